/*
 * Lays out the tooth-brushing room in the HUD. AddTo needs the pet to be in the layout already; it
 * builds the tools first, because the crumbs take the suction's tip as their target, and then
 * hands the parts to KontrolaPranjaZuba and PranjeZubaSobaPosebnaScena. The brush and the suction
 * live in a space scaled by 35, and Tool converts their places from the HUD's units.
 */
using static Mirzo.Game.Kit.Widgets;
using static Mirzo.Game.Rooms.RoomHud;

namespace Mirzo.Game.Rooms;

/// <summary>The close-up for tooth brushing. The pet stands behind the HUD here, so the whole room is laid out in the HUD's space.</summary>
public static class TeethScreen
{
    private const float MouthY = -1.55f;
    /// <summary>
    /// The middle of the upper row and also half a zone's height: the upper boxes reach from 0 to
    /// 1.1 and the lower ones from -1.1 to 0, so they meet at the bite.
    /// </summary>
    private const float UpperTeeth = 0.55f;

    // From the front: the tools, the toothpaste, the crumbs, the teeth's zones, the face, the mirror.
    private const float ToolZ = -8;
    private const float PasteZ = 1;
    private const float CrumbZ = 2;
    private const float ZoneZ = 3;
    private const float FaceZ = 4;
    private const float MirrorZ = 40;

    /// <summary>The tools' positions are given in a space of their own.</summary>
    private const float ToolScale = 35;

    /// <summary>
    /// How far a cup stands in from the screen's edge; Suction uses it too, so that the tool lines
    /// up with its cup.
    /// </summary>
    private const float CupInset = 0.93f;
    private const float CupY = -4.4f;

    /// <summary>Deep enough to hide the brush's handle, now that the cups stand clear of the screen's edge.</summary>
    private const float CupSize = 1.15f;

    /// <summary>
    /// The origin of the tools' own space: a place in the HUD is ToolSpace + 35 * the tool's
    /// position.
    /// </summary>
    private static Vector3 ToolSpace => new(1.3f, -4.525f, -25.65f);

    /// <summary>Where each crumb sticks, from the middle of the mouth.</summary>
    private static readonly IReadOnlyList<(float X, float Y)> CrumbPlaces =
        [(-0.8f, 0.5f), (0.05f, 0.52f), (0.8f, 0.48f), (-0.5f, -0.5f), (0.6f, -0.5f)];

    /// <summary>What to do, on a plate between the photo and close buttons.</summary>
    private static Node Hint() => new Node("Savet", 0, 4.47f, -1)
    {
        Image(Plates.Button(3.3f, 0.66f, Palette.Cream)),
        Text(RoomTexts.TeethHint, Ink("", 0.28f, 2.95f)).At(0, 0.02f),
        new Animator(Motions.PopIn()),
    };

