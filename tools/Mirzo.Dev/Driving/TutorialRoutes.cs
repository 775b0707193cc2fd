namespace Mirzo.Dev;

/// <summary>The tutorial, step by step.</summary>
public static class TutorialRoutes
{
    /// <summary>Takes a new player to the tutorial's first step.</summary>
    public static Driver EnterTutorial(this Driver driver) => driver.PassAgeScreen().UntilScene(SceneIndex.Tutorial).Step(2).PassOverlay().Wait(1);

    public static Driver TickleAndGoToKitchen(this Driver driver) => driver.Tap(PetColliders.Belly).TapWhenShown(HudNames.Kitchen);

    public static Driver FeedAndGoToBathroom(this Driver driver) => driver.OfferFood(0).TapWhenShown(HudNames.Bathroom);

    public static Driver UseToiletAndGoToBedroom(this Driver driver) => driver.Tap(KupatiloSoba.ToiletSign).TapWhenShown(HudNames.Bedroom);

    /// <summary>Lets go of the food at a distance beside the mouth.</summary>
    public static Driver OfferFood(this Driver driver, float distance) => driver.Press(TutorialScene.Meal.PlateName)
        .Move(Driver.At(Hud.Camera, Stage.Single<MouthMarker>().Node.WorldPosition + new Vector3(distance, 0, 0))).Release();

    /// <summary>Lets a button finish its entrance before tapping it.</summary>
    public static Driver TapWhenShown(this Driver driver, string button) => driver.Until(button).Wait(0.5).Tap(button);
}
