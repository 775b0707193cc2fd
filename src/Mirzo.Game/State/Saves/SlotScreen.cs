namespace Mirzo.Game.State;

/// <summary>A slot's row: its button, the button that stands in while it is empty, and its five texts in the summary's order.</summary>
public sealed record SlotRow(Node Filled, Node Empty, IReadOnlyList<Label> Texts);

/// <summary>A list of the save slots. Only a quick tap counts, so that dragging the list chooses nothing.</summary>
public abstract class SlotScreen : TapScreen
{
    public const string FilledName = "Dugme";
    public const string EmptyName = "EmptyDugme";
    public const float RowHeight = 1.25f;

    private const float LongestTap = 0.15f;

    public required IReadOnlyList<SlotRow> Slotovi { get; init; }
    public required ScrollView List { get; init; }

    protected static KontrolaProtokaKrozEkrane kontrolaProtoka => Stage.Single<KontrolaProtokaKrozEkrane>();

    /// <summary>Whether the first empty slot has a row.</summary>
    protected abstract bool OffersAnEmptySlot { get; }

    /// <summary>Lays the rows out for a number of filled slots.</summary>
    public virtual void PodesiSlotove(int count)
    {
        Log.Info("Broj Slotova je " + count);
        foreach (var (index, row) in Slotovi.Index())
        {
            row.Filled.SetShown(index < count);
            row.Empty.SetShown(index == count && OffersAnEmptySlot);
            foreach (var (label, text) in row.Texts.Zip(SlotSummary.StoredTexts(index + 1)))
                label.Text = text;
        }
        int rows = Math.Min(Slotovi.Count, OffersAnEmptySlot ? count + 1 : count);
        List.Range = List.Range with { End = MathF.Max(List.Range.Start, rows * RowHeight - List.Range.Start) };
    }

    protected abstract void Choose(int slot, bool isEmpty);

    protected override void OnShow()
    {
        SaveLoadControll.CloseGaps();
        int count = SaveLoadControll.CountSlots();
        SaveLoadControll.control?.PodesiLoadSaveEkranNaPocetku(count);
        PodesiSlotove(count);
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (Tap.HeldFor >= LongestTap)
            return;
        if (imeObjekta is "xDugmeSaveLoad" or "CloseDuggme")
        {
            Sounds.Play(Sounds.Click);
            kontrolaProtoka.UpaliSaveLoadDijalog();
        }
        else if (imeObjekta.Split(FilledName) is [var start and ("" or "Empty"), var number] && int.TryParse(number, out int slot))
        {
            Log.Info(imeObjekta);
            Choose(slot, isEmpty: start != "");
        }
    }
}

/// <summary>The save screen.</summary>
public sealed class SaveGameEkran : SlotScreen
{
    public const string Name = "28.SaveGameEkran";

    /// <summary>When a save was last asked for.</summary>
    public static string vremeCuvanja = " ";

    /// <summary>The chosen slot.</summary>
    private int kojiSlot;

    protected override bool OffersAnEmptySlot => true;

    public static string vratiImeUredjaja() => Environment.MachineName;

    public static string vratiLevel() => $"{Konstante.level}";

    public static string vratiBrojKoina() => $"{Konstante.brojKoina}";

    public static string vratiBrojDijamanata() => $"{Konstante.brojDijamanata}";

    /// <summary>Redraws.</summary>
    public void OsveziEkran() => PodesiSlotove(PlayerPrefs.GetInt(Komunikacija.SaveCountKey));

    /// <summary>Saves into a slot.</summary>
    public void SnimiProgress(int slot)
    {
        kojiSlot = slot;
        OverWrajtuj();
    }

    /// <summary>Saves into the chosen slot. Returns false, and says so, if that fails.</summary>
    public bool OverWrajtuj()
    {
        vremeCuvanja = SaveLoadControll.VratiFormatiranoVreme();
        bool saved = SaveLoadControll.control?.SaveGame(kojiSlot) ?? false;
        if (saved)
            Sounds.Play(Sounds.Purchase);
        else
            Stage.Single<ErrorSavingGame>().Tell(SettingsTexts.CouldNotSave);
        return saved;
    }

    /// <summary>Asks before saving over a slot.</summary>
    public void OverWriteProgress(int slot)
    {
        kojiSlot = slot;
        kontrolaProtoka.OverwriteDijalog();
    }

    protected override void Choose(int slot, bool isEmpty)
    {
        if (isEmpty)
            SnimiProgress(slot);
        else
            OverWriteProgress(slot);
    }

    protected override void OnShow()
    {
        base.OnShow();
        Konstante.dialogActive = true;
    }

    protected override void OnHide()
    {
        base.OnHide();
        Konstante.dialogActive = false;
    }
}

/// <summary>The load screen.</summary>
public sealed class LoadGameEkran : SlotScreen
{
    /// <summary>The chosen slot.</summary>
    private int pommmm;

    /// <summary>Shown while there is nothing to load.</summary>
    public required Node EmptyNotice { get; init; }

    protected override bool OffersAnEmptySlot => false;

    public override void PodesiSlotove(int count)
    {
        base.PodesiSlotove(count);
        EmptyNotice.SetShown(count == 0);
    }

    /// <summary>Asks before loading a slot.</summary>
    public void UcitajProgress(int slot)
    {
        pommmm = slot;
        kontrolaProtoka.AreYouSureDijalog();
    }

    /// <summary>Loads the chosen slot. Returns false, and says so, if its file cannot be read.</summary>
    public bool UcitajProgress()
    {
        bool loading = SaveLoadControll.control?.LoadGame(pommmm) ?? false;
        if (!loading)
            Stage.Single<ErrorSavingGame>().Tell(SettingsTexts.CouldNotLoad);
        return loading;
    }

    protected override void Choose(int slot, bool isEmpty) => UcitajProgress(slot);
}
