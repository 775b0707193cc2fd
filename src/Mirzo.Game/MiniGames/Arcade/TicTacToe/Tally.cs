namespace Mirzo.Game.MiniGames.Arcade.TicTacToe;

/// <summary>The stored counts of X's wins, O's wins and draws, under three keys with a common ending.</summary>
public sealed class Tally(string suffix)
{
    private readonly string[] keys = ["brojPobedaX" + suffix, "brojPobedaO" + suffix, "brojNereseno" + suffix];
    private readonly int[] counts = new int[3];

    /// <summary>X's wins, O's wins, draws.</summary>
    public IReadOnlyList<int> Counts => counts;

    /// <summary>Counts a game; a draw has no winner.</summary>
    public void Add(Mark winner) => counts[winner == Mark.Free ? 2 : (int)winner]++;

    /// <summary>Reads the counts, and writes those that are missing.</summary>
    public void Load()
    {
        for (int i = 0; i < keys.Length; i++)
            counts[i] = PlayerPrefs.GetInt(keys[i]);
        Save();
    }

    public void Save()
    {
        for (int i = 0; i < keys.Length; i++)
            PlayerPrefs.SetInt(keys[i], counts[i]);
    }

    /// <summary>Zeroes what is stored, and leaves the counts in memory.</summary>
    public void Erase()
    {
        foreach (string key in keys)
            PlayerPrefs.SetInt(key, 0);
    }
}
