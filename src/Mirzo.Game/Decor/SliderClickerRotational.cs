namespace Mirzo.Game.Decor;

/// <summary>The colour wheel: an arc of buttons that is turned by a drag or a tap, and snaps with the chosen colour at the top.</summary>
public sealed partial class SliderClickerRotational : Behaviour
{
    public const string RiseClip = "ColorButtonUp";
    public const float Radius = 6.8744f;

    /// <summary>The place in the arc, counted from the left, of the button at the top.</summary>
    private const int Top = 4;

    /// <summary>The colour at each place. The two ends are always alike, as one button leaves while its twin comes in.</summary>
    private readonly List<int> indeksiBoja = [];

    // The buttons at the left and right ends, and the number of colours.
    private int indeksChildaLevo;
    private int indeksChildaDesno;
    private int brojElemenataGlobal;

    // The angles past which, by a whole step, a button changes ends.
    private float temp_granica_donja;
    private float temp_granica_gornja;

    /// <summary>What turns; its children are the buttons.</summary>
    public required Node parent_od_dugmica { get; init; }

    /// <summary>Catches drags between the buttons.</summary>
    public required Node pozadina_za_kliktanje { get; init; }

    /// <summary>Carries the editor to report to.</summary>
    public required Node InterfejsSkripta { get; init; }

    /// <summary>The degrees between neighbours.</summary>
    public float angleCheck { get; init; } = 6.5f;

    /// <summary>The palette index at the top.</summary>
    public int Choice => indeksiBoja[Top];

    /// <summary>Takes a palette and the colour now chosen. One that the wheel cannot show is refused, and changes nothing.</summary>
    public void Setuj_Vrednosti(IReadOnlyList<Colour> nizBoja, int selectedColorIndex)
    {
        int count = nizBoja.Count;
        if (count < Top || count >= parent_od_dugmica.Children.Count || selectedColorIndex < 0 || selectedColorIndex >= count)
        {
            Log.Error($"The colour wheel cannot show colour {selectedColorIndex} of {count}.");
            return;
        }

        indeksiBoja.Clear();
        indeksiBoja.AddRange(Enumerable.Range(0, count).Append(0));
        foreach (var (i, button) in parent_od_dugmica.Children.Index())
        {
            button.SetShown(i <= count);
            SpriteOf(button).Colour = nizBoja[i % count];
        }
        ResetujSveDugmiceNaPocetniPolozaj();
        PoredjajDugmicePocetak();
        (indeksChildaLevo, indeksChildaDesno, brojElemenataGlobal) = (0, count, count);
        (temp_granica_donja, temp_granica_gornja) = (-angleCheck / 2, angleCheck / 2);
        Setuj_Granice(0, 0);
        while (Choice != selectedColorIndex)
            Turn(selectedColorIndex < Choice ? -angleCheck : angleCheck);
        parent_od_dugmica[VratiIndeksNajviseg()].Require<ClipPlayer>().Play(RiseClip);
    }

    /// <summary>Turns the wheel back to its start.</summary>
    public void Setuj_Granice(float _desno_kraj, float _levo_kraj) => parent_od_dugmica.Turned(0);

    /// <summary>Lays the buttons along the arc.</summary>
    public void PoredjajDugmicePocetak()
    {
        foreach (var (i, button) in parent_od_dugmica.Children.Index())
            Place(button, angleCheck * (Top - i));
    }

    /// <summary>Lowers every button.</summary>
    public void ResetujSveDugmiceNaPocetniPolozaj()
    {
        foreach (var button in parent_od_dugmica.Children)
        {
            button.Require<ClipPlayer>().Stop();
            (button[0].Position, button[0].Scale) = (Vector3.Zero, Vector3.One);
        }
    }

    /// <summary>Moves the buttons that have left one end to the other. A positive direction is clockwise.</summary>
    public void CheckAndSetElements(float smerkretanja)
    {
        if (smerkretanja == 0)
            return;
        bool clockwise = smerkretanja > 0;
        float past =
            MathF.Abs(Maths.Wrap(parent_od_dugmica.Angles.Z - (clockwise ? temp_granica_gornja : temp_granica_donja) + 180, 360) - 180);
        float step = clockwise ? angleCheck : -angleCheck;
        int buttons = brojElemenataGlobal + 1;
        for (int i = 0; i < (int)(past / angleCheck); i++)
        {
            (temp_granica_donja, temp_granica_gornja) = (temp_granica_donja - step, temp_granica_gornja - step);
            var (leaving, neighbour) = clockwise ? (indeksChildaDesno, indeksChildaLevo) : (indeksChildaLevo, indeksChildaDesno);
            Place(parent_od_dugmica[leaving], parent_od_dugmica[neighbour].Angles.Z + step);
            (indeksChildaLevo, indeksChildaDesno) =
                clockwise ? (leaving, (leaving + buttons - 1) % buttons) : ((leaving + 1) % buttons, leaving);
            PromeniBoje(clockwise ? 0 : 1);
        }
    }

    /// <summary>Gives the button that has just come in, at the left (0) or right (1), the colour of the other end.</summary>
    public void PromeniBoje(int desnoIliLevo)
    {
        var (left, right) = (SpriteOf(parent_od_dugmica[indeksChildaLevo]), SpriteOf(parent_od_dugmica[indeksChildaDesno]));
        if (desnoIliLevo == 1)
        {
            right.Colour = left.Colour;
            indeksiBoja.RemoveAt(0);
            indeksiBoja.Add(indeksiBoja[0]);
        }
        else
        {
            left.Colour = right.Colour;
            indeksiBoja.RemoveAt(indeksiBoja.Count - 1);
            indeksiBoja.Insert(0, indeksiBoja[^1]);
        }
    }

    /// <summary>The highest button, or -1.</summary>
    public int VratiIndeksNajviseg() =>
        parent_od_dugmica.Children.Where(button => button.IsShownSelf).MaxBy(button => button.WorldPosition.Y)?.SiblingIndex ?? -1;

    /// <summary>Brings the highest button exactly to the top, and chooses its colour.</summary>
    public void NormalizujKrug()
    {
        var top = parent_od_dugmica[VratiIndeksNajviseg()];
        parent_od_dugmica.Turned(-top.Angles.Z);
        ObojiElement();
        Log.Info("Pusat anim ovde 2 a indeks najviseg je : " + top.SiblingIndex);
        top.Require<ClipPlayer>().Play(RiseClip);
    }

    /// <summary>Reports the colour.</summary>
    public void ObojiElement() => InterfejsSkripta.Get<DecorEditor>()?.ColorStuff(Choice);

    private static Sprite SpriteOf(Node button) => button[0][0].Require<Sprite>();

    private static void Place(Node button, float degrees) =>
        button.Turned(degrees).Position = new(Maths.Direction(degrees + 90) * Radius, 0);

    private void Turn(float degrees)
    {
        parent_od_dugmica.Turned(parent_od_dugmica.Angles.Z + degrees);
        CheckAndSetElements(-degrees);
    }
}
