/*
 * Checks method names that the compiler cannot, by reading them from source lines with patterns
 * and looking them up by reflection. Sources supplies each line with its file and number. One test
 * asks whether some behaviour answers each message, another whether each routine stopped by name
 * is an iterator of a class in the same file, and the last whether the list of accepted exceptions
 * still holds. The patterns see one line at a time, so a call must have its name on the line where
 * it opens to be checked.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Mirzo.Tests;

/// <summary>
/// Every name by which the code reaches a method, read from the sources: messages (sent, broadcast, told to the bridge
/// or raised by a clip) and routines stopped by name. Delayed calls are delegates, which the compiler checks.
/// </summary>
public sealed partial class MessageNameTests
{
    /// <summary>
    /// Reflection does not return a base class's private methods when asked on a derived type. The
    /// searches therefore take each class's own methods and climb the bases themselves.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Code = [typeof(Behaviour).Assembly, typeof(MirzoGame).Assembly, typeof(Desktop.GameRun).Assembly];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the assemblies
    /// it reads.
    /// </summary>
    private static readonly Type[] Types = [.. Code.SelectMany(assembly => assembly.GetTypes())];

    /// <summary>The helpers that send to the bridge, and the ways to find it.</summary>
    private static readonly string[] ToBridge =
        ["TellBridge(", "MiniGame.Tell(", " Tell(", "Find(\"Komunikacija\")", "Find(Host.Bridge)", "Komunikacija.instance?.Node.Send("];

    /// <summary>
    /// The name may be a literal or a nameof, of which the last segment counts: nameof(Shop.Paid)
    /// gives "Paid". A bare Tell is taken when no dot or letter stands before it. A name held in a
    /// variable matches nothing.
    /// </summary>
    [GeneratedRegex("""(?:\.Send|\bBroadcast|\bTellBridge|(?<![.\w])Tell|MiniGame\.Tell)\(\s*(?:"(?<name>\w+)"|nameof\((?:[\w.]+\.)?(?<name>\w+)\))""")]
    private static partial Regex Message();

    /// <summary>
    /// The name is the second argument. The first may hold no comma or parenthesis, or the call is
    /// not matched.
    /// </summary>
    [GeneratedRegex("""\.Event\([^,()]+,\s*(?:"(?<name>\w+)"|nameof\((?:[\w.]+\.)?(?<name>\w+)\))""")]
    private static partial Regex ClipEvent();

    /// <summary>A pair in a table of who hears of a watched video.</summary>
    [GeneratedRegex("""=> \("(?<receiver>\w+)", "(?<name>\w+)"\)""")]
    private static partial Regex ReceiverRow();

    /// <summary>
    /// A call that passes a variable instead of a name does not match, and so is not checked.
    /// </summary>
    [GeneratedRegex("""\bStop\(\s*(?:"(?<name>\w+)"|nameof\((?<name>\w+)\))""")]
    private static partial Regex RoutineStop();

    [GeneratedRegex("""\b(?:class|record|struct) (?<type>\w+)""")]
    private static partial Regex TypeDeclaration();

    private static string Root([CallerFilePath] string here = "") => Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../.."));

    /// <summary>
    /// Paths are relative to the root and lines count from 1, so that a failure points to the place
    /// as an editor shows it.
    /// </summary>
    private static IEnumerable<(string File, int Line, string Text)> Sources() =>
        from folder in new[] { "src", "tools" }
        from file in Directory.EnumerateFiles(Path.Combine(Root(), folder), "*.cs", SearchOption.AllDirectories)
        where !file.Contains("/obj/")
        from line in File.ReadLines(file).Select((text, index) => (text, index))
        select (Path.GetRelativePath(Root(), file), line.index + 1, line.text);

    private static bool IsBehaviour(Type type) => type.IsSubclassOf(typeof(Behaviour));

    /// <summary>What the message dispatch would call: a method of that name that takes one argument or none.</summary>
    private static bool Answers(Type type, string name)
    {
        // The climb ends before the common base class, whose own methods do not count as answers.
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            if (t.GetMethods(Declared).Any(m => m.Name == name && !m.IsStatic && m.GetParameters().Length <= 1))
                return true;
        }
        return false;
    }

    /// <summary>The behaviours that the bridge's object holds.</summary>
    private static readonly Type[] Bridge = [typeof(Komunikacija), typeof(SaveLoadControll), typeof(ForcedUpdateHelper), typeof(FirebaseSve)];

    /// <summary>
    /// An exception is listed either for one receiver or for any of them, and both forms are tried.
    /// </summary>
    private static bool IsUnanswered(string receiver, string name) =>
        UnansweredMessages.Pairs.Contains((receiver, name)) || UnansweredMessages.Pairs.Contains((UnansweredMessages.AnyReceiver, name));

    [Fact]
    public void EveryMessageNameReachesAnOperation()
    {
        List<string> names = [], misses = [];
        foreach (var (file, line, text) in Sources())
        {
            var found = Message().Matches(text).Concat(ClipEvent().Matches(text)).Concat(ReceiverRow().Matches(text));
            foreach (Match match in found)
            {
                string name = match.Groups["name"].Value;
                names.Add(name);
                // The whole line decides: if it holds one of the bridge's markers, every name on
                // it is taken as sent to the bridge.
                bool toBridge = Array.Exists(ToBridge, text.Contains);
                // The bridge's messages must be answered by one of its own behaviours, others by
                // any behaviour at all. A receiver read from a table row does not narrow that
                // search; it picks the exception to look for. For ("Shop", "Paid"), any behaviour
                // with a fitting "Paid" will do, or else the pair must be listed. The other
                // patterns have no receiver group, so they fall back to the entry for any
                // receiver.
                bool answered = toBridge
                    ? Array.Exists(Bridge, type => Answers(type, name)) || IsUnanswered(Host.Bridge, name)
                    : Types.Where(IsBehaviour).Any(type => Answers(type, name))
                      || IsUnanswered(match.Groups["receiver"] is { Success: true } receiver ? receiver.Value : UnansweredMessages.AnyReceiver, name);
                if (!answered)
                    misses.Add($"{file}:{line} \"{name}\"{(toBridge ? " to the bridge" : "")}");
            }
        }
        // If the patterns stopped matching, there would be no misses either, and the test would
        // pass without checking anything.
        Assert.True(names.Count > 40, $"Only {names.Count} message names were found; the patterns no longer match the code.");
        Assert.True(misses.Count == 0, string.Join("\n", misses));
    }

    [Fact]
    public void EveryRoutineStoppedByNameIsAnIteratorOfItsClass()
    {
        List<string> names = [], misses = [];
        foreach (var group in Sources().GroupBy(source => source.File))
        {
            // Types are tied to a file by the names declared in it. Reflection writes a generic
            // type's name with a backtick and a count, which is cut off before comparing.
            var declared = group.SelectMany(source => TypeDeclaration().Matches(source.Text)).Select(match => match.Groups["type"].Value).ToHashSet();
            var types = Types.Where(type => declared.Contains(type.Name.Split('`')[0]) && IsBehaviour(type)).ToList();
            foreach (var (file, line, text) in group)
            {
                foreach (Match match in RoutineStop().Matches(text))
                {
                    string name = match.Groups["name"].Value;
                    names.Add(name);
                    // With several behaviours in one file, an iterator of any of them will do.
                    if (!types.Exists(type => IsIterator(type, name)))
                        misses.Add($"{file}:{line} \"{name}\"");
                }
            }
        }
        Assert.True(names.Count > 20, $"Only {names.Count} routine names were found; the pattern no longer matches the code.");
        Assert.True(misses.Count == 0, string.Join("\n", misses));

        // The compiler marks methods that contain a yield with this attribute. A method that
        // merely hands on another's enumerator lacks it and is a miss.
        static bool IsIterator(Type type, string name)
        {
            for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
            {
                if (t.GetMethods(Declared).Any(m => m.Name == name && m.GetCustomAttribute<IteratorStateMachineAttribute>() is not null))
                    return true;
            }
            return false;
        }
    }

    [Fact]
    public void EachUnansweredMessageIsReallyUnansweredAndSaysWhy()
    {
        foreach (var (receiver, name, reason) in UnansweredMessages.All)
        {
            // Once the bridge gains a method that answers a listed name, the entry has to go. For
            // other receivers just the reason's length is checked.
            Assert.False(receiver == Host.Bridge && Array.Exists(Bridge, type => Answers(type, name)), $"The bridge answers \"{name}\" now.");
            Assert.True(reason.Length > 20, $"\"{name}\" needs its reason.");
        }
    }
}
