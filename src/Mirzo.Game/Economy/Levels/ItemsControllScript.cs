namespace Mirzo.Game.Economy;

/// <summary>Pays a level's rewards and lists what it unlocks; it also hands the element models whatever chests and days give.</summary>
public sealed class ItemsControllScript : Behaviour
{
    /// <summary>When the rewards pop up on the level-up screen, each with its sound.</summary>
    public static IReadOnlyList<float> PopTimes { get; } = [1.65f, 2, 2.35f, 2.75f];

    public required StonesColoringLevelControler stonesColoringControll { get; init; }

    /// <summary>The normal level-up screen.</summary>
    public required Sheet Normal { get; init; }

    /// <summary>The screen for levels above the top one.</summary>
    public required Sheet Top { get; init; }

    /// <summary>The four rooms' element models, and then the wardrobe's.</summary>
    public required IReadOnlyList<ElementModel> Models { get; init; }

    /// <summary>The coins for reaching a level.</summary>
    public static int DodajKoine(int level) => level < 30 ? 40 + 10 * level : 350;

    /// <summary>The diamonds for reaching a level.</summary>
    public static int DodajDijamente(int level) => level == 2 || (level >= 5 && level % 5 == 0) ? 5 : 0;

    /// <summary>Breaks a long name after the last space that fits on the first line.</summary>
    public static string OnTwoLines(string name)
    {
        int longest = Languages.Current == Languages.Japanese ? 11 : 18;
        int space = name.Length < longest ? -1 : name.LastIndexOf(' ', longest - 1);
        return space < 0 ? name : name.Insert(space + 1, "\n");
    }

    /// <summary>Fills the normal screen and pays.</summary>
    public void SetLevelUp() => Run(RewardSounds(Fill(Normal) == 2 ? 3 : 4));

    /// <summary>Fills the top-level screen and pays.</summary>
    public void SetLevelUpMax()
    {
        Fill(Top);
        Run(RewardSounds(1));
    }

    /// <summary>Makes every element from one source the player's.</summary>
    public void UnlockBoughtItems(Konstante.DayType kojiTip)
    {
        foreach (var model in Models)
            model.SetItemsUnlocked(kojiTip);
    }

    /// <summary>Everything that becomes available at a level; the sticker pack comes last.</summary>
    public List<LevelElement> ElementsOnLevel(int level)
    {
        List<LevelElement>[] lists =
            [.. Models.Select(model => model.ReturnElementsOnLevel(level)), stonesColoringControll.ReturnElementsOnLevel(level)];
        Log.Info($"Level {level} unlocks {string.Join(" + ", lists.Select(list => list.Count))}");
        return [.. lists.SelectMany(list => list)];
    }

    protected override void OnStart()
    {
        foreach (var chest in ShopChest.All.Where(chest => chest.IsBought))
            UnlockBoughtItems(chest.Source);
    }

    private static IEnumerator<Wait> RewardSounds(int pops)
    {
        Sounds.Play(Sounds.Fanfare);
        for (int i = 0; i < pops; i++)
        {
            yield return Wait.Seconds(PopTimes[i] - PopTimes.ElementAtOrDefault(i - 1));
            Sounds.Play(Sounds.RewardPop + i);
        }
    }

    /// <summary>Returns the length of the list.</summary>
    private int Fill(Sheet sheet)
    {
        int level = Konstante.level;
        var rows = ElementsOnLevel(level);
        sheet.levelNumber.Text = $"{level}";
        foreach (var (i, slot) in sheet.levelUpItem.Index())
        {
            slot.Node.SetShown(i < rows.Count);
            if (i < rows.Count)
                slot.SetElement(rows[i].Icon, OnTwoLines(new TextEntry(TextFamily.Items, rows[i].nameOfElementIndex).Text), EconomyIcons.Of(rows[i]));
        }

        var (coins, diamonds, wallet) = (DodajKoine(level), DodajDijamente(level), Stage.Single<CoinsKontroler>());
        Stage.Single<KontrolaProtokaKrozEkrane>().DodajKesicuStikera();
        if (diamonds > 0)
            wallet.PovecajBrojDijamanata(diamonds);
        wallet.PovecajBrojKoina(coins);
        (sheet.brojKoina.Text, sheet.brojDijamanata.Text) = ($"{coins}", $"{diamonds}");
        sheet.goreDijmanti.SetShown(diamonds > 0);
        sheet.goreKoini.Position = sheet.goreKoini.Position with { X = diamonds > 0 ? -sheet.goreDijmanti.Position.X : 0 };
        return rows.Count;
    }

    /// <summary>What a level-up screen offers to be filled: the entry slots, the level, and each reward's amount and holder.</summary>
    public sealed record Sheet(
        IReadOnlyList<ElementsToUnlockInterface> levelUpItem, Label levelNumber,
        Label brojKoina, Label brojDijamanata, Node goreKoini, Node goreDijmanti);
}
