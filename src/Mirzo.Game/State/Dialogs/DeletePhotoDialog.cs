namespace Mirzo.Game.State;

/// <summary>Asks whether to delete the photo that the gallery shows.</summary>
public sealed class DeletePhotoDialog : QuestionDialog
{
    /// <summary>The gallery's panel.</summary>
    public required Node? Gallery { get; init; }

    protected override void OnYes()
    {
        Gallery?.Get<ShareScreenController>()?.ObrisiSliku();
        Close();
    }
}
