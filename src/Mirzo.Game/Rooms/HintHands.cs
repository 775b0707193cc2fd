namespace Mirzo.Game.Rooms;

/// <summary>Shows a player who has stopped what to do next: a hand comes and goes for as long as nothing is pressed.</summary>
public sealed class HintHands : Behaviour
{
    private const float FirstPause = 5;
    private const float ShownFor = 7;
    private const float Pause = 11;

    private Node? shown;

    /// <summary>The hand for the next thing to do, if anything is left.</summary>
    public required Func<Node?> Due { get; init; }

    protected override void OnShow() => Run(ScheduleHandActivation());

    protected override void OnHide() => DeactivateHandAndStopSchedule();

    protected override void OnUpdate()
    {
        if (Input.Pressed || Input.Released)
            DeactivateHandAndStopSchedule();
        if (Input.Released)
            Run(ScheduleHandActivation());
    }

    private IEnumerator<Wait> ScheduleHandActivation()
    {
        yield return Wait.Seconds(FirstPause);
        while (true)
        {
            shown = Due();
            shown?.Show();
            yield return Wait.Seconds(ShownFor);
            shown?.Hide();
            yield return Wait.Seconds(Pause);
        }
    }

    private void DeactivateHandAndStopSchedule()
    {
        Stop(nameof(ScheduleHandActivation));
        shown?.Hide();
    }
}
