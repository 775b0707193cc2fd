namespace Mirzo.Game.State;

/// <summary>Asks the player to turn the volume up.</summary>
public sealed class VolumeAndoridDijalog : MainDialog
{
    protected override void OnTap(string name)
    {
        if (name == "OkDugme")
            Close();
    }
}
