namespace Mirzo.Game.Kit;

public static class ThaiColours
{
    /// <summary>An outline would clog Thai's stacked marks, so in Thai these labels are dark and plain; otherwise white and outlined.</summary>
    public static void SrediThaiBoje(IEnumerable<Label> textsToFix)
    {
        bool isThai = Languages.Current == Languages.Thai;
        foreach (var label in textsToFix)
            (label.Colour, label.Outline) = (isThai ? Palette.Plum : Colour.White, label.Outline.WithAlpha(isThai ? 0 : 1));
    }
}
