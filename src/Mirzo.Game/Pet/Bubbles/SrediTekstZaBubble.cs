namespace Mirzo.Game.Pet;

/// <summary>Fills in a bubble's text whenever it is shown.</summary>
public sealed class SrediTekstZaBubble : Component
{
    private const int LineLength = 10;

    /// <summary>The entry of the interface table.</summary>
    public required int brojUXml { get; init; }
    public required xmlParserKojiVracaTekst xmlParser { get; init; }
    public required WrapText wrap { get; init; }

    protected override void OnShow()
    {
        var label = Node.Require<Label>();
        label.Font = Fonts.Current;
        label.Text = wrap.SrediDuzinuTekstaCustom(xmlParser.VratiMiTekstInterfejs(brojUXml), LineLength);
    }
}
