/*
 * Runs the toilet scene from the moment it is shown: OnShow clears the sound, resets the door and
 * starts Pisanje, which poses the pet, waits, and moves on to the bathroom. Meanwhile OnUpdate
 * lets the pointer drag the door, with the grab kept in uhvatioVrata.
 */
namespace Mirzo.Game.Rooms;

/// <summary>The tutorial's toilet: one pee, during which the player may swing the door.</summary>
public sealed class klonjaSobaTut : Behaviour
{
    private const float DoorRest = 270, DegreesPerPixel = 0.5f;

    /// <summary>The hinge's angle and the pointer at the grab; none while the door is not held.</summary>
    private (float Angle, Vector2 Pointer)? uhvatioVrata;

    private readonly PointerDrag door = new();

    public required Camera MainCamera { get; init; }
    public required Cubicle Cubicle { get; init; }

    /// <summary>The pet's shadow.</summary>
    public required Node senkaModela { get; init; }

    private static KontrolaAnimacijaTut animacije => Stage.Single<KontrolaAnimacijaTut>();

    /// <summary>Lets go of the door and puts it back.</summary>
    public void ResetujPozicjuVrata()
    {
        // Without this, a grab still held would turn the door again on the next update.
        uhvatioVrata = null;
        Cubicle.vrataPivot.Angles = new(0, DoorRest, 0);
    }

    protected override void OnShow()
    {
        senkaModela.Hide();
        Home.zvuci.ZaustaviSveZvuke();
        ResetujPozicjuVrata();
        Stage.Ambient = Colour.White;
        Run(Pisanje());
    }

    protected override void OnHide()
    {
        senkaModela.Show();
        KontrolaZvuka.kontrolaZvuka.OrNull()?.ZaustaviSveZvuke();
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed && Tap.NameUnder(MainCamera) == ToiletSet.DoorName)
        {
            uhvatioVrata = (Cubicle.vrataPivot.Angles.Y, Input.Pointer);
            door.Begin(this);
        }
        else if (Input.Released)
        {
            door.End();
            uhvatioVrata = null;
        }
        else if (door.IsOn && uhvatioVrata is var (angle, from))
        {
            // Distance counts vertical movement too; only the side of the grab sets the sign.
            // Grabbed at 300, a pointer 40 pixels to the left gives 320, and 40 to the right gives
            // 280.
            float swing = Vector2.Distance(Input.Pointer, from) * (Input.Pointer.X > from.X ? -DegreesPerPixel : DegreesPerPixel);
            // The clamp keeps a dragged door between 271 and 359, so it never quite returns to
            // rest.
            Cubicle.vrataPivot.Angles = new(0, Math.Clamp(angle + swing, DoorRest + 1, 359), 0);
        }
    }

    private IEnumerator<Wait> Pisanje()
    {
        Home.podModela.PodesiModelPisanje(Home.PetStage);
        Cubicle.Arrange(standing: true, withStool: Home.PetStage < 4);
        Konstante.pishkiMuSe = false;
        animacije.Pisanje();
        // Runs alongside this routine; its 0.1 and 5.7 seconds end before the 6.5 second wait
        // below does.
        Run(Cubicle.VrataWcAnimacija(closesAfter: 0.1f, closedFor: 5.7f));
        Stage.Single<KontrolaEnergijaTut>().Pishkio();
        yield return Wait.Seconds(6.5f);
        Home.podModela.PodesiModelPosleNuzde();
        animacije.OlaksaoSe();
        Konstante.pishkiMuSe = false;
        yield return Wait.Seconds(4.1f);
        // Reached 10.6 seconds of waiting after the start.
        Stage.Single<KontrolaProtokaKrozEkraneTut>().UpaliSobuKupatiloDrugiPut();
    }
}
