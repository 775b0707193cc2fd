/*
 * Turns a level's text into the settings and cells that the rest of the manager reads. LoadLevel
 * picks the number, LoadDataFromLocal fetches the text and catches format errors, and
 * ProcessGameDataFromString takes each line either as a setting or as a row of cells. Order in the
 * text matters: the size precedes the rows, the mode precedes the collect lines, and the counts
 * precede the kinds. Checks that concern the whole level run after the last line, and settings
 * read before a failure stay changed.
 */
using static Mirzo.Game.MiniGames.ChainMatch.LevelFiles;

namespace Mirzo.Game.MiniGames.ChainMatch;

// The level's configuration. Whatever a file does not mention keeps the previous level's value.
public sealed partial class LevelManager
{
    /// <summary>The colours that there are pictures for.</summary>
    public const int MostColours = Collecting.MostColours;

    public Target target { get; private set; }
    public int maxCols { get; private set; } = 7;
    public int maxRows { get; private set; } = 8;

    /// <summary>The file's cells, row by row from the top; unset until a size has been read.</summary>
    public SquareBlocks[] levelSquaresFile { get; private set; } = new SquareBlocks[81];
    public LIMIT limitType { get; private set; }

    /// <summary>Moves or seconds left.</summary>
    public int Limit { get; private set; } = 30;
    public int colorLimit { get; private set; }
    public int star1 => StarScores.One;
    public int star2 => StarScores.Two;
    public int star3 => StarScores.Three;

    /// <summary>The level's three star scores.</summary>
    public StarScores StarScores { get; private set; }
    public List<CollectedIngredients> ingrTarget { get; private set; } = [];
    public CollectItems[] collectItems { get; } = new CollectItems[MostColours];
    public int cageHP { get; private set; }
    public int bombsCollect { get; private set; }

    /// <summary>The moves that a new bomb lasts.</summary>
    public int bombTimer { get; private set; }
    public CollectStars starsTargetCount { get; private set; }
    public int NumIngredients { get; private set; } = 4;
    public int currentLevel { get; private set; } = 1;
    public bool levelLoaded { get; private set; }

    /// <summary>Where a level's text comes from.</summary>
    public Func<int, string?> LevelSource { get; set; } = Text;

    private static IReadOnlyList<CollectedIngredients> Catalogue => InitScript.Instance.collectedIngredients;

    public void LoadLevel()
    {
        currentLevel = PlayerPrefs.GetInt(ChainKeys.OpenLevel);
        // Zero means that no level is set to open, so the one kept for the next visit is used up.
        // With NextVisitLevel at 12, level 12 becomes both the current and the open level, and
        // NextVisitLevel goes back to 1.
        if (currentLevel == 0)
        {
            currentLevel = PlayerPrefs.GetInt(ChainKeys.NextVisitLevel, 1);
            PlayerPrefs.SetInt(ChainKeys.OpenLevel, currentLevel);
            PlayerPrefs.SetInt(ChainKeys.NextVisitLevel, 1);
        }
        LoadDataFromLocal(currentLevel);
        NumIngredients = ingrTarget.Count;
    }

    /// <summary>A missing or invalid file is logged and leaves <see cref="levelLoaded"/> false.</summary>
    public void LoadDataFromLocal(int currentLevel)
    {
        // Cleared first, so that a failure at any point leaves it false. The parameter hides the
        // property of the same name, which this method does not change.
        levelLoaded = false;
        try
        {
            // A missing text is thrown as a FormatException to share the catch below; exceptions
            // of other types pass through to the caller.
            ProcessGameDataFromString(LevelSource(currentLevel) ?? throw new FormatException("There is no such file."));
        }
        catch (FormatException error)
        {
            Log.Error($"Level {currentLevel} cannot be played. {error.Message}");
        }
    }

    /// <exception cref="FormatException">The text is not a valid level.</exception>
    public void ProcessGameDataFromString(string mapText)
    {
        // Started afresh, unlike the other settings, because ReadCounts appends and would
        // otherwise add to the previous level's targets.
        ingrTarget = [];
        int row = 0;
        foreach (string line in Lines(mapText))
        {
            // Only lines without a keyword advance the row number, so settings may stand between
            // rows.
            if (!ReadSetting(line, row))
                ReadRow(line, row++);
        }
        // The first cell is null only until some level has given a size, so an earlier level's
        // size satisfies this too.
        Demand(levelSquaresFile[0] is not null, "It has no size.");
        // ReadSetting casts numbers to enums, which C# does not check, so unknown values are
        // caught here.
        Demand(Enum.IsDefined(target) && Enum.IsDefined(limitType), "Its mode or its kind of limit is unknown.");
        Demand(colorLimit <= MostColours, "It has too many colours.");
        Demand(target != Target.SCORE || Enum.IsDefined(starsTargetCount), "A score level needs 1 to 3 stars to get.");

        // Both targets are counted from the cells and therefore wait until the rows are in.
        targetBlocks = CellLayout.BlockTarget(levelSquaresFile);
        TargetCages = CellLayout.CageTarget(levelSquaresFile);
        levelLoaded = true;
    }

