/*
 * Waits one step after it is shown, then reads the level's limit type and gives its label the text
 * and scale of the Time or Moves entry.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>Says whether the limit counts moves or time.</summary>
public sealed class MovesTime : Behaviour
{
    protected override void OnShow() => Run(WriteCaption());

    private IEnumerator<Wait> WriteCaption()
    {
        yield return Wait.NextStep;
        int entry = (LevelManager.THIS.limitType == LIMIT.TIME ? ChainTexts.Time : ChainTexts.Moves).Index;
        Node.Require<Label>().Text = xmlParserConnect.VratiMiTekst(entry);
        Node.Scaled(xmlParserConnect.VratiMiVelicinu(entry));
    }
}