    public static void AddTo(MainLayout main)
    {
        var pet = main.Find<CatRig>();
        var face = pet.Bone("Plaque").Require<MeshView>();
        var brush = Brush();
        var suction = Suction(out var lean, out var draught);
        var sounds = new Node("CrumbSounds");
        // An array and not a lazy query, since the crumbs are walked three times below and each
        // walk of a query would create new nodes.
        Node[] crumbs = [.. CrumbPlaces.Select((_, i) => Crumb(i, suction.Tip, sounds))];
        // The sign of Y sorts the crumbs: three go straight into the mouth and two into the lower
        // jaw's node. A place with Y of exactly 0 would end up in neither.
        var mouth = new Node("PozicijaUsta", 0, MouthY)
        {
            Zones("Gore", UpperTeeth),
            Zones("Dole", -UpperTeeth),
            new Node(PranjeZubaSobaPosebnaScena.Bite, 0, 0, FaceZ) { new BoxCollider(3.8f, 2.4f) },
            crumbs.Where(crumb => crumb.Position.Y > 0),
            new Node("LowerJaw") { crumbs.Where(crumb => crumb.Position.Y < 0), new LowerJaw(face) },
            new OnTheTeeth(face),
        };
        var tools = new Node("Tools")
        {
            new Node("ToolSpace", ToolSpace) { brush.Node, suction.Node }.Scaled(ToolScale),
            Cup("CasaLevo", -1, Palette.Pink).With(new zalepiLevoCasa { cetkica = brush.Node }),
            Cup("CasaDesno", 1, Palette.Blue).With(new ZalepiDesnoCasa { cetkica = suction.Node }),
        };
        var (brushPlace, suctionPlace) = (new Vector3(-1.9f, -2.6f, 0), new Vector3(1.9f, -2.6f, 0));

        // Only a camera of the room clears the screen; it has nothing else to show.
        main.Room(RoomIndex.Teeth).Add(new Node("MainCamera") { new Camera { LayerMask = 0, Background = Palette.Teal.Lighter(0.5f) } });
        // The order matters: arguments are evaluated from left to right, so paste, gleam, coins
        // and the hands exist before KontrolaPranjaZuba takes them, and brushing exists before
        // HintHands.
        main.Hud(RoomIndex.Teeth).With(
            Mirror(),
            Eye(PranjeZubaSobaPosebnaScena.RightEye, -1),
            Eye(PranjeZubaSobaPosebnaScena.LeftEye, 1),
            mouth,
            tools,
            sounds,
            new Node("DrzacPene", 0, 0, PasteZ) { new OnTheTeeth(face) }.As(out var paste),
            new Node("EfekatKadOpereZube", 0, MouthY) { Sparks.Burst(1.5f), Sparks.Twinkle(3.2f, 1.8f, 9) }.Hidden().As(out var gleam),
            CoinReward(Home.CareReward).At(0, 2.6f).As(out var coins),
            CloseAndPhoto(PranjeZubaSobaPosebnaScena.CloseName).As(out var buttons),
            Hint().As(out var hint),
            HintHand.Dragging("Hand", brushPlace, new(1.2f, -1.1f, 0), new(-0.4f, -1.1f, 0), new(1.2f, -2, 0)).As(out var brushHand),
            HintHand.Dragging("HandSisaljka", suctionPlace, new(0.9f, -1.8f, 0), new(-0.9f, -1.8f, 0)).As(out var suctionHand),
            new PranjeZubaSobaPosebnaScena { Pet = pet, stvariZaSlikanje = [buttons, tools, hint] },
            new Node("KontrolaPranja")
            {
                new WatchingEyes { Eyeballs = [pet.LeftEyeball, pet.RightEyeball] }.As(out var eyes),
                new KontrolaPranjaZuba
                {
                    Brush = brush,
                    Suction = suction,
                    Eyes = eyes,
                    pozicijaUsta = mouth,
                    penaPasta = Paste,
                    drzacPene = paste,
                    komadiciHrane = crumbs,
                    strokaMaterijal = pet.TeethDirt,
                    sisaljkaAnimator = lean,
                    efekatSisaljke = draught,
                    efekatKadOpereZube = gleam,
                    novcicEfekat = coins,
                    Hand = brushHand,
                    HandSisaljka = suctionHand,
                }.As(out var brushing),
                new HintHands { Due = brushing.DueHand },
            });
    }

    private static Node Mirror()
    {
        // Narrowed by UsualStretch, so that a stretch of just that amount brings it back to
        // Hud.Width.
        var middle = Image(Plates.Gradient(Colour.Rgb(0xe9fbff), Colour.Rgb(0x9fdcf0)),
            Hud.Width / PodesiPozadinePranjeZuba.UsualStretch, Hud.Height);
        return new Node("Ogledalo", 0, 0, MirrorZ) { middle, new PodesiPozadinePranjeZuba { sredinaOgledalo = middle } };
    }

    /// <summary>
    /// The pet faces the player, so its right eye has side -1, the left of the screen.
    /// </summary>
    private static Node Eye(string name, int side) => new(name, side * 1.9f, 1, FaceZ) { new SphereCollider(1.1f) };

    /// <summary>
    /// Three boxes, each 1 wide, at X -1, 0 and 1 cover -1.5 to 1.5. They lie in front of the
    /// larger Bite box, at Z 3 against 4.
    /// </summary>
    private static IEnumerable<Node> Zones(string jaw, float y) => ((string[])["Levo", "Sredina", "Desno"])
        .Select((side, i) => new Node(KontrolaPranjaZuba.ZonePart + jaw + side, i - 1, y, ZoneZ) { new BoxCollider(1, UpperTeeth * 2) });

    /// <summary>
    /// Pictures count from 0 but names from 1. The pitch climbs in steps of 0.08, from 0.85 to 1.17
    /// for the fifth crumb.
    /// </summary>
    private static Node Crumb(int number, Node tip, Node sounds) => new Node(KomadiciHraneKretanje.NamePart + (number + 1))
    {
        Image($"Rooms/Crumb{number}", 0.48f),
        new BoxCollider(0.7f, 0.7f),
        new KomadiciHraneKretanje
        {
            targetTrans = tip,
            zvukEfekat = sounds.Add(new SoundSource(RoomSounds.Slurp) { Pitch = 0.85f + number * 0.08f }),
        },
    }.At(CrumbPlaces[number].X, CrumbPlaces[number].Y, CrumbZ).Hidden();

