/*
 * Edits a pack's levels, and a level's pairs, in place. A new level joins the pack first and is
 * then filled by RandomLevelGenerator if the pack generates its levels; the generator comes back
 * to RemoveLevelPairs and CreateNewPair for its work. A pair's look follows from its position in
 * the level, so removing a pair leaves the later ones with their old looks until ResetPairs deals
 * them out again.
 */
namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Adds and removes a pack's levels and pairs.</summary>
public static class LevelsManagerUtil
{
    public static Level? CreateNewLevel(LevelsManager? pack, bool showProgress)
    {
        if (pack == null)
            return null;
        var level = new Level();
        pack.levels.Add(level);
        if (!pack.autoGenerateLevel)
            return level;
        if (showProgress)
            Log.Info($"Generating Random Level {pack.numberOfRows}x{pack.numberOfCols}: please wait while trying to generate new level...");
        RandomLevelGenerator.Generate(level, pack);
        return level;
    }

    public static Level.ElementsPair? CreateNewPair(LevelsManager pack, Level? level, bool createResources)
    {
        if (level is null)
            return null;
        var pair = new Level.ElementsPair();
        // The count before the pair is added is the position it will take: with two pairs in the
        // level, the new one gets look 2.
        if (createResources)
            SetElementPairAttributes(pair, level.elementsPairs.Count, pack);
        level.elementsPairs.Add(pair);
        return pair;
    }

    /// <summary>Gives a pair the look of its position in its level.</summary>
    public static void SetElementPairAttributes(Level.ElementsPair pair, int index, LevelsManager pack)
    {
        // Sequences are checked one by one because their lengths may differ; past the end of one,
        // only that attribute falls back.
        bool InSequence<T>(IReadOnlyList<T> sequence) => pack.enableSequence && index >= 0 && index < sequence.Count;

        // Picked once, so that dot and line share a random colour too. The number takes the
        // complement: (1, 0.2, 0) gives (0, 0.8, 1).
        var colour = InSequence(Missions.colorsSequence) ? Missions.colorsSequence[index] : CommonUtil.GetRandomColor();
        pair.sprite = InSequence(Missions.spritesSequence) ? Missions.spritesSequence[index] : pack.defaultSprite;
        pair.connectSprite = InSequence(Missions.connectSpritesSequence) ? Missions.connectSpritesSequence[index] : pack.defaultSprite;
        (pair.color, pair.lineColor, pair.numberColor) = (colour, colour, new(1 - colour.R, 1 - colour.G, 1 - colour.B));
    }

    public static void RemoveLevels(LevelsManager pack)
    {
        pack.levels.Clear();
        (pack.previousNumberOfRows, pack.previousNumberOfCols) = (pack.numberOfRows, pack.numberOfCols);
    }

    public static void RemoveLevel(int index, LevelsManager pack) => RemoveIfThere(pack.levels, index);

    public static void RemovePair(int index, Level level) => RemoveIfThere(level.elementsPairs, index);

    public static void RemoveLevelPairs(Level level) => level.elementsPairs.Clear();

    public static void ResetPairs(LevelsManager pack)
    {
        // Index runs inside SelectMany, so positions start again at 0 in each level.
        foreach (var (index, pair) in pack.levels.SelectMany(level => level.elementsPairs.Index()))
            SetElementPairAttributes(pair, index, pack);
    }

    private static void RemoveIfThere<T>(List<T> list, int index)
    {
        if (index >= 0 && index < list.Count)
            list.RemoveAt(index);
    }
}
