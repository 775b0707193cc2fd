using System.Collections;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Mirzo.Dev;

/// <summary>What a clip is for, which sets how loud it should be heard.</summary>
public enum SoundKind
{
    Effect,
    Voice,
    Music,
}

/// <summary>One of the game's clips, with the volume that its table plays it at.</summary>
public sealed record SoundEntry(string Name, SoundClip Clip, SoundKind Kind, float Volume, bool PlaysRound = false)
{
    /// <summary>Whether its table loops it, or, where no table says, whether its end is left unfaded, as a looping clip's is.</summary>
    public bool Loops => PlaysRound || SoundCatalogue.EndsOpen(Clip);

    public SoundFigures Measure() => SoundFigures.Of(Clip.Samples, Loops, Volume);
}

/// <summary>The figures by which a clip is judged without listening. Levels are in dB below full scale.</summary>
public sealed record SoundFigures(
    float Seconds, float Peak, float Loudness, float Mean, float Heard, float Offset, float StartJump, float EndJump, float SeamJump,
    float SilentStart, float SilentEnd, float HighShare)
{
    /// <summary>Loudness is that of the strongest stretch this long; the mean is over the whole sound between its silences.</summary>
    private const float WindowSeconds = 0.4f;

    /// <summary>A step between neighbouring samples this large, where the sound itself never takes one, is heard as a click.</summary>
    private const float ClickStep = 0.03f;

    public static readonly string Header =
        "| clip | s | peak | loud | mean | heard | DC | start | end | seam | quiet in | quiet out | >8 kHz |\n" +
        "|---|---|---|---|---|---|---|---|---|---|---|---|---|";

    /// <summary>A step at the ends, or across the seam well beyond the steps that the sound takes beside it.</summary>
    public bool Clicks => Math.Max(StartJump, Math.Max(EndJump, SeamJump)) > ClickStep;

    public static SoundFigures Of(float[] samples, bool loops, float volume)
    {
        int window = (int)(WindowSeconds * Synth.Rate);
        double sum = 0, squares = 0, high = 0, all = 0;
        var running = new double[samples.Length + 1];
        for (int i = 0; i < samples.Length; i++)
        {
            sum += samples[i];
            running[i + 1] = running[i] + (double)samples[i] * samples[i];
        }
        for (int start = 0; start + window <= Math.Max(samples.Length, window); start += window / 4)
        {
            int end = Math.Min(samples.Length, start + window);
            squares = Math.Max(squares, (running[end] - running[start]) / window);
        }
        foreach (var bins in Spectra(samples))
        {
            for (int bin = 0; bin < bins.Length; bin++)
            {
                all += bins[bin];
                high += bin * Synth.Rate / (2.0 * bins.Length) >= 8000 ? bins[bin] : 0;
            }
        }
        float quiet = 0.001f;
        int firstLoud = Array.FindIndex(samples, s => MathF.Abs(s) > quiet), lastLoud = Array.FindLastIndex(samples, s => MathF.Abs(s) > quiet);
        float loudness = Decibels(Math.Sqrt(squares));
        return new(
            (float)samples.Length / Synth.Rate,
            Decibels(samples.Max(MathF.Abs)),
            loudness,
            lastLoud <= firstLoud ? -120 : Decibels(Math.Sqrt((running[lastLoud + 1] - running[firstLoud]) / (lastLoud + 1 - firstLoud))),
            loudness + Decibels(volume),
            (float)(sum / samples.Length),
            loops ? 0 : MathF.Abs(samples[0]),
            loops ? 0 : MathF.Abs(samples[^1]),
            loops ? SeamStep(samples) : 0,
            firstLoud < 0 ? 0 : (float)firstLoud / Synth.Rate,
            lastLoud < 0 ? 0 : (float)(samples.Length - 1 - lastLoud) / Synth.Rate,
            all == 0 ? 0 : (float)(high / all));
    }

    public string Row(string name) => string.Create(
        CultureInfo.InvariantCulture,
        $"| {name} | {Seconds:0.00} | {Peak:0.0} | {Loudness:0.0} | {Mean:0.0} | {Heard:0.0} | {Offset:0.0000} | {StartJump:0.000} | {EndJump:0.000} | {SeamJump:0.000} | {SilentStart * 1000:0} ms | {SilentEnd * 1000:0} ms | {HighShare:P1} |");

    /// <summary>
    /// How far the step from the last sample to the first goes beyond four times the typical step on either side of the seam:
    /// in noise every step is large, and only one that stands out is heard.
    /// </summary>
    private static float SeamStep(float[] samples)
    {
        int near = Math.Min(samples.Length / 2 - 1, Synth.Rate / 200);
        double squares = 0;
        for (int i = 1; i <= near; i++)
            squares += Math.Pow(samples[i] - samples[i - 1], 2) + Math.Pow(samples[^i] - samples[^(i + 1)], 2);
        float typical = (float)Math.Sqrt(squares / (2 * near));
        return MathF.Max(0, MathF.Abs(samples[0] - samples[^1]) - 4 * typical);
    }

    private static float Decibels(double level) => level <= 0 ? -120 : (float)(20 * Math.Log10(level));

    /// <summary>The power at each frequency in frames of 2048 samples.</summary>
    private static IEnumerable<double[]> Spectra(float[] samples)
    {
        const int Frame = 2048;
        for (int start = 0; start < samples.Length; start += Frame)
        {
            var frame = new Complex[Frame];
            for (int i = 0; i < Frame && start + i < samples.Length; i++)
                frame[i] = new(samples[start + i] * Math.Pow(Math.Sin(Math.PI * i / Frame), 2), 0);
            FftSharp.FFT.Forward(frame);
            yield return [.. frame.Take(Frame / 2).Select(c => c.Magnitude * c.Magnitude)];
        }
    }
}

