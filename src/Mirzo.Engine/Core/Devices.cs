namespace Mirzo.Engine;

/// <summary>All that a world takes from the machine it runs on.</summary>
public sealed class Devices
{
    public required DataFolder Data { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();
    public IMicrophone? Microphone { get; init; }

    /// <summary>Draws frames into pictures. A world that never captures one needs none.</summary>
    public IRenderer? Renderer { get; init; }

    /// <summary>Prepares each scene's art in the background. Without it, art is made when it is first needed.</summary>
    public Bakery? Bakery { get; init; }

    /// <summary>Whether something pulls sound from the world's mixer.</summary>
    public bool HasSpeakers { get; init; }
}
