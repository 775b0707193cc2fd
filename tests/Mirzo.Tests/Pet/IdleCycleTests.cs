/*
 * Checks which idle comes next by asking the chooser directly and comparing its answers with short
 * readable strings. Reflection turns the constants of rows and bubbles into names, Describe writes
 * one choice with them, and Run joins several choices from one chooser. The chooser remembers
 * where it is between calls, so the order and number of calls decide each result. A fresh chooser
 * therefore starts each theory case, while the interruption test keeps one throughout.
 */
using System.Reflection;

namespace Mirzo.Tests.Pet;

/// <summary>The pet's choice of idle on its own, without a scene.</summary>
public sealed class IdleCycleTests
{
    /// <summary>
    /// Rows may share a number, which would make a plain ToDictionary throw. Grouping by value
    /// first keeps one name for each number.
    /// </summary>
    private static readonly Dictionary<int, string> RowNames = typeof(PetRow).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral && field.FieldType == typeof(int))
        .GroupBy(field => (int)field.GetRawConstantValue()!).ToDictionary(group => group.Key, group => group.First().Name);

    /// <summary>
    /// There is no filter here: a public static field of Bubble that is not a constant, or two with
    /// one value, would fail the whole class.
    /// </summary>
    private static readonly Dictionary<int, string> BubbleNames = typeof(Bubble).GetFields(BindingFlags.Public | BindingFlags.Static)
        .ToDictionary(field => (int)field.GetRawConstantValue()!, field => field.Name);

    /// <summary>
    /// A choice that may ask to play is written by its percentage alone, as in "play?20". Otherwise
    /// the parts that apply are joined and the nulls dropped: a bubble in the plain bubble pose
    /// gives "Food?", while one shown during another row names both, as in "Sleep? Yawn".
    /// </summary>
    private static string Describe(IdleChoice choice) =>
        choice.AskToPlayPercent > 0 ? $"play?{choice.AskToPlayPercent}"
        : string.Join(" ", new[]
        {
            choice.Bubble is { } bubble ? BubbleNames[bubble] + "?" : null,
            choice.Bubble is not null && choice.Row == PetRow.BubblePose ? null : RowNames[choice.Row],
            choice.RattlesPlates ? "rattling" : null,
            choice.Listen switch { Listening.EveryTime => "listens", Listening.EveryOtherTime => "listens/2", _ => null },
        }.OfType<string>());

    /// <summary>
    /// Next is called once per item on the same chooser, so a second Run goes on from where the
    /// first stopped.
    /// </summary>
    private static string Run(IdleCycles idles, IdleSituation now, int count) =>
        string.Join(", ", Enumerable.Range(0, count).Select(_ => Describe(idles.Next(now))));

    private static IdleSituation Content => default;

    /// <summary>
    /// Each case holds a name, a situation and the expected choices. The number of comma-separated
    /// choices also sets how often the chooser is asked, so lengthening a string tests further into
    /// the cycle.
    /// </summary>
    public static TheoryData<string, IdleSituation, string> Cycles => new()
    {
        { "content", Content, "Idle, Idle listens, IdleVariant, Idle listens, play?20, Idle listens, Idle listens, Licking" },
        { "dirty", Content with { DirtyBody = true }, "Idle, Idle listens, IdleVariant, Idle listens, Bath?" },
        { "in the bath", Content with { InBathroom = true }, "Idle, Idle listens, Idle listens, Idle listens, Idle listens" },
        { "toilet", Content with { NeedsToilet = true }, "NeedsToilet, Toilet?, NeedsToilet, NeedsToiletBadly, NeedsToilet" },
        { "toilet, in the bathroom", Content with { NeedsToilet = true, InBathroom = true }, "NeedsToilet, NeedsToilet, NeedsToilet, NeedsToiletBadly" },
        { "hungry", Content with { Hungry = true }, "Hungry listens, Food?, HungryRumble, HungryPlea, Hungry listens" },
        { "hungry, in the kitchen", Content with { Hungry = true, InKitchen = true }, "Hungry listens, BangsPlates rattling, Hungry listens" },
        { "teeth", Content with { DirtyTeeth = true }, "Idle listens/2, Teeth?, DirtyTeeth, DirtyTeethAgain" },
        { "tired", Content with { Tired = true }, "Tired listens/2, Sleep? Yawn, Tired listens/2, Sleep? Yawn" },
        { "tired, in the bedroom", Content with { Tired = true, InBedroom = true }, "Tired listens/2, Tired listens/2, Yawn, Tired listens/2" },
        { "bored", Content with { Bored = true }, "Bored listens/2, play?30, Bored listens/2" },
        { "bored, in the bath", Content with { Bored = true, InBathroom = true }, "Bored listens/2, Idle, Idle" },
        { "every need", new(false, true, true, true, true, true, true, false, false, false), "NeedsToilet, Toilet?" },
        { "brushing", Content with { Brushing = true, NeedsToilet = true }, "BrushingIdle, TeethClean, BrushingIdle listens, Wink, BrushingIdle listens" },
        { "brushing dirty teeth", Content with { Brushing = true, DirtyTeeth = true }, "BrushingIdle, ShowsDirtyTeeth" },
    };

    /// <summary>The first idle of a scene never listens; the most pressing need's cycle runs, and a room may skip a step.</summary>
    [Theory]
    [MemberData(nameof(Cycles))]
    public void EachNeedRunsItsOwnCycle(string _, IdleSituation now, string idles) =>
        Assert.Equal(idles, Run(new IdleCycles(), now, idles.Split(", ").Length));

    [Fact]
    public void ANeedInterruptsTheStandardCycleAndARestartBeginsEveryCycleAgain()
    {
        var idles = new IdleCycles();
        Assert.Equal("Idle, Idle listens", Run(idles, Content, 2));
        Assert.Equal("NeedsToilet, Toilet?", Run(idles, Content with { NeedsToilet = true }, 2));
        // The standard cycle starts over after the interruption instead of resuming at its third
        // step. Its first idle listens this time, because it is no longer the first of the scene.
        Assert.Equal("Idle listens, Idle listens, IdleVariant", Run(idles, Content, 3));

        idles.Restart();
        Assert.Equal("NeedsToilet", Run(idles, Content with { NeedsToilet = true }, 1));
        // Licking comes where IdleVariant stood before: Restart rewinds the cycles but not the
        // turn that these two take.
        Assert.Equal("Idle listens, Idle listens, Licking", Run(idles, Content, 3));
        idles.ShowTeethNext();
        Assert.Equal("TeethClean", Run(idles, Content with { Brushing = true }, 1));
    }

    /// <summary>
    /// The method group binds one chooser for all five calls. The turns alternate silent,
    /// listening, silent, listening, silent; the third is forced to listen but still uses up its
    /// turn, so the fourth listens as well.
    /// </summary>
    [Fact]
    public void ListeningThatIsNotAskedForEveryTimeComesEveryOtherTime() =>
        Assert.Equal([false, true, true, true, false], new[] { false, false, true, false, false }.Select(new IdleCycles().ListensNow));
}
