namespace Mirzo.Game.State;

/// <summary>Numbers a list's rows from 0, beginning at its second child; for a list of ages in place of years.</summary>
public sealed class PodesiGodine : Behaviour
{
    protected override void OnStart()
    {
        for (int i = 1; i < Node.Children.Count; i++)
            Node[i][0].Require<Label>().Text = $"{i - 1}";
    }
}
