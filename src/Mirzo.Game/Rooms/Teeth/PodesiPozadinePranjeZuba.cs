namespace Mirzo.Game.Rooms;

/// <summary>Fits the mirror behind the pet to the screen's width.</summary>
public sealed class PodesiPozadinePranjeZuba : Component
{
    /// <summary>The middle piece's scale on a screen of 9 by 16.</summary>
    public const float UsualStretch = 2.653856f;

    /// <summary>The mirror's middle piece.</summary>
    public required Node sredinaOgledalo { get; init; }

    /// <summary>Does nothing in this edition.</summary>
    public void SetWallMaterial() { }

    /// <summary>Does nothing in this edition.</summary>
    public void SetTilesMaterial() { }

    protected override void OnShow() => PodesiOgledalo();

    private void PodesiOgledalo()
    {
        float stretch = FixIphoneXCamera.pomerioKameru ? UsualStretch : (float)Screen.Width / Screen.Height * 27.712765f - 12.984574f + 0.05f;
        sredinaOgledalo.Scale = new(stretch, 1, 1);
    }
}
