/*
 * Reads the label's full text once and then sets the label to ever longer beginnings of it, with a
 * wait after each, either on start or when ShowText is called.
 */
namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Types a label's text out, a character at a time.</summary>
public sealed class TextAnimator : Behaviour
{
    public Label? textComponent { get; init; }
    public float delayTime { get; init; } = 0.01f;
    public bool runOnStart { get; init; } = true;

    public void ShowText()
    {
        if (textComponent is { Text: not "" })
            Run(Type(textComponent, textComponent.Text));
    }

    protected override void OnStart()
    {
        if (runOnStart)
            ShowText();
    }

    private IEnumerator<Wait> Type(Label label, string text)
    {
        // Starts at 1, so "abc" shows as "a", "ab", "abc".
        for (int length = 1; length <= text.Length; length++)
        {
            label.Text = text[..length];
            yield return Wait.Seconds(delayTime);
        }
    }
}
