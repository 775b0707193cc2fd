/*
 * Keeps the line of stickers waiting to be placed beyond the screen's right edge. LayOutQueue
 * builds it from the active rows, stands the first in the corner and lets the second peek in.
 * Later GetStickerToStartPosition promotes the second and looks for a new one, and SlideQueue
 * moves both until the promoted sticker arrives and Offer makes it touchable. An index of None
 * stands for no sticker, and ToPlace and Next then give null.
 */
namespace Mirzo.Game.Album;

public sealed partial class StickersMain
{
    private const float speedOfStickerToGetToStartPos = 5;

    /// <summary>How far the next sticker's picture leans in from beyond the screen's edge.</summary>
    private const float Peek = 0.5f;

    private List<int> IndexesOfStickersToPlace = [];
    private int indexNextElement = None;
    /// <summary>
    /// True only while ToPlace exists, which SlideQueue relies on.
    /// </summary>
    private bool moveToStartingPosition;

    /// <summary>The sticker to place now, or -1.</summary>
    public int indexElementMovingToStartingPos { get; private set; } = None;

    private Stickers_Item? ToPlace => StickersList.ElementAtOrDefault(indexElementMovingToStartingPos);

    private Stickers_Item? Next => StickersList.ElementAtOrDefault(indexNextElement);

    /// <summary>Advances the queue.</summary>
    public void GetStickerToStartPosition()
    {
        indexElementMovingToStartingPos = indexNextElement;
        // Runs after the line above, because IsStillQueued compares with the new index. A sticker
        // must lie more than Snap beyond the right edge, which rules out one on the screen even
        // before it is marked placed.
        indexNextElement = IndexesOfStickersToPlace.FirstOrDefault(IsStillQueued, None);
        moveToStartingPosition = ToPlace is not null;
        ToPlace?.Picture.MoveTo(Vector3.Zero, 0.3f);
        Next?.Picture.MoveTo(new(-Peek, 0, 0), 0.3f);

        bool IsStillQueued(int i) => i != indexElementMovingToStartingPos
            && StickersList[i] is { placed: false } row && row.StickerToPlace.WorldPosition.X > Donje_Desno_Cose.X + Snap;
    }

    private void LayOutQueue()
    {
        // The sort is stable, so stickers of one page keep their order in the list and a page is
        // filled before the queue goes on to the next.
        IndexesOfStickersToPlace =
            [.. StickersList.Index().Where(row => row.Item.active).OrderBy(row => row.Item.PageOnWhichToPlace).Select(row => row.Index)];
        indexElementMovingToStartingPos = IndexesOfStickersToPlace.FirstOrDefault(None);
        indexNextElement = IndexesOfStickersToPlace.Skip(1).FirstOrDefault(None);
        moveToStartingPosition = false;
        MainPageInterface.nemaStikere = ToPlace is null;

        foreach (var row in IndexesOfStickersToPlace.Select(i => StickersList[i]))
        {
            row.IsTouchable = false;
            // With an offset of 1, the next sticker stands 1 beyond the edge and the rest 3
            // beyond; the first is also put there, until Offer moves it to 1 inside.
            row.StickerToPlace.WorldPosition = row.Waiting(row == Next ? 1 : 2 + row.offsetForStickerStartPos.X);
            row.Picture.Position = new(row == Next ? -Peek : 0, 0, 0);
        }

        if (ToPlace is not { } first)
        {
            GoToAppropriatePageInstant(Konstante.kojiEkranOtvoritiGameStone);
            return;
        }
        // The queue's indexes are already set here, as the page's arrival below lets the tutorial
        // read ToPlace.
        Offer(first);
        GoToAppropriatePageInstant(first.PageOnWhichToPlace);
        EnableAnimationForPlaceholder(indexElementMovingToStartingPos);
        TutorialStickerInPosition();
    }

    private void SlideQueue()
    {
        var row = ToPlace!;
        Slide(row.StickerToPlace, row.StartPoint);
        if (Next is { } next)
            Slide(next.StickerToPlace, next.Waiting(0));
        // From 1 beyond the edge to 1 inside it is 2 units, so at speed 5 the sticker takes about
        // 0.4 s.
        if (Vector3.Distance(row.StickerToPlace.WorldPosition, row.StartPoint) < Snap)
        {
            moveToStartingPosition = false;
            Offer(row);
        }

        static void Slide(Node sticker, Vector3 goal) =>
            sticker.WorldPosition = Maths.MoveTowards(sticker.WorldPosition, goal, speedOfStickerToGetToStartPos * Time.Delta);
    }

    /// <summary>Stands a sticker in the corner, ready to be picked up.</summary>
    private void Offer(Stickers_Item row)
    {
        (row.StickerToPlace.WorldPosition, row.IsTouchable) = (row.StartPoint, true);
        StickersInterface.ShowStickerToPlaceName(row.StickerName);
    }
}
