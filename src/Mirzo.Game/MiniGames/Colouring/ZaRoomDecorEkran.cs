namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>Offers a finished page as room decor. Nothing opens it in this edition: the page is hung without asking.</summary>
public sealed class ZaRoomDecorEkran : ColouringScreen
{
    public override void ClickOn(string name)
    {
        if (name.Contains("CeloDugmeButton"))
            Stage.Single<PaintScreen>().OpenRoomDecor();
        else if (name.Contains("tapToContinue"))
            Stage.Single<PaintScreen>().ReturnToShareScreen();
    }
}
