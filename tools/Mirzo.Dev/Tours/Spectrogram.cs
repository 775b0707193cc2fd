/*
 * Turns a clip into a 240 by 128 picture, one Fourier transform per column, with the lowest 128 of
 * the 512 bins as its rows.
 */
namespace Mirzo.Dev;

/// <summary>A sound as a picture: time runs across, pitch up to 8 kHz, and brightness is strength.</summary>
public static class Spectrogram
{
    private const int Width = 240;
    private const int Window = 512;

    public static Bitmap Of(SoundClip clip)
    {
        var picture = new Bitmap(Width, Window / 4);
        var samples = clip.Samples;
        for (int x = 0; x < Width; x++)
        {
            // Centres the window on the column's moment, so column 0 starts at sample -256, and
            // positions outside the clip read as zero. The long keeps the product from
            // overflowing.
            int start = (int)((long)x * clip.SampleCount / Width) - Window / 2;
            var bins = Enumerable.Range(0, Window)
                .Select(i => new Complex(samples.ElementAtOrDefault(start + i) * Math.Pow(Math.Sin(Math.PI * i / Window), 2), 0)).ToArray();
            FftSharp.FFT.Forward(bins);
            for (int y = 0; y < picture.Height; y++)
            {
                // The 1e-9 keeps the logarithm finite in silence.
                float strength = Maths.InverseLerp(-2, 1.5f, (float)Math.Log10(bins[y].Magnitude + 1e-9));
                picture[x, y] = new Colour(strength * 1.6f, strength * strength, 0.15f + strength * (1 - strength) * 1.5f);
            }
        }
        return picture;
    }
}
