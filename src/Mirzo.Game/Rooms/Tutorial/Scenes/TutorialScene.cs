/*
 * Assembles the whole tutorial as one node tree. Build creates an instance whose fields hold the
 * cat and the room sets, and Assemble calls one method per room, which reads cameras and props
 * from those sets and returns the room's HUD. Much of the wiring goes by list position: the
 * switchers and KontrolaProtokaKrozEkraneTut index the rooms, HUDs, buttons and speeches, so their
 * order matters. Rooms, HUDs and the exit start hidden, and the flow controller's OnStart then
 * opens the living room.
 */
using static Mirzo.Game.Rooms.RoomHud;
using static Mirzo.Game.Rooms.TutorialParts;

namespace Mirzo.Game.Rooms;

/// <summary>The walk through the house that every new player begins with.</summary>
public sealed class TutorialScene
{
    /// <summary>Heights of the speech bubbles, over the smallest pet and over the largest.</summary>
    private static readonly (float, float) OverHead = (1.95f, 3.35f), OverTable = (2.7f, 3.35f), OverBed = (3.3f, 3.4f);
    private static readonly (float, float) OverSign = (1.95f, 2.5f);

    /// <summary>Between the toilet sign and a grown pet's ears there is no room for a bubble, so the one that asks for the sign sits
    /// above it, smaller, in the corner left of the skip button and clear of it.</summary>
    private static readonly (float X, float Y, float Size) AboveSign = (-1.2f, 4.22f, 0.61f);

    /// <summary>
    /// One cat serves all the rooms: it sits in the shared node, outside the room sets, and is
    /// placed anew for each.
    /// </summary>
    private readonly CatRig cat = new();
    private readonly LivingRoomSet living = new();
    private readonly KitchenSet kitchen = new();
    private readonly BathroomSet bathroom = new();
    private readonly BedroomSet bedroom = new();

    /// <summary>The bubbles of the steps, in the order in which the rooms add them.</summary>
    private readonly List<Node> speeches = [];

    /// <summary>
    /// Animations are looked up by position, so the table's lines must stand in the order of the
    /// constants in KontrolaAnimacijaTut: the line at index 4 is Hungry, whatever its first cell
    /// says, as that cell is not read. The third cell serves twice, choosing the clip that times
    /// the return to idle and the number sent to the animator.
    /// </summary>
    public static IReadOnlyList<KontrolaAnimacijaTut.Animacija> Rows { get; } =
    [
        .. Resources.Table("Tutorial/Rows").Select(cells => new KontrolaAnimacijaTut.Animacija(CatClips.Of(int.Parse(cells[2])))
        {
            ime_animacije = cells[1],
            brojka_animacije = int.Parse(cells[2]),
            vraca_se_u_idle = cells[3] == "returns",
            Voice = Cue.ParseAll(cells[4]),
        }),
    ];

    /// <summary>
    /// Single throws unless exactly one food bears this name.
    /// </summary>
    public static Food Meal => Foods.All.Single(food => food.Name == "GrilledFish");

    /// <summary>A point in the living room that lies on the belly at every size.</summary>
    private static Vector3 Belly => Konstante.Modela[0].pozModela + new Vector3(0.03f, 0.27f, 0);

    private static IEnumerable<SoundRow> SoundRows =>
    [
        .. CatSounds.Rows,
        .. ShellScreens.SoundRows,
        BubbleArt.Sound,
        RoomSounds.Rows.Single(row => row.Index == Sounds.SleepSkip),
        new(SpavacaSobaTut.LampOffSound, RoomSounds.LampOff),
        new(SpavacaSobaTut.LampOnSound, RoomSounds.LampOn),
    ];

    public static Node Build() => new TutorialScene().Assemble();

    /// <summary>
    /// Each screen needs a reference to the one that follows it, so they are built from last to
    /// first: loader, naming, the node after the microphone, microphone, exit. The microphone
    /// screen gets afterMicrophone as its loader, which puts naming ahead of the real loader.
    /// Showing the returned node leaves the tutorial; naming is also handed out because the bedroom
    /// needs it.
    /// </summary>
    private static Node WayOut(Node lessons, out Node naming)
    {
        var loader = LoaderScene.Cover("Loader", new LoaderMiniIgre());
        naming = PetDialogs.Naming(loader);
        var afterMicrophone = new Node("PosleMikrofona") { new TutorialExit { Naming = naming, Next = loader } }.Hidden();
        var microphone = PetDialogs.Microphone("MikrofonEkran")
            .With(new MikrofonEkranPrvaScenaAndroid { isInTutorial = true, loader = afterMicrophone });
        var exit = new TutorialExit { Over = lessons, Next = microphone };
        return new Node("Izlaz") { exit, microphone, afterMicrophone, naming, loader }.Hidden();
    }

