namespace Mirzo.Game.State;

/// <summary>Plays the sounds of a coin animation's events.</summary>
public sealed class zvukZaNovcice : Behaviour
{
    public int kojiZvuk { get; init; } = Sounds.Coin;
    public int kojiZvukPokupljen { get; init; } = Sounds.Coin;

    /// <summary>A coin appears.</summary>
    public void ZvukZaNovcic() => Sounds.Play(kojiZvuk);

    /// <summary>A coin is collected.</summary>
    public void ZvukZaNovcicPokupljen() => Sounds.Play(kojiZvukPokupljen);
}
