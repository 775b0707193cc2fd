namespace Mirzo.Game.State;

/// <summary>Switches the rooms' HUDs.</summary>
public sealed class KontrolaEkranaHUD : Behaviour
{
    /// <summary>The HUDs, by <see cref="RoomIndex"/>.</summary>
    public required IReadOnlyList<Node?> sobe2D { get; init; }

    /// <summary>Changes to a room's HUD.</summary>
    public void PromeniSobu(int room) => UkljuciSobu(room);

    /// <summary>Shows one HUD afresh.</summary>
    public void UkljuciSobu(int room)
    {
        UgasiSveSobe();
        sobe2D[room]?.Show();
    }

    /// <summary>Hides every HUD.</summary>
    public void UgasiSveSobe() => sobe2D.HideAll();

    /// <summary>Hides every HUD.</summary>
    public void UgasiSve() => UgasiSveSobe();
}