    private Node Assemble()
    {
        var lessons = new Node("Lessons") { RoomRow(out var buttons).As(out var row) };
        var exit = WayOut(lessons, out var naming);
        // The living room's button gets no hand, so indexes shift by one against the buttons:
        // hands[0] points at the kitchen, hands[1] at the bathroom and hands[2] at the bedroom.
        Node[] hands = [.. buttons.Skip(1).Select(button => HandOver("Ruka" + button.Name, button))];
        // The order is that of TutorialRoom, which indexes this list and huds alike.
        Node[] rooms = [living.Root, kitchen.Root, bathroom.Root, bedroom.Root, Toilet()];
        // These calls must run in this order, because each Step they make appends to speeches, and
        // the flow controller finds a bubble by the number of its step. The living room adds 0 and
        // 1 (Pet, GoToKitchen), the kitchen 2 and 3, the bathroom 4 and 5. The toilet has nothing
        // to show, but its empty node keeps index 4 valid.
        Node[] huds =
            [LivingRoom(), Kitchen(), Bathroom(out var sign, out var signHint), Bedroom(row, hands[2], naming), new Node("4SobaKlonja2d")];
        // The hands join the same parent as the button row, since HandOver adds up only the
        // positions of the button and the row.
        lessons.With([.. huds.Select(hud => hud.Hidden()), .. hands]);

        var shared = new Node("Sve3D") { cat.Root };
        // The out variables are filled as the tree is written, so the animations and both
        // switchers must come before the flow controller that takes them.
        return new Node("Tutorial")
        {
            Hud.BuildCamera(),
            SoundTable.Build(Sounds.TableLength, SoundRows),
            PetScreens.Placer(cat),
            shared,
            rooms.Select(room => room.Hidden()),
            Hud.Root("Interface").With(lessons, exit, TapToContinue.Build().As(out var overlay)),
            new Node("KontrolaTutorijala")
            {
                new KontrolaEnergijaTut(),
                new KontrolaAnimacijaTut
                {
                    niz_animacija = Rows,
                    avatarAnimator = cat.Animator,
                    trideSve = shared,
                    dodaciZaAnimacije = [cat.Props.Daydream, null, cat.Props.Rumble],
                }.As(out var animations),
                new KontrolaEkrana3DTut { sobe3D = rooms, sve3D = shared }.As(out var roomSwitcher),
                new KontrolaEkranaHUDTut { sobe2D = huds }.As(out var hudSwitcher),
                new KontrolaProtokaKrozEkraneTut
                {
                    ekrani3d = roomSwitcher,
                    hudEkrani = hudSwitcher,
                    animacije = animations,
                    ZajednickoZaSobe = buttons,
                    SpeechBubbles = speeches,
                    lazniLoader = overlay,
                    lodaer = exit,
                    animacijaZaWC1 = sign,
                    animacijaZaWC2 = signHint,
                    rukaKuhinja = hands[0],
                    rukaKupatilo = hands[1],
                    rukaSpavaca = hands[2],
                },
            },
        };
    }

    /// <summary>
    /// Registers the bubble as the next step, besides building it. The count before adding numbers
    /// its name, so the first is SpeechBubble0.
    /// </summary>
    private Node Step(TextEntry text, Picture picture, (float, float) y, float x = 0, float size = 1)
    {
        speeches.Add(Speech($"SpeechBubble{speeches.Count}", text, picture, y, x, size));
        return speeches[^1];
    }

    /// <summary>
    /// The hand and the Greeting belong to the tickle bubble, so the wave waits until that bubble
    /// appears, and hiding the bubble at the first tickle takes the hand away too.
    /// </summary>
    private Node LivingRoom() => new("0SobaDnevna2d")
    {
        SkipButton(),
        Step(TutorialTexts.Tickle, Icons.Heart, OverHead)
            .With(HintHand.Tapping("RukaStomak", Over(living.Camera, Belly)).Shown(), new Greeting()).As(out var tickle),
        Step(TutorialTexts.ToKitchen, BubbleArt.Food, OverHead),
        new DnevnaSobaTut { MainCamera = living.Camera, BubbleMazenja = tickle, platno = living.Canvas },
    };

