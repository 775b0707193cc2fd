namespace Mirzo.Game.Pet;

/// <summary>Puts the pet into the main scene, with its needs, bubbles and dialogs.</summary>
public static class PetScreens
{
    public static void AddTo(MainLayout main)
    {
        // TODO the rig
        var root = new Node("Mirzo") { new Node("Model") { new Animator([new AnimatorState(new Clip("Idle", 4))]).As(out var animator) } };
        var props = new Node("Props") { new BalonPinjata().As(out var balloon) }.Hidden();
        main.Shared3D.Add(root);
        main.Services.Add(Placer(root));
        main.Services.Add(Listener(animator).As(out var listener));
        main.Services.Add(new Node(KontrolaAnimacija.ObjectName)
        {
            new KontrolaAnimacija
            {
                niz_animacija = RowTable.Rows,
                avatarAnimator = animator,
                modelMirzo = root[0],
                objekatZaSlushanje = listener,
                trideSve = main.Shared3D,
                kuhinjaSoba = main.Room(RoomIndex.Kitchen),
                kupanjeSoba = main.Room(RoomIndex.Bathroom),
                spavacaSoba = main.Room(RoomIndex.Bedroom),
                deloviZaFortune = [],
                vatreSvecice = [],
                slepiMis = props,
                efekatMis = props,
                pinjata = balloon,
            },
        });
        main.Services.Add(new Node("Notifikacije")
        {
            new Emojis { notifEmotikoni = ReminderEmoji.ByEntry },
            new KontrolaNotifikacija().As(out var reminders),
        });
        main.Services.Add(new Node(KontrolaEnergija.ObjectName)
        {
            new KontrolaEnergija
            {
                sekundeZaSmanjenjeDnevna = 180,
                sekundeZaSmanjenjeKuhinja = 240,
                sekundeZaSmanjenjeKupatilo = 360,
                sekundeZaSmanjenjeSpavaca = 300,
                sekundeZaPovecanjeDnevna = 2,
                kontrolaNotif = reminders,
                strokaMat = new(),
                strokaZubi = new(),
                pomocnaBoja = Colour.White,
            },
        });
        main.Overlays.Add(NeedBubbles.Build(main.Room(RoomIndex.Kitchen), main.Room(RoomIndex.Bedroom)));
        main.AddSounds(BubbleArt.Sound);
    }

    /// <summary>The object that places a pet.</summary>
    public static Node Placer(Node pet) =>
        new("PodesavanjeModela") { new PodesavanjeModela { pozicijaModela = pet, velicinaModela = pet, rotacijaModela = pet } };

    private static Node Listener(Animator pet) => new Node("Slusanje")
    {
        new SoundSource().As(out var source),
        new slusanjeIsmaranje { AvatarAnimator = pet }.As(out var turn),
        new MicControlC { SlushanjeSkripta = turn, Source = source },
    }.Hidden();
}
