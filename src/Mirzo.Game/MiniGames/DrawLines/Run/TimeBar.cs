namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Shows the countdown. It stays on screen between boards, while the countdown itself is hidden.</summary>
public sealed class TimeBar : Behaviour
{
    /// <summary>The bar's x scale when it is full.</summary>
    public const float FullLength = 11.55f;

    private int shownSeconds = -1;

    public required Node Bar { get; init; }
    public required Label Seconds { get; init; }

    protected override void OnShow() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        bool awaitsFirstBoard = NoviTajmer.korakLoadera == 0;
        float left = NoviTajmer.sekundeDoKraja + (awaitsFirstBoard ? NoviTajmer.SecondsForBoard : 0);
        Bar.Scale = new(awaitsFirstBoard ? FullLength : NoviTajmer.korakLoadera * left, 1, 1);
        if (shownSeconds != Maths.Round(left))
            Seconds.Text = $"{shownSeconds = Maths.Round(left)}";
    }
}
