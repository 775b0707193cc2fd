namespace Mirzo.Game.State;

/// <summary>Switches the 3D rooms.</summary>
public sealed class KontrolaEkrana3D : Behaviour
{
    /// <summary>The rooms, by <see cref="RoomIndex"/>.</summary>
    public required IReadOnlyList<Node?> sobe3D { get; init; }

    /// <summary>The set that every room shares, except in the decor editors.</summary>
    public required Node sve3D { get; init; }

    /// <summary>Changes to a room.</summary>
    public void PromeniSobu(int room) => UkljuciSobu(room);

    /// <summary>Shows one room; an editor shows the room that it edits, without the pet.</summary>
    public void UkljuciSobu(int room)
    {
        UgasiSveSobe();
        if (RoomIndex.IsEditor(room))
        {
            sobe3D[room - RoomIndex.LivingDecor]?.Show();
            sve3D.Hide();
        }
        else
        {
            sve3D.Show();
            sobe3D[room]?.Show();
        }
    }

    /// <summary>Hides every room.</summary>
    public void UgasiSveSobe() => sobe3D.HideAll();

    /// <summary>Hides every room and the shared set.</summary>
    public void UgasiSve()
    {
        UgasiSveSobe();
        sve3D.Hide();
    }
}
