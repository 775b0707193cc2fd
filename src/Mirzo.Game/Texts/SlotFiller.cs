namespace Mirzo.Game.Texts;

/// <summary>Fills labels from a table when it is created, and again when it is shown after the language has changed.</summary>
public class SlotFiller(TextFamily family) : Behaviour
{
    /// <summary>The language last applied; none if there was no table at creation, in which case the labels are left alone.</summary>
    private string? trenutniJezik;

    public required IReadOnlyList<Texts> texts { get; init; }

    /// <summary>Applies the current language now.</summary>
    public void PromeniJezik()
    {
        trenutniJezik = Languages.Current;
        Announce(trenutniJezik);
        foreach (var slot in texts)
        {
            if (slot.textTransform is { } label)
                Fill(slot, label, new TextEntry(family, slot.xmlIndex));
            else
                ReportMissing(slot);
        }
    }

    /// <summary>An entry's text.</summary>
    public string VratiMiTekst(int index) => new TextEntry(family, index).Text;

    /// <summary>An entry's text.</summary>
    public string VratiMiTekst2(int index) => VratiMiTekst(index);

    /// <summary>An entry's scale.</summary>
    public float VratiVelicinu(int index) => Lookup.LoggedScale(new(family, index));

    protected override void OnCreate()
    {
        if (HasTable)
            PromeniJezik();
    }

    protected override void OnShow()
    {
        if (trenutniJezik != null && trenutniJezik != Languages.Current)
            PromeniJezik();
    }

    protected virtual bool HasTable => TextTable.Of(family, Languages.Current) != null;

    protected virtual void Announce(string language) => Log.Info("*************************** Jezik je *************************** " + language);

    protected virtual void ReportMissing(Texts slot) => Log.Error("Text fali: " + slot.description);

    protected virtual bool Scales(Texts slot) => slot.lokalizujText;

    protected virtual void Fill(Texts slot, Label label, TextEntry entry)
    {
        label.Font = Fonts.Current;
        if (slot.lokalizujText)
            label.Text = slot.flatTheText ? entry.Flat : entry.Text;
        if (Scales(slot))
            label.Node.Scale = new(entry.Scale);
    }

    /// <summary>A label and its entry. One that is not localised only takes the font.</summary>
    public sealed record Texts(Label? textTransform, int xmlIndex, bool lokalizujText = true, bool flatTheText = false, string description = "");
}

/// <summary>Fills interface texts.</summary>
public sealed class xmlParser() : SlotFiller(TextFamily.Interfejs);

/// <summary>Fills interface texts without scaling them.</summary>
public sealed class xmlParserUIText() : SlotFiller(TextFamily.Interfejs)
{
    /// <summary>Rich text keeps its own font and is not shaped.</summary>
    public bool bogatTekst { get; init; }

    protected override bool Scales(Texts slot) => false;

    protected override void Fill(Texts slot, Label label, TextEntry entry)
    {
        if (!bogatTekst)
            base.Fill(slot, label, entry);
        else if (slot.lokalizujText)
            label.Text = slot.flatTheText ? TextEntry.Flatten(entry.Raw) : entry.Raw;
    }
}

/// <summary>Fills the sticker album's texts; every slot is scaled and shaped, localised or not.</summary>
public sealed class xmlParserStickers() : SlotFiller(TextFamily.StickersCollection)
{
    protected override void ReportMissing(Texts slot) => Log.Info("missing reference: " + slot.description);

    protected override bool Scales(Texts slot) => true;

    protected override void Fill(Texts slot, Label label, TextEntry entry)
    {
        base.Fill(slot, label, entry);
        label.Text = Languages.Shape(label.Text);
    }
}

/// <summary>Fills the sticker album's texts without scaling them.</summary>
public sealed class xmlParserStickersUI() : SlotFiller(TextFamily.StickersCollection)
{
    protected override bool Scales(Texts slot) => false;
}