/// <summary>Every clip that the game synthesises, found in the static members of its sound recipes and tables.</summary>
public static class SoundCatalogue
{
    private const BindingFlags Statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static IReadOnlyList<SoundEntry> All { get; } = Find();

    private static List<SoundEntry> Find()
    {
        var assembly = typeof(KitSounds).Assembly;
        var found = new List<SoundEntry>();
        var seen = new HashSet<SoundClip>(ReferenceEqualityComparer.Instance);
        var holders = assembly.GetTypes().Where(t => !t.IsGenericTypeDefinition && t.GetCustomAttribute<System.Runtime.CompilerServices.CompilerGeneratedAttribute>() is null);

        // Tables first, so that a clip is known by the volume that it is played at.
        foreach (bool tables in (bool[])[true, false])
        {
            foreach (var holder in holders.OrderBy(t => t.FullName, StringComparer.Ordinal))
            {
                // A table with positions of its own names them; the others are places in the main scene's table.
                var indexNames = IndexNames(holder) is { Count: > 0 } own ? own : IndexNames(typeof(Sounds));
                foreach (var (member, value) in Values(holder))
                {
                    foreach (var (suffix, clip, row) in Clips(value, indexNames))
                    {
                        if ((row is not null) == tables && seen.Add(clip))
                        {
                            var kind = KindOf(holder, member + suffix, clip, row?.Loop == true);
                            float volume = row?.Volume ?? (kind == SoundKind.Music ? MiniGameParts.MusicVolume : 1);
                            found.Add(new($"{holder.Name}.{member}{suffix}", clip, kind, volume, row?.Loop == true));
                        }
                    }
                }
            }
        }
        return found;
    }

    private static Dictionary<int, string> IndexNames(Type holder) =>
        holder.GetFields(Statics).Where(f => f.IsLiteral && f.FieldType == typeof(int))
            .GroupBy(f => (int)f.GetRawConstantValue()!).ToDictionary(g => g.Key, g => g.First().Name);

