using System.Xml.Linq;

namespace Mirzo.Game.Pet;

/// <summary>The emoji round each reminder's text, as percent-escaped bytes for the host to decode.</summary>
public sealed partial class Emojis : Component
{
    private const string Resource = "Emoji/Emoji";

    private List<XElement>? aset;

    /// <summary>A record for each entry of the reminders' text table.</summary>
    public required IReadOnlyList<Emotikoni> notifEmotikoni { get; init; }

    /// <summary>What goes before an entry's text.</summary>
    public string VratiEmotikonePreNotifikacije(int entry) => Spell(notifEmotikoni[entry].nizEmotikonaPreNotifikacije);

    /// <summary>What goes after an entry's text.</summary>
    public string VratiEmotikonePosleNotifikacije(int entry) => Spell(notifEmotikoni[entry].nizEmotikonaPosleNotifikacije);

    public string VratiEmoji(EmojiType emoji)
    {
        aset ??= [.. XElement.Parse(Resources.Text(Resource) ?? throw new FileNotFoundException($"\"{Resource}\" is missing.")).Elements()];
        return aset[(int)emoji].Value.Replace(@"\x", "%");
    }

    private string Spell(IReadOnlyList<EmojiType> emoji) => string.Concat(emoji.Select(VratiEmoji)) + " ";

    /// <summary>A label, the emoji before a text, and those after it.</summary>
    public sealed record Emotikoni(
        string ime_notifikacije, IReadOnlyList<EmojiType> nizEmotikonaPreNotifikacije, IReadOnlyList<EmojiType> nizEmotikonaPosleNotifikacije);
}
