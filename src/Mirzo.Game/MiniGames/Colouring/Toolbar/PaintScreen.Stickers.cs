namespace Mirzo.Game.MiniGames.Colouring;

// Putting stickers on the page.
public sealed partial class PaintScreen
{
    /// <summary>Each sticker lies this much nearer than the one before.</summary>
    private const float StickerStep = 0.1f;

    private int counterName;

    /// <summary>Makes a sticker with a given picture.</summary>
    public required Func<int, Node> StickerTemplate { get; init; }

    /// <summary>Puts a new sticker in the middle of the page, selected.</summary>
    public void SetActiveSticker(int number) => AddSticker(number, Vector2.Zero).comandButtons.Show();

    public void AddSavedStickers()
    {
        foreach (var stored in PlayerPrefsX.GetVector3Array(ColouringKeys.Stickers(ScreensControl.textureNum)))
        {
            if (stored.Z is >= 0 and < ColouringArt.StickerCount)
                AddSticker((int)stored.Z, stored.XY());
        }
    }

    /// <summary>Sent by a sticker that is pressed.</summary>
    public void ActivateStickerOnClick() => Choose(Tool.Sticker);

    public void ClikcOnSticker() => StickerMod();

    private StickerControl AddSticker(int number, Vector2 place)
    {
        counterName++;
        var sticker = StickerTemplate(number).At(place.X, place.Y, -counterName * StickerStep).Require<StickerControl>();
        sticker.Node.Name = "Sticker" + counterName;
        sticker.comandButtons[0].Name = "CloseButton" + counterName;
        sticker.comandButtons[1].Name = "RotScaleButton" + counterName;
        paintControl.StickerContainer.Add(sticker.Node);
        return sticker;
    }
}
