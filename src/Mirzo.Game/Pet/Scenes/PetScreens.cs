/*
 * Wires one cat into the main scene. AddTo makes a single CatRig and hands it to the helpers, so
 * that the controller, the needs and the listening node act on the same model, animator and props.
 * Animator states report back through StateReports, which looks the controller up on the stage, so
 * the rig can be built before it.
 */
namespace Mirzo.Game.Pet;

/// <summary>Puts the pet into the main scene, with its needs, bubbles and dialogs.</summary>
public static class PetScreens
{
    public static void AddTo(MainLayout main)
    {
        var cat = new CatRig(RowTable.ReportOf);
        main.Shared3D.Add(cat.Root);
        // The arguments run from left to right: the listener must exist before Controller takes
        // it, and the reminders before Needs does.
        main.Services.With(
            Placer(cat),
            Listener(cat).As(out var listener),
            new Node(KontrolaAnimacija.ObjectName) { Controller(cat, listener, main) },
            new Node("Notifikacije") { new Emojis { notifEmotikoni = ReminderEmoji.ByEntry }, new KontrolaNotifikacija().As(out var reminders) },
            new Node(KontrolaEnergija.ObjectName) { Needs(cat, reminders) });
        main.Overlays.Add(NeedBubbles.Build(main.Room(RoomIndex.Kitchen), main.Room(RoomIndex.Bedroom), main.Room(RoomIndex.Shower)));
        main.AddSounds(CatSounds.Rows.Append(BubbleArt.Sound));

        main.AddDialog(DialogIndex.Microphone, PetDialogs.Microphone("MikrofonDijalog").With(new MIkrofonEkranGlavnaScena()));
        main.AddDialog(DialogIndex.Notifications, PetDialogs.Reminders().As(out var offer));
        main.Hud(RoomIndex.Living).Add(new ReminderOffer { Dialog = offer });
    }

    /// <summary>The object that places a cat.</summary>
    public static Node Placer(CatRig cat) =>
        new("PodesavanjeModela") { new PodesavanjeModela { pozicijaModela = cat.Root, velicinaModela = cat.Root, rotacijaModela = cat.Root, Growth = cat.Growth } };

    /// <summary>
    /// Rows keep the order of RowTable.Rows, which ReportOf indexes by animator value. This also
    /// adds a BalonPinjata to the cat's own balloon, so a second call for the same cat would add
    /// another.
    /// </summary>
    private static KontrolaAnimacija Controller(CatRig cat, Node listener, MainLayout main) => new()
    {
        niz_animacija = [.. RowTable.Rows.Select(row => WithEffect(row, cat.Props))],
        avatarAnimator = cat.Animator,
        modelMirzo = cat.Model,
        objekatZaSlushanje = listener,
        trideSve = main.Shared3D,
        kuhinjaSoba = main.Room(RoomIndex.Kitchen),
        kupanjeSoba = main.Room(RoomIndex.Bathroom),
        spavacaSoba = main.Room(RoomIndex.Bedroom),
        SiblingApps = [.. CrossPromotion.Apps.Take(KontrolaAnimacija.SiblingCount)],
        deloviZaFortune = cat.Props.FortuneParts,
        vatreSvecice = cat.Props.Flames,
        slepiMis = cat.Props.Bat,
        efekatMis = cat.Props.Puff,
        pinjata = cat.Props.Balloon.Add(new BalonPinjata()),
    };

    /// <summary>
    /// The same confetti serves two rows with different delays: 0.3 for AfterLevelUp, 3.7 for
    /// Grows. A row not named here gets a null effect and no delay.
    /// </summary>
    private static KontrolaAnimacija.Animacija WithEffect(KontrolaAnimacija.Animacija row, CatProps props)
    {
        (Node? effect, float delay) = row.brojka_animacije switch
        {
            PetRow.HungryPlea => (props.Daydream, 1.4f),
            PetRow.HungryRumble => (props.Rumble, 0.3f),
            PetRow.Clean1 or PetRow.Clean2 or PetRow.NewOutfit => (props.Sparkles, 1.6f),
            PetRow.AfterLevelUp => (props.Confetti, 0.3f),
            PetRow.Grows => (props.Confetti, 3.7f),
            PetRow.BalloonGag => (props.Balloon, 0),
            _ => (null, 0),
        };
        // The copy leaves the shared static table without this cat's nodes.
        return row with { specEfekti = [effect], vremeKasnjenjaEfekta = delay };
    }

    private static KontrolaEnergija Needs(CatRig cat, KontrolaNotifikacija reminders) => new()
    {
        sekundeZaSmanjenjeDnevna = 180,
        sekundeZaSmanjenjeKuhinja = 240,
        sekundeZaSmanjenjeKupatilo = 360,
        sekundeZaSmanjenjeSpavaca = 300,
        sekundeZaPovecanjeDnevna = 2,
        kontrolaNotif = reminders,
        strokaMat = cat.BodyDirt,
        strokaZubi = cat.TeethDirt,
        pomocnaBoja = cat.TeethDirt.Colour,
        muve = cat.Props.Flies,
        sizeEfekat = cat.Props.BabyPotion,
        adultEfekat = cat.Props.AdultPotion,
        sleepEfekat = cat.Props.EnergyPotion,
        hungryEfekat = cat.Props.HungerPotion,
    };

    /// <summary>
    /// Built hidden because showing it starts a listening turn, and hiding it stops the microphone
    /// and ends the turn. Both scripts share one node, since the turn finds its microphone there.
    /// With OtvaranjeUsta at 4, voice bands that sum to 0.25 already give a fully open mouth, 1.
    /// </summary>
    private static Node Listener(CatRig cat) => new Node("Slusanje")
    {
        new SoundSource().As(out var source),
        new slusanjeIsmaranje { AvatarAnimator = cat.Animator, OtvaranjeUsta = 4 }.As(out var turn),
        new MicControlC { SlushanjeSkripta = turn, Source = source },
    }.Hidden();
}
