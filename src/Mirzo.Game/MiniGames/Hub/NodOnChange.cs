namespace Mirzo.Game.MiniGames.Hub;

/// <summary>Plays its object's nod whenever a label's text changes.</summary>
public sealed class NodOnChange : Behaviour
{
    public const string ClipName = "Nod";

    private string? seen;

    public required Label Watched { get; init; }

    protected override void OnLateUpdate()
    {
        if (seen is not null && seen != Watched.Text)
            Node.Require<ClipPlayer>().Play(ClipName);
        seen = Watched.Text;
    }
}
