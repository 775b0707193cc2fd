/*
 * Pictures each wish bubble in a launch of its own, follows the toilet bubble into two other
 * rooms, and ends with the reminder and microphone dialogs. Wanting leaves the game quit and the
 * preferences empty, so that the launches do not affect one another.
 */
namespace Mirzo.Dev;

/// <summary>The pet's bubbles and dialogs.</summary>
public sealed class PetTour : ITour
{
    /// <summary>
    /// Level is an object because sleep is set as a float and the other needs as whole numbers.
    /// Stage differs in each row, so the sheet also shows six pet sizes.
    /// </summary>
    private static readonly IReadOnlyList<(string Bubble, string Need, object Level, int Stage)> Wants =
    [
        ("BubblePlay", NeedKeys.Fun, 5, 1),
        ("BubbleFood", NeedKeys.Food, 5, 2),
        ("BubbleToilet", NeedKeys.Toilet, 5, 3),
        ("BubbleSleep", NeedKeys.Sleep, 5f, 4),
        ("BubbleBath", NeedKeys.Body, 2, 5),
        ("BubbleTeeth", NeedKeys.Teeth, 5, 6),
    ];

    public void Take(Driver driver, Tourist tourist)
    {
        tourist.Sheet("bubbles", Wants.Select(want => (want.Bubble, Wanting(driver, want))), columns: 6, cellWidth: 324, cellHeight: 576);

        driver.Set(NeedKeys.Toilet, 5).EnterLivingRoom();
        foreach (string room in new[] { HudNames.Kitchen, HudNames.Bedroom })
        {
            driver.Tap(room).Until("BubbleToilet").Wait(1);
            tourist.Shot("bubble-" + room);
        }
        driver.Quit().Set(NeedKeys.Toilet, 30).EnterLivingRoom();
        PlayerPrefs.DeleteKey(notifPermisijaDijalog.ConfirmedKey);
        driver.Until("NotifikacijeDijalog").Wait(0.5);
        tourist.Shot("reminders");
        driver.Tap("OkDugme");

        Stage.Single<KontrolaProtokaKrozEkrane>().UpaliMikrofonEkranIOS();
        driver.Wait(0.5);
        tourist.Shot("microphone");
    }

    private static Picture Wanting(Driver driver, (string Bubble, string Need, object Level, int Stage) want)
    {
        var shot = driver.Set(want.Need, want.Level).Set(Keys.PetSize, want.Stage).EnterLivingRoom().Until(want.Bubble).Wait(1).Screenshot();
        // Without the clearing, a need lowered for this bubble would still be low in the next
        // launch.
        driver.Quit().Prepare(PlayerPrefs.DeleteAll);
        return shot;
    }
}
