namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Slides through the four how-to pages, which are laid out in canvas units.</summary>
public sealed class TutorialScript : Behaviour
{
    public const float PageWidth = 600;

    private const float LastPosition = -3 * PageWidth;
    private const float RestSeconds = 0.5f;

    public required Node tutorialHolder { get; init; }
    public float sliderSpeed { get; init; } = 1;
    public float currentPosition { get; private set; }

    /// <summary>The arrows may be used.</summary>
    public bool mozePoziv { get; private set; } = true;

    /// <summary>Closes the tutorial and starts play.</summary>
    public static void CloseTutaMutaButo() => Stage.Find(LineNames.Run)?.Get<SelectLevelManualy>()?.UpaliIgru();

    public void MoveTutorialLeft() => Slide(PageWidth);

    public void MoveTutorialRight() => Slide(-PageWidth);

    /// <summary>Lets the arrows be used again.</summary>
    public void OmoguciPoziv() => mozePoziv = true;

    protected override void OnShow() => (currentPosition, tutorialHolder.Position) = (0, Vector3.Zero);

    /// <summary>The pages follow one another the way of reading, so in a language read from right to left the holder
    /// slides the other way.</summary>
    protected override void OnUpdate() =>
        tutorialHolder.Position = Maths.MoveTowards(tutorialHolder.Position, new(currentPosition * ReadingWay.Side, 0, 0), sliderSpeed * Time.Delta);

    private void Slide(float by)
    {
        if (!mozePoziv)
            return;
        mozePoziv = false;
        CallLater(OmoguciPoziv, RestSeconds);
        currentPosition = Math.Clamp(currentPosition + by, LastPosition, 0);
    }
}
