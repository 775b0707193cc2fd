/*
 * Shows one tutorial HUD at a time by hiding the others first; room is a direct index into sobe2D,
 * so it must lie within the list.
 */
namespace Mirzo.Game.Rooms;

/// <summary>Switches the tutorial's HUDs.</summary>
public sealed class KontrolaEkranaHUDTut : Component
{
    /// <summary>The HUDs, by <see cref="TutorialRoom"/>.</summary>
    public required IReadOnlyList<Node> sobe2D { get; init; }

    public void PromeniSobu(int room) => UkljuciSobu(room);

    public void UkljuciSobu(int room)
    {
        sobe2D.HideAll(except: room);
        sobe2D[room].Show();
    }

    public void UgasiSveSobe() => sobe2D.HideAll();

    public void UgasiSve() => UgasiSveSobe();
}
