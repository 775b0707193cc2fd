namespace Mirzo.Game.MiniGames.Arcade.Spinner;

/// <summary>Sounds the coins for their animation.</summary>
public sealed class zvukZaNovciceFidget : Behaviour
{
    public required SoundSource zvuk { get; init; }

    /// <summary>A coin appears.</summary>
    public void ZvukZaNovcic() => zvuk.Play();

    /// <summary>A coin is collected.</summary>
    public void ZvukZaNovcicPokupljen() => zvuk.Play();
}
