namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>One target's tile: a picture, a count, and a tick once it is met.</summary>
public sealed class TargetGUI : Behaviour
{
    public const string NodClip = "Nod";

    // The pictures for the score and bomb modes.
    public required Picture star { get; init; }
    public required Picture bomb { get; init; }

    // The backs for a menu and for the level's own interface.
    public required Node bigBack { get; init; }
    public required Node small { get; init; }

    public required Node check { get; init; }
    public required Counter_ text { get; init; }
    public required Counter_ textForMenu { get; init; }
    public required Sprite image { get; init; }

    public void SetSprite(Picture? sprite) => image.Picture = sprite;

    public void Reset()
    {
        text.Node.Show();
        check.Hide();
    }

    public void Done()
    {
        text.Node.Hide();
        check.Show();
    }

    public void SetBack(bool big)
    {
        bigBack.SetShown(big);
        small.Hide();
        text.Node.SetShown(!big);
        textForMenu.Node.SetShown(big);
    }

    /// <summary>Answers something that has landed on the tile.</summary>
    public void Nod() => Node.Require<ClipPlayer>().Play(NodClip);

    protected override void OnShow() => Reset();
}
