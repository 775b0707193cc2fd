/*
 * Checks content by enumerating it, through reflection over the game's assembly, the text tables
 * and the resource folder, so new entries are covered without a new test. Most checks collect the
 * offenders' names and expect none, which makes a failure say what to mend.
 */
using System.Reflection;

namespace Mirzo.Tests;

/// <summary>Checks that hold for every feature's content.</summary>
public sealed class ContentTests
{
    /// <summary>
    /// Finds static properties of exactly type T. Types with open type parameters are skipped, as
    /// their statics cannot be read.
    /// </summary>
    private static IEnumerable<(string Name, T Value)> Declared<T>() =>
        from type in typeof(MirzoGame).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        from member in type.GetProperties(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
        where member.PropertyType == typeof(T)
        select ($"{type.Name}.{member.Name}", (T)member.GetValue(null)!);

    [Fact]
    public void EveryLanguageHasTheEnglishKeysInTheSamePositions()
    {
        foreach (var family in Enum.GetValues<TextFamily>())
        {
            // Pairs each key with whether its text is empty, so a translation must be blank
            // exactly where English is.
            var english = TextTable.Of(family, Languages.English)!.Entries.Select(entry => (entry.Key, entry.Text == ""));
            Assert.NotNull(TextTable.Of(family, Languages.Chinese));
            // OfType drops the nulls of languages without a table; Chinese is required separately
            // above.
            foreach (var table in Languages.ImenaLok.Select(language => TextTable.Of(family, language)).OfType<TextTable>())
                Assert.Equal(english, table.Entries.Select(entry => (entry.Key, entry.Text == "")));
        }
    }

    [Fact]
    public void EveryNamedEntryHasAText() =>
        Assert.Empty(Declared<TextEntry>().Where(entry => entry.Value.In(Languages.English).Text == "").Select(entry => entry.Name).ToList());

    [Fact]
    public void EveryVectorPictureParses()
    {
        foreach (string file in Directory.EnumerateFiles(Resources.Folder, "*.svg", SearchOption.AllDirectories))
            Assert.True(Resources.Picture(Path.GetRelativePath(Resources.Folder, file)[..^4])!.Size.X > 0, file);
    }

    /// <summary>A relaunch under the driver restores only the statics that can be assigned.</summary>
    [Fact]
    public void NoStateHidesInAReadOnlyStatic()
    {
        // Open generic types, so that List<int> matches through its definition.
        Type[] mutable = [typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>)];
        Assert.Empty(Statics.Fields
            .Where(field => field.IsInitOnly && field.FieldType.IsGenericType && mutable.Contains(field.FieldType.GetGenericTypeDefinition()))
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}").ToList());
    }
}
