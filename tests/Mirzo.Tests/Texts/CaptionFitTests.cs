namespace Mirzo.Tests.Texts;

/// <summary>A label shrinks its text into its box, so a long translation is never clipped, but it can become too small to read.</summary>
public sealed class CaptionFitTests
{
    /// <summary>Of the size at which the English is drawn.</summary>
    private const float LeastShare = 0.6f;

    [Fact]
    public void EveryCaptionOfTheToursStaysReadableInEveryLanguage()
    {
        var captions = CaptionsOfTheTours().ToLookup(caption => caption.Text);
        var english = TablePaths.Entries(Languages.English).Select(entry => entry.Text).ToList();
        Assert.True(english.Count(captions.Contains) > 200, "The tours show too few of the texts.");

        var tooSmall =
            from language in Languages.ImenaLok
            from pair in english.Zip(TablePaths.Entries(language), (text, translation) => (text, translation))
            from caption in captions[pair.text]
            let share = caption.SizeOf(pair.translation.Text, language) / caption.SizeOf(pair.text, Languages.English)
            where share < LeastShare
            select $"{language} {pair.translation.Key}: \"{pair.translation.Text}\" at {share:P0}";
        string report = string.Join('\n', tooSmall.Distinct());
        Assert.True(report == "", report);
    }

    private static HashSet<Slot> CaptionsOfTheTours()
    {
        HashSet<Slot> slots = [];
        foreach (var tour in Implementations.Of<ITour>([]))
        {
            using var driver = new Driver();
            tour.Take(driver, new CaptionCollector(driver, slots));
        }
        return slots;
    }

    /// <summary>A label's English text and the room that it has.</summary>
    private sealed record Slot(string Text, float Size, Vector2 Box, bool Wrap)
    {
        public float SizeOf(string text, string language) =>
            new Label(TablePaths.Shaped(text, language), Size) { Font = Fonts.For(language), Box = Box, Wrap = Wrap }.FittedSize;
    }

    /// <summary>Notes the scene's labels wherever a tour would take a picture.</summary>
    private sealed class CaptionCollector(Driver driver, HashSet<Slot> slots) : Tourist("", "", driver)
    {
        private readonly Driver driver = driver;

        public override void Shot(string name) => slots.UnionWith(
            Stage.Root.GetAll<Label>(includeHidden: true).Select(label => new Slot(label.Text, label.Size, label.Box, label.Wrap)));

        public override void Film(string name, int frames, double secondsApart)
        {
            for (int i = 1; i < frames; i++)
                driver.Wait(secondsApart);
            Shot(name);
        }

        public override void Sheet(string name, IEnumerable<(string Caption, Picture Picture)> pictures, int columns, int cellWidth, int cellHeight) { }
    }
}
