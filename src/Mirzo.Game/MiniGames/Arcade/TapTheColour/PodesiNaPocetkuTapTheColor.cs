namespace Mirzo.Game.MiniGames.Arcade.TapTheColour;

/// <summary>Tap-the-colour's start hint, which any release dismisses and a replay skips.</summary>
public sealed class PodesiNaPocetkuTapTheColor : Behaviour
{
    /// <summary>The hint has been shown since the main scene last started.</summary>
    public static bool prikazaoTut;

    /// <summary>The game.</summary>
    public required Node glavniEkran { get; init; }

    protected override void OnStart()
    {
        if (prikazaoTut && !Konstante.Chartboost)
            Begin();
        prikazaoTut = true;
    }

    protected override void OnUpdate()
    {
        if (Input.Released && !Konstante.Chartboost)
            Begin();
    }

    private void Begin()
    {
        Node.Hide();
        glavniEkran.Show();
    }
}
