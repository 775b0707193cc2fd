namespace Mirzo.Game.Rooms;

/// <summary>Switches the tutorial's 3D rooms.</summary>
public sealed class KontrolaEkrana3DTut : Component
{
    /// <summary>The rooms, by <see cref="TutorialRoom"/>.</summary>
    public required IReadOnlyList<Node?> sobe3D { get; init; }

    /// <summary>What every room shares.</summary>
    public required Node sve3D { get; init; }

    public void PromeniSobu(int room) => UkljuciSobu(room);

    public void UkljuciSobu(int room)
    {
        UgasiSveSobe();
        sve3D.Show();
        sobe3D[room]?.Show();
    }

    public void UgasiSveSobe() => sobe3D.HideAll();

    public void UgasiSve()
    {
        UgasiSveSobe();
        sve3D.Hide();
    }
}
