namespace Mirzo.Game.MiniGames.Arcade.Spinner;

public static class SpinnerArt
{
    /// <summary>Every part makes whole cycles in the second, so that the loop has no seam.</summary>
    public static SoundClip Whirr { get; } = new(1, s =>
    {
        for (int half = 0; half < 2; half++)
        {
            s.Add(half * 0.5f, 1, t => MathF.Pow(MathF.Sin(t * MathF.PI), 2) * (0.7f + 0.3f * Maths.Wave(t * 10))
                * (Maths.Wave(t * 160) + 0.4f * Maths.Wave(t * 320) + 0.15f * Maths.Wave(t * 642)));
            s.Noise(half * 0.5f, 1, 1100, Contour.Swell(0.35f), sharpness: 3);
        }
    }, loops: true);

    public static SoundClip Music { get; } = Songs.Loop(0.34f, s => s.Bell, "Am F C G", """
        E5:4 C6:2 B5:2 | A5:2 G5:2 F5:4 | E5:4 G5:4 | D5:6 -:2
        """);

    /// <summary>
    /// Coins spring from the spinner one after another and fly to the counter; then the object hides, ready to play again. Each
    /// goes out sideways to below the counter before it rises, so that none crosses the speed between them.
    /// </summary>
    public static Clip CoinFlight(int coins, Vector2 toCounter)
    {
        const float Aside = 0.2f, Rises = 0.1f;
        var clip = new Clip("Coins", 1.6f).Event(0.01f, nameof(zvukZaNovciceFidget.ZvukZaNovcic)).Event(1.6f, node => node.Hide());
        for (int i = 0; i < coins; i++)
        {
            float leaves = 0.6f + i * 0.18f, lands = leaves + 0.45f, x = i - (coins - 1) / 2f;
            clip.MoveX("Coin" + i, (0, 0), (0.35f, x, Ease.Overshoot), (leaves, x), (leaves + Aside, toCounter.X, Ease.Out))
                .MoveY("Coin" + i, (0, 0), (0.35f, 1.1f, Ease.Overshoot), (leaves + Rises, 1.1f), (lands, toCounter.Y, Ease.In))
                .Show("Coin" + i, 0, lands)
                .Event(lands, nameof(zvukZaNovciceFidget.ZvukZaNovcicPokupljen));
        }
        return clip;
    }
}
