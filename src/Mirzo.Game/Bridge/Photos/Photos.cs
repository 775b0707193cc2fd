namespace Mirzo.Game.Bridge;

/// <summary>The numbered photos in the data folder.</summary>
public static class Photos
{
    /// <summary>The number of the newest photo taken. Deleting never lowers it.</summary>
    public const string CounterKey = "brojka";

    public const string Folder = "Zorvakimble";

    /// <summary>Far more than anyone takes; a wild stored counter must not have the gallery search for ever.</summary>
    private const int HighestNumber = 20_000;

    public static int Counter => Math.Clamp(PlayerPrefs.GetInt(CounterKey), 0, HighestNumber);

    /// <summary>The 0 belongs to the name: photo 10 is Photo010.</summary>
    public static string PathOf(int number) => DataFolder.Current.PathOf($"{Folder}/Photo0{number}.png")!;

    public static bool Exists(int number) => DataFolder.Current.Exists(PathOf(number));

    /// <summary>The numbers of the photos that exist, up to the counter, oldest first.</summary>
    public static List<int> All() => [.. Enumerable.Range(0, Counter + 1).Where(Exists)];

    /// <summary>Null if the file is missing or damaged; a damaged one is set aside, and so leaves the gallery.</summary>
    public static Bitmap? Read(string path) => DataFolder.Current.ReadOrSetAside(path, Bitmap.Decode);

    /// <summary>Blends a stamp into a stored picture's bottom right corner, for good. Returns false if the file cannot be read or written.</summary>
    public static bool AddWatermark(string path, Bitmap watermark)
    {
        if (Read(path) is not { } picture)
            return false;
        int left = picture.Width - watermark.Width;
        for (int y = 0; y < Math.Min(watermark.Height, picture.Height); y++)
        {
            for (int x = Math.Max(0, left); x < picture.Width; x++)
            {
                var stamp = watermark[x - left, y].Colour;
                picture[x, y] = Colour.Lerp(picture[x, y].Colour, stamp, stamp.A);
            }
        }
        return DataFolder.Current.Write(path, picture.ToPng());
    }
}
