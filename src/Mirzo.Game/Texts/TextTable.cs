using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Mirzo.Game.Texts;

/// <summary>One XML table of texts. The document's first node is the root, and its children are the entries, by position.</summary>
public sealed class TextTable
{
    private static readonly ConcurrentDictionary<string, TextTable?> ByPath = new();
    private static readonly ConcurrentDictionary<(TextFamily, string), TextTable?> ByFamily = new();

    public TextTable(string xml)
    {
        var document = new XmlDocument();
        document.LoadXml(xml);
        Entries = [.. document.FirstChild!.ChildNodes.Cast<XmlNode>().Select(node => new Entry(node.Name, node.InnerText, ScaleOf(node)))];
    }

    public IReadOnlyList<Entry> Entries { get; }

    public Entry? this[int index] => index >= 0 && index < Entries.Count ? Entries[index] : null;

    public static TextTable? Of(TextFamily family, string language) =>
        ByFamily.GetOrAdd((family, language), static key => At($"Lokalizacija/{key.Item1}/{key.Item2}"));

    /// <summary>The table at a resource path, parsed once.</summary>
    public static TextTable? At(string path) => ByPath.GetOrAdd(path, static p => Resources.Text(p) is { } xml ? new TextTable(xml) : null);

    private static float ScaleOf(XmlNode node) =>
        node.Attributes is [var first, ..] && float.TryParse(first.Value, CultureInfo.InvariantCulture, out float scale) ? scale : 1;

    /// <summary>The key only helps people and checks; the game goes by position.</summary>
    public sealed record Entry(string Key, string Text, float Scale);
}