    private static IEnumerable<(string Member, object Value)> Values(Type holder)
    {
        var members = holder.GetProperties(Statics).Where(p => p.GetIndexParameters().Length == 0 && p.GetMethod is not null && Holds(p.PropertyType))
            .Select(p => (p.Name, Read: (Func<object?>)(() => p.GetValue(null))))
            .Concat(holder.GetFields(Statics).Where(f => !f.Name.Contains('<') && !f.IsLiteral && Holds(f.FieldType))
                .Select(f => (f.Name, Read: (Func<object?>)(() => f.GetValue(null)))));
        foreach (var (name, read) in members)
        {
            if (read() is { } value)
                yield return (name, value);
        }
    }

    private static bool Holds(Type type) =>
        type == typeof(SoundClip) || type == typeof(SoundRow) ||
        typeof(IEnumerable<SoundClip>).IsAssignableFrom(type) || typeof(IEnumerable<SoundRow>).IsAssignableFrom(type);

    private static IEnumerable<(string Suffix, SoundClip Clip, SoundRow? Row)> Clips(object value, Dictionary<int, string> indexNames) => value switch
    {
        SoundClip clip => [("", clip, null)],
        SoundRow row => [($" {indexNames.GetValueOrDefault(row.Index, $"{row.Index}")}", row.Clip, row)],
        IEnumerable<SoundRow> rows => rows.SelectMany(row => Clips(row, indexNames)),
        IEnumerable items => items.Cast<SoundClip>().Select((clip, i) => ($" {i + 1}", clip, (SoundRow?)null)),
        _ => [],
    };

    /// <summary>A clip that is not made to loop is faded to nought at its end.</summary>
    public static bool EndsOpen(SoundClip clip) => clip.Samples[^1] != 0;

    /// <summary>A long loop is a tune, whatever its name.</summary>
    private static SoundKind KindOf(Type holder, string member, SoundClip clip, bool looped) =>
        member.Contains("Music") || member.Contains("Tune") || (clip.Length > 6 && (looped || EndsOpen(clip))) ? SoundKind.Music
        : holder == typeof(CatSounds) ? SoundKind.Voice
        : SoundKind.Effect;
}

/// <summary>Writes every clip as a WAV file with a spectrogram beside it, and a table of the figures of all of them.</summary>
public static class SoundTour
{
    public static int Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var table = new StringBuilder(SoundFigures.Header).Append('\n');
        bool hasSox = Sox(["--version"]);
        foreach (var entry in SoundCatalogue.All)
        {
            string file = Path.Combine(folder, entry.Name.Replace(' ', '-'));
            File.WriteAllBytes(file + ".wav", Wave(entry.Clip));
            if (hasSox)
                Sox([file + ".wav", "-n", "spectrogram", "-x", "720", "-y", "257", "-z", "90", "-t", entry.Name, "-o", file + ".png"]);
            table.Append(entry.Measure().Row($"{entry.Name} ({entry.Kind.ToString().ToLowerInvariant()}{(entry.Loops ? ", loop" : "")})")).Append('\n');
        }
        File.WriteAllText(Path.Combine(folder, "figures.md"), table.ToString());
        Console.Write(table);
        if (!hasSox)
            Console.Error.WriteLine("sox is missing, so there are no spectrograms.");
        return 0;
    }

    private static bool Sox(string[] arguments)
    {
        try
        {
            using var sox = Process.Start(new ProcessStartInfo("sox", arguments) { RedirectStandardOutput = true, RedirectStandardError = true });
            sox!.WaitForExit();
            return sox.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>16-bit mono PCM.</summary>
    private static byte[] Wave(SoundClip clip)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        int bytes = clip.SampleCount * 2;
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(clip.Rate);
        writer.Write(clip.Rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (float sample in clip.Samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        writer.Flush();
        return stream.ToArray();
    }
}