    private static void Demand(bool holds, string complaint)
    {
        if (!holds)
            throw new FormatException(complaint);
    }

    /// <summary>Returns false for a line without a keyword.</summary>
    private bool ReadSetting(string line, int rowsRead)
    {
        // The number given to Payload matches how many values the branch then indexes; the two
        // collect lists pass 0, since their readers take any length.
        if (Payload(line, "MODE") is { } mode)
            target = (Target)mode[0];
        else if (Payload(line, "SIZE ", 2) is { } size)
            Resize(size[0], size[1], rowsRead);
        else if (Payload(line, "LIMIT", 2) is { } limit)
            (limitType, Limit) = ((LIMIT)limit[0], limit[1]);
        else if (Payload(line, "COLOR LIMIT ") is { } colours)
            colorLimit = colours[0];
        else if (Payload(line, "STARS", 3) is { } scores)
            StarScores = new(scores[0], scores[1], scores[2]);
        else if (Payload(line, "COLLECT COUNT ", 0) is { } counts)
            ReadCounts(counts);
        else if (Payload(line, "COLLECT ITEMS ", 0) is { } kinds)
            ReadKinds(kinds);
        else if (Payload(line, "CAGE ") is { } cage)
            cageHP = cage[0];
        else if (Payload(line, "BOMBS ", 2) is { } bombs)
            (bombsCollect, bombTimer) = (bombs[0], bombs[1]);
        else if (Payload(line, "GETSTARS ") is { } wanted)
            starsTargetCount = (CollectStars)wanted[0];
        else
            return false;
        return true;
    }

    private void Resize(int cols, int rows, int rowsRead)
    {
        // A later size would throw away the rows already stored and change the width by which
        // cells are indexed.
        Demand(cols > 0 && rows > 0 && rowsRead == 0, "The size must be positive and come before the rows.");
        (maxCols, maxRows) = (cols, rows);
        squaresArray = new(cols, rows);
        // The cells all hold one shared default instance. ReadRow replaces entries and does not
        // alter them; changing that instance in place would show in every cell not yet read.
        levelSquaresFile = [.. Enumerable.Repeat(new SquareBlocks(), cols * rows)];
    }

    /// <summary>
    /// When collecting ingredients, counts pair with the catalogue in order, and Zip drops those
    /// beyond its end. Counts 3 and 5 give the first kind with 3 and the second with 5, until
    /// ReadKinds changes the kinds. Other modes get entries with a count alone.
    /// </summary>
    private void ReadCounts(int[] counts) => ingrTarget.AddRange(target == Target.COLLECT
        ? counts.Zip(Catalogue, (count, kind) => kind with { count = count })
        : counts.Select(count => new CollectedIngredients { count = count }));

    private void ReadKinds(int[] kinds)
    {
        for (int i = 0; i < kinds.Length; i++)
        {
            if (target == Target.ITEMS)
            {
                Demand(i < MostColours && kinds[i] is >= 0 and < MostColours, "It collects colours that do not exist.");
                // Shifted by one, so a 0 in the file is stored as 1, and 0 remains the value of an
                // entry never filled.
                collectItems[i] = (CollectItems)(kinds[i] + 1);
            }
            else if (target == Target.COLLECT && i < ingrTarget.Count)
            {
                Demand(kinds[i] >= 0 && kinds[i] < Catalogue.Count, $"There is no ingredient {kinds[i]}.");
                // Swaps the kind but keeps the count: after counts 3 and 5, kinds 2 and 0 give
                // catalogue entry 2 with 3 and entry 0 with 5. Kinds without a matching count are
                // ignored.
                ingrTarget[i] = Catalogue[kinds[i]] with { check = true, count = ingrTarget[i].count };
            }
        }
    }

    private void ReadRow(string line, int row)
    {
        string[] cells = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // A row that is too long would spill into the next one, while a short row leaves its last
        // cells at the default.
        Demand(levelSquaresFile[0] is not null && row < maxRows && cells.Length <= maxCols, $"Row {row} does not fit the size.");
        foreach (var (col, cell) in cells.Index())
        {
            Demand(cell is [>= '0' and <= '9', >= '0' and <= '9', ..], $"\"{cell}\" is not a cell.");
            // Cells lie row by row: with 7 columns, column 3 of row 2 is at index 17. The cell
            // "41" gives types 4 and 1, and characters after the second are ignored.
            levelSquaresFile[col + row * maxCols] = new((SquareTypes)(cell[0] - '0'), (SquareTypes)(cell[1] - '0'));
        }
    }
}
