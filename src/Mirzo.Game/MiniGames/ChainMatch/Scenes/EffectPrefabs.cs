/*
 * Builds the effects of the board: glows, bursts, flashes, the flying flower and the popup score.
 * Items, squares and LevelManager receive the methods as templates, so each effect shown can be a
 * tree of its own. Bursts of pieces share Spray, and the drawing orders decide what covers what.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The templates of everything that glows, flies and bursts on the board.</summary>
public static class EffectPrefabs
{
    public static Node Glow() => new("Glow")
    {
        new Sprite(ChainPictures.Halo) { Order = Orders.Trim },
        new Animator(Motions.Spin(seconds: 7)),
    };

    /// <summary>
    /// The lower arrow is the upper one turned half round, so they point away from each other along
    /// one axis. The glow is a function, which makes a new one with its own sparkles at each call.
    /// </summary>
    public static Node StripeEffect() => new("StripeEffect")
    {
        Arrow(0.62f).As(out var top),
        Arrow(-0.62f).Turned(180).As(out var bottom),
        new StripesWrappEffect { topArrow = top, bottomArrow = bottom, bombSelection1 = () => Glow().With(new Node("Sparkle") { Twinkle() }) },
    };

    /// <summary>
    /// The splash and animator exist from the start, but the eight drops of juice are made only
    /// when ItemAnimEvents calls for them.
    /// </summary>
    public static Node Explosion() => new("ItemExpl")
    {
        new Node("Splash") { new Sprite(ChainPictures.Splash) { Order = Orders.Lifted }.As(out var splash) },
        new Animator(ChainClips.Explosion).As(out var animator),
        new ItemAnimEvents { splash = splash, anim = animator, particals = () => Spray("Juice", 8, [.. ChainPictures.JuiceDrops]) },
    };

    public static Node Flower() => new("Flower")
    {
        new Particles(Icons.Sparkle)
        {
            // Stays quiet when the flower appears; the Flower component holds it as its trail and
            // decides when it runs.
            PlayOnShow = false,
            Rate = 45,
            Life = (0.3f, 0.6f),
            Size = (0.3f, 0.65f),
            Speed = (0.2f, 1.4f),
            Colours = [Colour.White, Palette.Pink, Palette.Yellow],
            Order = Orders.Effect,
        }.As(out var trail),
        new Sprite(ChainPictures.Flower) { Order = Orders.Effect }.As(out var sprite),
        new Flower { sprite = sprite, trail = trail },
    };

    /// <summary>Long enough to cross the board from either end.</summary>
    public static Node StripeFlash() => new("StripeFlash")
    {
        new Node("Beam") { new Sprite(ChainPictures.Streak, 28, 1.9f) { Order = Orders.Effect } },
        new Particles(Icons.Sparkle) { Burst = 36, Area = new(22, 0.8f, 0), Life = (0.4f, 0.9f), Size = (0.4f, 0.9f), Order = Orders.Effect },
        new Animator(ChainClips.Streak),
    };

    /// <summary>
    /// Burst is not given a drawing order, so the added component sets it, as in Spray.
    /// </summary>
    public static Node AppearFlash() => Sparks.Burst(1.8f).With(new ParticleSortingConnect { sortingOrder = Orders.Effect });

    public static Node IceBurst() => Spray("IceBurst", 12, ChainPictures.Shard);

    public static Node LeafBurst() => Spray("LeafBurst", 14, ChainPictures.Leaf);

    /// <summary>A bomb shows it at a fifth of its size.</summary>
    public static Node Wick() => new("Wick")
    {
        new Node("Flame", 1.3f, 1.9f)
        {
            // Sizes are five times what is seen: this star of 3.4 shows as 0.68, and the flame's
            // offset of (1.3, 1.9) as (0.26, 0.38).
            new Sprite(Icons.Star, 3.4f) { Order = Orders.Lifted },
            new Particles(Icons.Sparkle)
            {
                Rate = 16,
                Life = (0.2f, 0.45f),
                Size = (1.8f, 3.4f),
                Speed = (5, 12),
                Colours = [Palette.Yellow, Palette.Orange, Colour.White],
                Order = Orders.Lifted,
            },
        },
        new Animator(Motions.Pulse("Flame", 0.3f, 0.25f)),
    };

    public static Node PopupScore() => new("PopupScore")
    {
        Widgets.Text(Widgets.Outlined("", 0.95f, 3)),
        new Animator(ChainClips.Points),
    };

    private static Node Arrow(float y) => new("Arrow", 0, y, -0.05f) { new Sprite(ChainPictures.StripeArrow) };

    /// <summary>
    /// Three a second, each living 0.6 seconds, keep about two in sight. They grow from nothing and
    /// shrink back to it, so none pops in or out.
    /// </summary>
    private static Particles Twinkle() => new(Icons.Sparkle)
    {
        Rate = 3,
        Area = new(0.7f, 0.7f, 0),
        Life = 0.6f,
        Size = (0.18f, 0.3f),
        Speed = 0,
        Growth = [(0, 0), (0.4f, 1), (1, 0)],
        Order = Orders.Lifted,
    };

    private static Node Spray(string name, int count, params Picture[] pictures) => new(name)
    {
        new Particles(pictures)
        {
            // Pieces fly out and then drop within their life: one thrown straight up at the top
            // speed of 7 turns after at most 7 / 16 = 0.44 seconds, just under the shortest life
            // of 0.45.
            Burst = count,
            Life = (0.45f, 0.8f),
            Size = (0.25f, 0.55f),
            Speed = (3, 7),
            Gravity = new(0, -16, 0),
            Drag = 1.5f,
            Roll = (0, 360),
            Spin = (-300, 300),
        },
        new ParticleSortingConnect { sortingOrder = Orders.Effect },
    };
}
