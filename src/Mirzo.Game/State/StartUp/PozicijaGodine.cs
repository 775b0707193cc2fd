namespace Mirzo.Game.State;

/// <summary>A row of the year list, whose look follows its height on the screen.</summary>
public sealed class PozicijaGodine : Behaviour
{
    public const string BlendParameter = "Blend";

    /// <summary>Logs the row's height on every step.</summary>
    public bool logujPoziciju { get; init; }

    protected override void OnUpdate()
    {
        float height = Node.WorldPosition.Y;
        if (logujPoziciju)
            Log.Info($"{height}");
        if (height is > -1.6f and < -1.38f)
            Node.Parent!.Require<SliderZvuk>().ProveriSlider();
        Node.Require<Animator>().SetFloat(BlendParameter, height);
    }
}
