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

    /// <summary>As <see cref="Read"/>, for a screen to show; it disposes of the picture once it no longer shows it.</summary>
    public static DecodedPicture? ReadToShow(string path) => DataFolder.Current.ReadOrSetAside(path, DecodedPicture.Decode);

    /// <summary>Shows a picture read to show on a sprite, or nothing, letting go of the one shown before.</summary>
    public static void Show(Sprite sprite, Picture? picture)
    {
        var shown = sprite.Picture;
        sprite.Picture = picture;
        if (shown != picture)
            (shown as DecodedPicture)?.Dispose();
    }

    /// <summary>Blends a stamp into a stored picture's bottom right corner, for good. Returns false if the file cannot be read or written.</summary>
    public static bool AddWatermark(string path, Bitmap watermark) => AddWatermark(DataFolder.Current, path, watermark);

    /// <summary>As <see cref="AddWatermark(string, Bitmap)"/>, in a given folder, from any thread; the stamp is only read.</summary>
    public static bool AddWatermark(DataFolder folder, string path, Bitmap watermark) =>
        folder.ReadOrSetAside(path, file => Bitmap.Reencode(file, (pixels, width, height) => Blend(pixels, width, height, watermark))) is { } stamped
        && folder.Write(path, stamped);

    /// <summary>The picture's rows count from the top, the stamp's from the bottom.</summary>
    private static void Blend(Span<Pixel> picture, int width, int height, Bitmap watermark)
    {
        int left = width - watermark.Width;
        for (int y = 0; y < Math.Min(watermark.Height, height); y++)
        {
            var row = picture.Slice((height - 1 - y) * width, width);
            for (int x = Math.Max(0, left); x < width; x++)
            {
                var stamp = watermark[x - left, y].Colour;
                row[x] = Colour.Lerp(row[x].Colour, stamp, stamp.A);
            }
        }
    }
}
