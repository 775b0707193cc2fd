using static Mirzo.Game.Rooms.Home;

namespace Mirzo.Game.Rooms;

// A press on the belly or the head is a tap until the first check, and petting for as long as the checks find it moving on the pet.
public sealed partial class DnevnaSoba
{
    private const float FirstCheck = 0.3f;
    private const float CheckEvery = 1;
    private const float FullPetting = 8;

    // In pixels.
    private const float LongestTapDrag = 20;
    private const float ShortestStroke = 0.5f;

    private static readonly string[] StrokableNames = ["Kol", "Crveni", "Plavi", "Zeleni", "Zuti"];

    /// <summary>The belly's or the head's collider, while a press that began there is down.</summary>
    private string? touched;
    private bool isQuickTap;

    /// <summary>When the present petting began.</summary>
    private float vremePocetkaMazenja;
    private Vector2 lastPos = new(float.MaxValue);

    /// <summary>Ends the petting without a reaction, and forgets the press.</summary>
    public void PrekiniMazenjeZbogLevelUp()
    {
        CancelCalls(ProveriMazenje);
        if (Konstante.mazisAvatara)
            animacije.PrekinuoMazenjeLevelUp();
        (Konstante.mazisAvatara, touched) = (false, null);
    }

    private void BeginTouch(string part)
    {
        (touched, isQuickTap) = (part, true);
        CallRepeating(ProveriMazenje, FirstCheck, CheckEvery);
    }

    private bool EndTouch()
    {
        if (touched is not { } part)
            return false;
        bool wasPetting = Konstante.mazisAvatara;
        CancelCalls(ProveriMazenje);
        (Konstante.mazisAvatara, touched) = (false, null);

        if (isQuickTap)
        {
            Log.Info("ProveriSwipeStomakaIliGlave: " + Drag.Length());
            if (Drag.Length() < LongestTapDrag)
                KlikNa3DObjekat(part);
        }
        else if (wasPetting && Time.Now - vremePocetkaMazenja >= FullPetting)
        {
            animacije.ZavrshioMazenjePosle8sek();
        }
        else if (wasPetting)
        {
            animacije.PrekinuoMazenje();
        }
        return true;
    }

    /// <summary>One petting check.</summary>
    private void ProveriMazenje()
    {
        bool strokes = Vector2.Distance(Input.Pointer, lastPos) >= ShortestStroke
            && StrokableNames.Any(Tap.NameUnder(MainCamera, float.PositiveInfinity).Contains);
        (isQuickTap, lastPos) = (false, Input.Pointer);
        Log.Info(strokes ? "Mazic Avatara" : "Ne Mazic Avatara");
        if (strokes == Konstante.mazisAvatara)
            return;

        Konstante.mazisAvatara = strokes;
        if (strokes)
        {
            vremePocetkaMazenja = Time.Now;
            animacije.PoceoMazenje();
        }
        else
        {
            animacije.PrekinuoMazenje();
        }
    }
}
