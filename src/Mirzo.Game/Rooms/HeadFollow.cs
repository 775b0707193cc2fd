using static Mirzo.Game.Rooms.Home;

namespace Mirzo.Game.Rooms;

/// <summary>The gesture of a press held on empty space: after a moment the pet's head follows the pointer.</summary>
public sealed class HeadFollow : Behaviour
{
    /// <summary>The head is following.</summary>
    private bool pratiGlavom;

    public required MouthMarker pozicijaUsta { get; init; }

    /// <summary>The pointer is held on empty space.</summary>
    public bool drziPristisnuto { get; private set; }

    /// <param name="look">Chooses the animator value when the following starts.</param>
    public void Begin(Func<int> look)
    {
        drziPristisnuto = true;
        Run(ProveriSwipePrazno(look));
    }

    /// <summary>Returns whether the gesture was running.</summary>
    public bool End()
    {
        bool wasHeld = drziPristisnuto;
        Stop(nameof(ProveriSwipePrazno));
        if (pratiGlavom)
            animacije.PustiIdle("PratioGlavom");
        (drziPristisnuto, pratiGlavom) = (false, false);
        return wasHeld;
    }

    protected override void OnUpdate()
    {
        if (!drziPristisnuto)
            return;
        animacije.PratiPrstVod(pozicijaUsta.Look.X);
        animacije.PratiPrstUsp(pozicijaUsta.Look.Y);
    }

    protected override void OnHide() => (drziPristisnuto, pratiGlavom) = (false, false);

    private IEnumerator<Wait> ProveriSwipePrazno(Func<int> look)
    {
        yield return Wait.Seconds(0.3f);
        pratiGlavom = true;
        animacije.ZaustaviCekanje(0);
        animacije.PustiAnimZaPracenjePrstom(look());
    }
}
