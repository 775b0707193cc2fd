/*
 * Builds the node trees of the shooter's moving parts: two monkeys, the launcher and three kinds
 * of shot. ShooterScene places the monkeys and launcher once and hands the shot methods to the
 * controller as factories. The node names set here matter at run time, because KretanjeBanana
 * recognises a monkey by its name. Parts that other code has to switch or move are passed back
 * through out parameters.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.Arcade.Shooter;

/// <summary>The monkeys, the launcher and what it fires.</summary>
public static class ShooterPieces
{
    private const string Art = "Shooter/";

    public static Picture Cake => Art + "Cake";
    public static Picture BlueCake => Art + "BlueCake";
    public static Picture Bomb => Art + "Bomb";

    public static kretanjeMajmunaGore UpperMonkey(float y)
    {
        var offset = kretanjeMajmunaGore.FullOffset;
        // The same offset goes to the figure and the collider, so look and hit area start in one
        // place; Monkey.PodesiBrzinu later moves both together.
        var figure = Figure("GaitGore", offset, Image(Art + "Vine", 0.5f).At(0, 3.7f), out var soot, out var hit, out var smoke);
        var monkey = new kretanjeMajmunaGore
        {
            kolMajmun = Basket(offset),
            Figure = figure,
            bomba = soot,
            HitEffect = hit,
            SmokeEffect = smoke,
        };
        return Assemble(monkey, Monkey.UpperName, y);
    }

    public static kretanjeMajmunaDole LowerMonkey(float y)
    {
        var offset = kretanjeMajmunaDole.FullOffset;
        var shadow = Image(Icons.Glow, 2, 0.5f, Palette.Plum.WithAlpha(0.5f)).At(0, -0.72f);
        var figure = Figure("GaitDole", offset, shadow, out var soot, out var hit, out var smoke);
        // With levo set this monkey sets off leftward while the upper one goes right, so they head
        // for opposite borders.
        var monkey = new kretanjeMajmunaDole
        {
            kolMajmun = Basket(offset),
            Figure = figure,
            bomba = soot,
            HitEffect = hit,
            SmokeEffect = smoke,
            levo = true,
        };
        return Assemble(monkey, Monkey.LowerName, y);
    }

    /// <summary>
    /// Everything is laid out along the X axis and then turned as one. The five aiming dots run
    /// from 1.5 to 2.5 and fade outward: the last has size 0.14 - 4 * 0.012 = 0.092 and alpha 0.95
    /// - 4 * 0.14 = 0.39. The recoil clip scales only the barrel, so the dots and the muzzle keep
    /// their places. Of the two barrel looks, the armed one starts hidden.
    /// </summary>
    public static Node Launcher(out Node muzzle, out Node plain, out Node armed) => new Node("Sfera")
    {
        Enumerable.Range(0, 5).Select(i => Image(Picture.Disc, 0.14f - i * 0.012f, colour: Colour.White.WithAlpha(0.95f - i * 0.14f))
            .At(1.5f + i * 0.25f, 0)),
        new Node("Barrel")
        {
            new Node("KuglaObicna") { Image(Cake, 0.56f).At(1.06f, 0).Turned(-90), Image(Art + "Cannon", 2) }.As(out plain),
            new Node("KuglaBomba")
            {
                Image(Bomb, 0.9f).At(1.22f, 0).Turned(-90),
                Image(Art + "ArmedCannon", 2),
                new Animator(Motions.Pulse(seconds: 0.3f)),
            }
                .Hidden().As(out armed),
        },
        new Node("Nisan", 0.9f, 0, -0.5f).As(out muzzle),
        new ClipPlayer(new Clip(kontrolaMajmuni.RecoilClip, 0.4f)
            .Scale("Barrel", (0, 1), (0.05f, 0.78f, 1.16f, 1, Ease.Out), (0.4f, 1, Ease.Elastic))),
    }.Turned(200);

    public static Node CakeShot() => Projectile("Metak", Cake, Palette.Pink, () => Splash(Palette.Pink, 0.7f, ShooterSounds.Splat));

    /// <summary>
    /// Differs from the plain cake only in name and colours. Whether a hit shrinks the monkey
    /// depends on kontrolaMajmuni.aktivnoSmanjivanje at the moment of contact.
    /// </summary>
    public static Node ShrinkingShot() =>
        Projectile("MetakSmanjivanje", BlueCake, Palette.Blue, () => Splash(Palette.Blue, 0.7f, ShooterSounds.Splat));

    public static Node BombShot() => Projectile("Bomba", Bomb, Palette.Yellow, () => Splash(Palette.Orange, 1.6f, ShooterSounds.Bang));

    /// <summary>
    /// The splash is passed as a factory because it is built only where and when the shot lands.
    /// </summary>
    private static Node Projectile(string name, Picture look, Colour trail, Func<Node> splash) => new(name)
    {
        new Particles(Picture.Disc) { Colours = [trail, Colour.White], Rate = 60, Life = 0.25f, Size = (0.08f, 0.2f), Speed = 0.4f },
        Image(look, 0.58f).With(new Animator(Motions.Spin(seconds: 0.7f))),
        new SphereCollider(0.18f) { IsFlat = true, IsTrigger = true },
        new KretanjeBanana { Splash = splash },
    };

    /// <summary>
    /// Lives apart from the projectile, which is destroyed on landing, and removes itself after 0.8
    /// seconds.
    /// </summary>
    private static Node Splash(Colour colour, float radius, SoundClip sound) => new("Splash")
    {
        Sparks.Burst(radius, Picture.Disc, 14).With(new Animator(new Clip("Tint", 0).Tint("", (0, colour)))),
        new SoundSource(sound, 0.6f) { PlayOnShow = true },
        MiniGameParts.After(0.8f, node => node.Destroy()),
    };

    /// <summary>
    /// Starts at full size, 1.6 by 0.64; Monkey.PodesiBrzinu swaps in 0.9 by 0.35 when the monkey
    /// shrinks.
    /// </summary>
    private static BoxCollider Basket(Vector3 offset) => new(Monkey.FullSize.X, Monkey.FullSize.Y) { Centre = offset, IsFlat = true };

    private static T Assemble<T>(T monkey, string name, float y) where T : Monkey
    {
        // The node is discarded here because callers reach it through monkey.Node. The clip player
        // must sit on this same node, where Monkey looks it up.
        _ = new Node(name, 0, y) { monkey.Figure, monkey.kolMajmun, new ClipPlayer(MonkeyClips.All), monkey };
        return monkey;
    }

    /// <summary>A monkey whose basket, at the origin, is what a cake must hit.</summary>
    private static Node Figure(string gaitName, Vector3 offset, Node behind, out Sprite soot, out Node hit, out Node smoke) => new("Figure", offset)
    {
        behind,
        new Node(gaitName)
        {
            new Node("Pose")
            {
                // The spare faces and the caught cake start hidden, but the soot starts shown at
                // alpha 0, because Monkey fades it in by raising alpha with the physics time,
                // which takes one second to reach 1.
                Image(Art + "Body", 2).At(0, 0.05f),
                new Node("Head", 0, 0.78f)
                {
                    Image(Art + "Head", 1.7f),
                    Image(Art + "Eager", 1.7f, name: "Eager"),
                    Image(Art + "Happy", 1.7f, name: "Happy").Hidden(),
                    Image(Art + "Sad", 1.7f, name: "Sad").Hidden(),
                    new Node("Soot") { new Sprite(Art + "Soot", 1.7f) { Colour = Colour.White.WithAlpha(0) }.As(out soot) },
                },
                Image(Cake, 0.55f, name: "Caught").At(0, 0.36f).Hidden(),
                Image(Art + "Basket", 1.9f, name: "Basket"),
            },
        },
        new Node("Efekat", 0, 0.3f)
        {
            Sparks.Burst(0.9f, Icons.Heart, 6),
            Sparks.Burst(1.1f),
            MiniGameParts.After(0.8f, node => node.Hide()),
        }.Hidden().As(out hit),
        new Node("Dim", 0, 0.5f)
        {
            new Particles(Picture.Disc)
            {
                // Showing the smoke also starts the soot, through the short timer below. That
                // timer looks upward for the monkey, so it relies on Assemble having put the
                // figure under the monkey's node.
                Colours = [Colour.Rgb(0x6b6070), Colour.Rgb(0x958a99), Colour.Rgb(0xc4bcc6)],
                Burst = 22,
                Rate = 9,
                Life = (0.6f, 1.1f),
                Size = (0.3f, 0.7f),
                Speed = (0.6f, 3),
                Drag = 3,
                Gravity = new(0, 2.5f, 0),
            },
            MiniGameParts.After(0.01f, node => node.GetAbove<Monkey>()!.PodesiSkinBombu()),
        }.Hidden().As(out smoke),
    };
}
