namespace Mirzo.Game.Economy;

/// <summary>Keeps a cat's lids where they rest, whatever his pose would do with them, while the eyes are what is shown.</summary>
public sealed class OpenEyes : Behaviour
{
    private Node[]? upper, lower;

    public required CatRig Cat { get; init; }

    public bool Held { get; set; }

    protected override void OnLateUpdate()
    {
        if (!Held)
            return;
        upper ??= [.. CatBones.Sides.Select(side => Cat.Root.Descendant(CatEyes.UpperLid(side))!)];
        lower ??= [.. CatBones.Sides.Select(side => Cat.Root.Descendant(CatEyes.LowerLid(side))!)];
        foreach (var lid in upper)
            lid.Angles = new(-CatEyes.UpperLidRest, 0, 0);
        foreach (var lid in lower)
            lid.Angles = new(-CatEyes.LowerLidRest, 0, 0);
    }
}
