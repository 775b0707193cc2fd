/*
 * Copies the parent square's cageHPPreview into a label at each update; the parent node must carry
 * a Square.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>Shows a cage's hit points.</summary>
public sealed class Cage : Behaviour
{
    private Square? square;

    public required Label HP { get; init; }

    protected override void OnStart() => square = Node.Parent!.Require<Square>();

    protected override void OnUpdate() => HP.Text = square!.cageHPPreview.ToString();
}