    /// <summary>
    /// PopIn is given the child Image, so the outer node keeps its 0.15 and the picture ends up 3.4
    /// * 0.15 = 0.51 wide.
    /// </summary>
    private static Node Paste() => new Node("PenaPasta")
    {
        Image($"Rooms/Foam{Dice.Range(0, 4)}", 3.4f),
        new Animator(Motions.PopIn("Image")),
    }.Scaled(0.15f);

    /// <summary>
    /// The outer node stands right on the screen's edge and the inner one is moved back in: for the
    /// left cup, to -Hud.Width / 2 + 0.93.
    /// </summary>
    private static Node Cup(string name, int side, Colour colour) => new(name, side * Hud.Width / 2, CupY, ToolZ)
    {
        new Node("Cup", -side * CupInset, 0)
        {
            new MeshView(ToothArt.Cup, new() { Colour = colour, Gloss = 0.4f }),
            Image(Icons.PawMark, 0.5f).At(0, 0.5f, -0.9f),
        }.Scaled(CupSize),
    };

    private static ToothTool Brush()
    {
        var level = KontrolaPranjaZuba.LevelTilt;
        var model = new Node("Model")
        {
            new MeshView(ToothArt.Brush, new() { Gloss = 0.5f }),
            new Node("VrhCetkice", ToothArt.BrushTip).As(out var tip),
            new Node("Cetkica", 0.6f, -0.1f, -1) { new BoxCollider(3.4f, 1.2f).As(out var grip) },
        };
        // The model lies along X, and the turn of -86 brings its -X to 180 - 86 = 94 degrees,
        // nearly straight up; hence -X as the upward direction.
        var tool = Tool("CetkicaCela", model, new(-1.67f, -1.95f, ToolZ), Maths.Euler(0, 0, -86) * level, level, -Vector3.UnitX);
        // Cup is a function, so the static place is read when asked for and not while the screen
        // is being built.
        return tool.Add(new ToothTool
        {
            Tip = tip,
            Grip = grip,
            Box = Rect.Between(new(99, -2.6f), new(102, -0.5f)),
            GrabPosition = new(-0.07559907f, 0.100782f, 0.5042727f),
            Cup = () => zalepiLevoCasa.pocPozCetkice,
        });
    }

    private static ToothTool Suction(out Animator lean, out Node draught)
    {
        // The grip stays outside the Leaning node, so the place to grab holds still while the
        // nozzle and its draught lean.
        var model = new Node("Model")
        {
            new Node("Leaning")
            {
                new MeshView(ToothArt.Suction, new() { Gloss = 0.5f }),
                new Node("VrhSisaljke", ToothArt.SuctionTip) { Draught().As(out draught) }.As(out var tip),
                new Animator(RoomClips.Leaning).As(out lean),
            },
            new Node("Sisaljka", 0, -0.5f, -1) { new BoxCollider(1.2f, 2.8f).As(out var grip) },
        };
        var tool = Tool("SisaljkaCela", model, new(Hud.Width / 2 - CupInset, -2.25f, ToolZ),
            Quaternion.Identity, Quaternion.Identity, Vector3.UnitY);
        return tool.Add(new ToothTool
        {
            Tip = tip,
            Grip = grip,
            Box = Rect.Between(new(98, -4.6f), new(102, -0.5f)),
            GrabPosition = new(0.01692927f, 0.06528527f, 0.5081598f),
            Cup = () => ZalepiDesnoCasa.pocPozCetkice,
        });
    }

    /// <summary>A tool standing at a place of the HUD. Its model lies as it was built at the rotation <paramref name="level"/>.</summary>
    private static Node Tool(string name, Node model, Vector3 place, Quaternion standing, Quaternion level, Vector3 upward)
    {
        // Undoes ToolScale, so the model keeps its built size in the HUD.
        var frame = new Node("Frame") { model }.Scaled(1 / ToolScale);
        // For the brush, X becomes (-1.67 - 1.3) / 35, about -0.085. The frame's inverse of level
        // cancels the level within standing, which leaves the brush turned by just -86.
        var tool = new Node(name, (place - ToolSpace) / ToolScale) { frame, new Animator(RoomClips.Hopping(upward)) };
        (tool.Rotation, frame.Rotation) = (standing, Quaternion.Inverse(level));
        return tool;
    }

    /// <summary>Rings of air that close on the nozzle.</summary>
    private static Node Draught() => new Node("EfekatSisaljke", 0, 0.05f, -0.5f)
    {
        new Particles("Rooms/Bubble")
        {
            // With no speed the rings stay in place and shrink from 1.3 to about 0.2; 7 * 0.4
            // keeps about three going at a time.
            Rate = 7,
            Life = 0.4f,
            Size = 1.3f,
            Speed = 0,
            Growth = [(0, 1), (1, 0.15f)],
            Opacity = [(0, 0), (0.5f, 0.8f), (1, 0)],
        },
    }.Hidden();
}
