namespace Mirzo.Dev;

/// <summary>Takes the pictures on a tour.</summary>
public class Tourist(string folder, string tourName, Driver driver)
{
    /// <summary>Takes every tour, or those whose names contain one of the given words. Returns the exit code.</summary>
    public static int WriteAll(string folder, IReadOnlyList<string> names, DriverSettings settings)
    {
        Directory.CreateDirectory(folder);
        return TakeAll(names, settings, (name, driver) => new Tourist(folder, name, driver));
    }

    /// <summary>The screen as it is now.</summary>
    public virtual void Shot(string name) => Save(name, driver.Screenshot());

    /// <summary>Frames of the screen at even intervals of play, side by side.</summary>
    public virtual void Film(string name, int frames, double secondsApart) => Sheet(
        name,
        Enumerable.Range(0, frames).Select(i => ($"{i * secondsApart:0.##} s", (Picture)driver.Wait(i == 0 ? 0 : secondsApart).Screenshot())),
        columns: Math.Min(frames, 6),
        cellWidth: 270,
        cellHeight: 480);

    /// <summary>A contact sheet of captioned pictures.</summary>
    public virtual void Sheet(string name, IEnumerable<(string Caption, Picture Picture)> pictures, int columns = 8, int cellWidth = 180, int cellHeight = 180) =>
        Save(name, ContactSheet.Of([.. pictures], columns, cellWidth, cellHeight));

    /// <summary>A contact sheet of spectrograms.</summary>
    public void Sounds(string name, IEnumerable<(string Caption, SoundClip Clip)> clips) =>
        Sheet(name, clips.Select(c => ($"{c.Caption} {c.Clip.Length:0.0} s", (Picture)Spectrogram.Of(c.Clip))), columns: 6, cellWidth: 240, cellHeight: 128);

    internal static int TakeAll(IReadOnlyList<string> names, DriverSettings settings, Func<string, Driver, Tourist> tourist)
    {
        int failures = 0;
        foreach (var tour in Implementations.Of<ITour>(names))
        {
            string name = tour.GetType().Name.Replace("Tour", "");
            using var driver = new Driver(settings);
            try
            {
                tour.Take(driver, tourist(name, driver));
            }
            catch (DriverException error)
            {
                Console.Error.WriteLine($"{name}: {error.Message}\n{error.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains("Tour."))}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }

    private void Save(string name, Bitmap picture)
    {
        string path = Path.Combine(folder, $"{tourName}-{name}.png");
        File.WriteAllBytes(path, picture.ToPng(withAlpha: false));
        Console.WriteLine(path);
    }
}
