using static Mirzo.Game.Album.StickersMain;

namespace Mirzo.Game.Album;

/// <summary>A pack that is cut open and deals five cards. The opening screen has one, and so has a trade.</summary>
public sealed class PackView : Behaviour
{
    // The triggers: the scissors cut; the pack is opening; the empty pack leaves.
    public const string CutTrigger = "Odseci";
    public const string OpenTrigger = "otvaraSe";
    public const string LeaveTrigger = "odlaziBre";

    /// <summary>How long the pack takes to arrive, and then to be cut.</summary>
    public const float StageSeconds = 2;
    public const float FramesDelay = 0.5f;

    /// <summary>One card for each sticker.</summary>
    public required Node Cards { get; init; }

    /// <summary>Where the cards set out from, within their parent.</summary>
    public required Vector3 CardStart { get; init; }
    public required IReadOnlyList<OpenedStickerPositions> stickerPositions { get; init; }

    /// <summary>The whole pack's animator.</summary>
    public required Animator kartaCelaAnim { get; init; }

    /// <summary>The animator of the scissors and of the strip that they cut.</summary>
    public required Animator kartaSaMakazeAnim { get; init; }

    /// <summary>The scissors.</summary>
    public required Node makaze { get; init; }

    /// <summary>The pack's top strip.</summary>
    public required Node gornjiDeoKesice { get; init; }

    /// <summary>The reveal's particles.</summary>
    public required Node efekatPar { get; init; }

    /// <summary>The sprites that show the pack's picture.</summary>
    public required IReadOnlyList<Sprite> kesicaMat { get; init; }
    public required Node tapAnywhereObject { get; init; }

    /// <summary>The collider that closes the view.</summary>
    public required Node kolajderZaClose { get; init; }

    /// <summary>Makes the pack whole again, with no card out.</summary>
    public void Seal()
    {
        // A trade runs on while its view is closed, and would leave its triggers for the next one.
        kartaSaMakazeAnim.SetBool(CutTrigger, false);
        kartaCelaAnim.SetBool(OpenTrigger, false);
        kartaCelaAnim.SetBool(LeaveTrigger, false);
        SetOpen(false);
        foreach (var card in Cards.Children.Concat(stickerPositions.Select(position => position.Node)))
            card.Hide();
    }

    public void Cut()
    {
        kartaSaMakazeAnim.SetTrigger(CutTrigger);
        kartaCelaAnim.SetTrigger(OpenTrigger);
        AlbumSounds.PlayAfter(AlbumSounds.Cut, 1);
        AlbumSounds.PlayAfter(AlbumSounds.Reveal, 2.2f);
    }

    /// <summary>Sends out a card for each sticker of the latest draw.</summary>
    public void Deal(IReadOnlyList<Stickers_Item> rows)
    {
        SetOpen(true);
        kartaCelaAnim.SetTrigger(LeaveTrigger);
        foreach (var (place, (index, row)) in rows.Index().Where(row => row.Item.newestSticker).Index())
        {
            stickerPositions[place].SetPosition(row.Type, row.StickerName, AlbumKeys.MarkOnce(AlbumKeys.Seen(index)));
            Cards[index].Position = CardStart;
            Cards[index].Show();
            Cards[index].Require<Animator>().SetInt(Param, place + 1);
        }
    }

    /// <summary>Puts the frames behind the cards, once those have landed.</summary>
    public IEnumerator<Wait> TurnOnPositions()
    {
        yield return Wait.Seconds(FramesDelay);
        foreach (var position in stickerPositions)
            position.Node.Show();
    }

    private void SetOpen(bool isOpen)
    {
        makaze.SetShown(!isOpen);
        gornjiDeoKesice.SetShown(!isOpen);
        efekatPar.SetShown(isOpen);
        tapAnywhereObject.SetShown(isOpen);
        kolajderZaClose.SetShown(isOpen);
    }
}
