namespace Mirzo.Engine;

/// <summary>A scene that can be loaded. <paramref name="Build"/> only assembles objects: it may run while another scene plays.</summary>
public sealed record Scene(int Index, string Name, Func<Node> Build);