    private Node Kitchen()
    {
        var plate = KitchenScreen.Plate(out var holder).At(0, KitchenScreen.PlatesY);
        holder.Add(KitchenScreen.Helping(Meal).As(out var meal));
        // The holder's position is relative to the plate, so the two are added to give the hand
        // its starting point in the HUD.
        var onPlate = plate.Position + holder.Position;
        return new Node("1SobaKuhinja2d")
        {
            SkipButton(),
            plate,
            MouthOver(kitchen.Camera, Konstante.ModelaKuh, out var mouth),
            Step(TutorialTexts.Feed, Meal.Picture, OverTable).As(out var feed),
            HintHand.Dragging("RukaHrana", onPlate, onPlate + new Vector3(0.35f, 1, 0), mouth.Node.Position).As(out var hand),
            Step(TutorialTexts.ToBathroom, BubbleArt.Toilet, OverTable),
            new FoodDrag { pozicijaUsta = mouth, avatarAnim = cat.Animator }.As(out var drag),
            // The bubble goes at the first touch, so the hand is all the help for a player who lets go too soon.
            new ShownWhile(hand, () => meal.IsShown && drag.hranaJedna is null),
            new KuhinjaSobaTut { MainCamera = kitchen.Camera, buubleKuhinja = feed, Carrier = drag },
        };
    }

    private Node Bathroom(out Node sign, out Node signHint)
    {
        // EnterBathroom requires an Animator on both the sign and signHint, and switches them on
        // for the first visit and off after the toilet.
        sign = bathroom.Root.Descendant(KupatiloSoba.ToiletSign)!.With(new Animator(Motions.Pulse(amount: 0.15f, seconds: 0.8f)));
        // The pointer must stay the first child, because EnterBathroom shows or hides
        // animacijaZaWC2[0].
        signHint = new Node("AnimacijaZaWC", Over(bathroom.Camera, sign)) { Pointing(Vector3.Zero), new Animator(Motions.Bob(height: 0.03f)) };
        // The toilet bubble is given the same height twice, so its rise is 4.22 - 4.22 = 0 and it
        // stays put however large the pet is.
        return new Node("2SobaKupatilo2d")
        {
            SkipButton(),
            signHint,
            Step(TutorialTexts.Toilet, BubbleArt.Toilet, (AboveSign.Y, AboveSign.Y), AboveSign.X, AboveSign.Size),
            Step(TutorialTexts.ToBedroom, BubbleArt.Sleep, OverSign),
            new KupatiloSobaTut { MainCamera = bathroom.Camera },
        };
    }

    private Node Toilet()
    {
        // The cubicle reuses the bathroom model's wall and floor materials.
        var set = ToiletSet.Build(bathroom.Model.ZidoviKlonjaMat, bathroom.Model.PodKlonjaMat, out var cubicle);
        return set.With(new klonjaSobaTut { MainCamera = set.GetBelow<Camera>()!, Cubicle = cubicle, senkaModela = cat.Bone(CatRig.Shadow) });
    }

    private Node Bedroom(Node row, Node handOverButton, Node naming)
    {
        // The lamp's place is projected from the bedroom camera into the HUD, then raised by 0.4;
        // both lamp bubbles point there.
        var lamp = Over(bedroom.Camera, bedroom.Root.Descendant(SpavacaSoba.Lamp)!) + new Vector3(0, 0.4f, 0);
        cat.Props.TuckIn(bedroom.Model.PosteljinaMat);
        // The lamp bubbles are made with Speech, not Step, so they stay out of speeches and
        // SpavacaSobaTut handles them itself. The first is already shown, and so appears as soon
        // as the room opens.
        return new Node(SpavacaSobaTut.ObjectName)
        {
            SkipButton(),
            Speech("BubbleUgasi", TutorialTexts.LampOff, BubbleArt.Sleep, OverBed).With(Pointing(lamp)).Shown().As(out var lightOff),
            Speech("BubbleUpali", TutorialTexts.LampOn, Icons.Star, OverBed).With(Pointing(lamp)).As(out var lightOn),
            SleepDialog().As(out var dialog),
            new SpavacaSobaTut
            {
                MainCamera = bedroom.Camera,
                bubbles = [lightOff, lightOn],
                rukaSpavaca = handOverButton,
                sleepDijalog = dialog,
                zajednickoZaSobe = row,
                upaliNameYourPat = naming,
            },
        };
    }

    /// <summary>
    /// Both pieces are built hidden; Shown leaves their visibility to the parent alone.
    /// </summary>
    private static Node Pointing(Vector3 place) =>
        new("Pointer") { BathroomScreen.Highlight(place).Shown(), HintHand.Tapping("Ruka", place + new Vector3(0.12f, -0.2f, 0)).Shown() };
}
