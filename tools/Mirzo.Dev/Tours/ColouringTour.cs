/*
 * Goes through the colouring game: first its stored art and sounds, then each drawing tool on a
 * page, a page coloured to the end, and sharing. OnPage turns page pixels into targets for the
 * driver, so taps and strokes land on the drawing wherever the camera shows it. ColourEverything
 * finds white areas in the page's texture and fills them until the game shows its finishing
 * effect. The tools are used on one page in turn, so each shot also shows what earlier steps left
 * there.
 */
using Mirzo.Game.MiniGames.Colouring;

namespace Mirzo.Dev;

public sealed class ColouringTour : ITour
{
    private static PaintControlLogic Surface => Stage.Single<PaintControlLogic>();

    /// <summary>The target for a pixel of the page, counted from its top left as in its drawing.</summary>
    public static string OnPage(float x, float y) => Driver.At(Surface.rtCamera, new Vector3(x / 512 - 0.5f, 0.5f - y / 512, 0) * PageCompositor.PageUnits);

    public static Driver OpenLibrary(Driver driver) => driver.EnterLivingRoom().Tap("BojankaDugme").UntilScene(SceneIndex.Colouring).Wait(1);

    /// <summary>Clicks on whatever is still white, with the pens in turn and at a child's pace.</summary>
    public static void ColourEverything(Driver driver)
    {
        // Stops when the game shows its finishing effect, or after 150 clicks at most, without
        // reporting which it was.
        for (int clicks = 0; clicks < 150 && !driver.IsShown("FinishEffect"); clicks++)
        {
            var page = Surface.hitTex;
            // Picks the white pixel with the most white neighbours, to keep the tap off the lines
            // and out of narrow gaps. The steps are one pixel sideways, one row of 512 up or down,
            // and 1026, which is two rows and two columns. At least one pixel must still be white,
            // since MaxBy throws on an empty sequence of numbers.
            int roomiest = Enumerable.Range(0, page.Pixels.Length).Where(IsWhite).MaxBy(i => new[] { -1, 1, -512, 512, -1026, 1026 }.Count(step => IsWhite(i + step)));
            // The pens go 5, 8, 1, 4, 7, 0, 3, 6, 9, 2, so all ten are used before one returns.
            // The texture's rows count from the bottom and OnPage's from the top, hence the
            // subtraction: index 51250 is column 50 of row 100 and is tapped at (50.5, 411.5), the
            // pixel's centre.
            driver.Wait(2).Tap($"Pen{(clicks * 3 + 5) % 10}").Wait(2).Tap(OnPage(roomiest % 512 + 0.5f, 511.5f - roomiest / 512));

            // The cast turns a negative index into a very large one, so one comparison rejects
            // both ends of the array.
            bool IsWhite(int i) => (uint)i < page.Pixels.Length && PagePixels.Brightness(page.Pixels[i]) > 0.98f;
        }
    }

    public void Take(Driver driver, Tourist tourist)
    {
        tourist.Sheet("pages", Enumerable.Range(0, 10).Select(i => ($"{i}", ColouringArt.LinesOf(i))), columns: 5, cellWidth: 300, cellHeight: 300);
        tourist.Sheet("stickers", Enumerable.Range(0, ColouringArt.StickerCount).Select(i => ($"{i}", ColouringArt.Sticker(i))), columns: 14, cellWidth: 104, cellHeight: 104);
        tourist.Sheet("patterns", Enumerable.Range(0, ColouringArt.PatternCount).Select(i => ($"{i}", ColouringArt.Pattern(i))), columns: 15, cellWidth: 96, cellHeight: 112);
        tourist.Sounds("sounds", KitTour.Members<SoundClip>(typeof(ColouringSounds)));

        OpenLibrary(driver);
        tourist.Shot("library");
        driver.Tap("PaintsBoxes0").Wait(0.5).Tap("Pen1").Tap(OnPage(256, 160)).Tap(OnPage(195, 385)).Wait(0.4);
        tourist.Shot("bucket");
        driver.Tap("PatternButton").Tap(OnPage(30, 300)).Wait(0.4);
        tourist.Shot("pattern");
        driver.Tap("WatterColorButton").Tap("Pen6").Press(OnPage(20, 500)).Move(OnPage(490, 505), 0.6).Move(OnPage(440, 420)).Release();
        // The brush stays down while the strokes are shot and is lifted only at the start of the
        // next chain, before another tool is chosen.
        driver.Tap("BrushButton").Tap("Pen0").Press(OnPage(256, 365)).Move(OnPage(230, 390)).Move(OnPage(320, 400)).Wait(0.2);
        tourist.Shot("strokes");
        driver.Release().Tap("StickerButton").Tap("Pen3").Press("Sticker1").Move(OnPage(400, 260)).Release();
        driver.Press("RotScaleButton1").Move(OnPage(490, 300)).Release();
        tourist.Shot("sticker");
        driver.Tap("RightArrowButton").Wait(1);
        tourist.Shot("stickers-locked");
        driver.Tap("BucketButton").Move(OnPage(200, 200)).Wheel(5).Wait(0.3);
        tourist.Shot("zoomed");
        driver.Tap("ResetButton").Wait(0.5);
        tourist.Shot("reset");
        // Confirms the reset, so that the colouring below begins on a cleared page.
        driver.Tap("YesButton").Wait(0.5);
        ColourEverything(driver);
        driver.Wait(0.6);
        tourist.Shot("finished");
        driver.Tap("FinishButton").Until("ShareScreen").Wait(1);
        tourist.Shot("share");
        driver.Tap("TwitterShareButton").Until(HostCard.AsideName, 2).Wait(0.5);
        tourist.Shot("share-card");
        driver.AcceptCard();

        // Nothing in this edition opens these two.
        Stage.Single<ScreensControl>().EnableScreen(ScreensControl.RoomDecor);
        driver.Wait(0.6);
        tourist.Shot("decor-offer");
        // The dialog is raised by sending its message straight to the object that handles it.
        driver.Tap("tapToContinue").Tap("HomeButton").Wait(1).Find("CommunicationColoringPages").Send("LowMemoryDialog", "");
        driver.Wait(0.5);
        tourist.Shot("low-memory");
    }
}
