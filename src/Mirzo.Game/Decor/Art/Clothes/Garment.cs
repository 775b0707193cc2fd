namespace Mirzo.Game.Decor;

/// <summary>What a hat or hood hides of the cat.</summary>
public enum Covering
{
    Nothing,
    Quiff,
    QuiffAndEars,
}

/// <summary>The solid pieces of something to wear, modelled with <see cref="Tailoring"/>.</summary>
/// <param name="head">Hangs on the head.</param>
/// <param name="body">Bends with the trunk.</param>
/// <param name="glass">See-through, and hangs on the head.</param>
public sealed class Garment(Func<Mesh>? head = null, Func<Mesh>? body = null, Func<Mesh>? glass = null, Covering covers = Covering.Quiff)
{
    public static Garment None { get; } = new();

    public Model? Head { get; } = head is null ? null : new(() => CatHead.OnBone(OnCat(head())));
    public Model? Glass { get; } = glass is null ? null : new(() => CatHead.OnBone(OnCat(glass())));
    public Model? Body { get; } = body is null ? null : new(() => OnCat(body()).Skinned(CatBones.Skeleton, CatBones.Hips, CatBones.Chest));
    public Covering Covers { get; } = head is null ? Covering.Nothing : covers;

    private static Mesh OnCat(Mesh tailored) => tailored.Scaled(Tailoring.Unit).Turned(0, 180, 0);
}
