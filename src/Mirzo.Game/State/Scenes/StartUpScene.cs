namespace Mirzo.Game.State;

/// <summary>The first scene: the services that last the whole run, the studio intro and the age screen.</summary>
public static class StartUpScene
{
    public static Node Build()
    {
        var screens = new Node("Screens");
        var loader = LoaderScene.Cover("LoaderUlaz", new LoaderUlaz { Ugasi = screens });
        var ageScreen = AgeScreen.Build(loader);
        return new Node("StartUp")
        {
            Hud.BuildCamera(Colour.Black, centreX: 0),
            screens.With(StudioIntro.Build(ageScreen), ageScreen),
            loader,
            BridgeServices.Build(out var bridge),
            MicrophonePrompts.Build(bridge, loader),
            EconomyScreens.MissionService(),
        };
    }
}
