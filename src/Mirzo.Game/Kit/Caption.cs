namespace Mirzo.Game.Kit;

/// <summary>Keeps one label's text. Unlike a whole screen's filler it is quiet, and it shows English where a table is missing.</summary>
public sealed class Caption(TextFamily family) : SlotFiller(family)
{
    protected override bool HasTable => true;

    /// <summary>Brings every shown caption, filler and reading way into the current language; hidden ones follow when they are shown.</summary>
    public static void RefreshAll()
    {
        foreach (var filler in Stage.Root.GetAll<SlotFiller>())
            filler.PromeniJezik();
        ReadingWay.RefreshAll();
    }

    protected override void Announce(string language) { }
}
