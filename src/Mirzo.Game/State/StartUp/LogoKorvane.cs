namespace Mirzo.Game.State;

/// <summary>The studio intro: two stars, then a logo uncovered line by line, then the age screen.</summary>
public sealed class LogoKorvane : Behaviour
{
    private const int FirstStar = 0;
    private const int SecondStar = 1;
    private const int FirstLine = 2;
    private const int FadingOut = 9;
    private const float LineSeconds = 0.166f;

    private static readonly float[] LineSpeeds = [7.53f, 6, 6.77f, 7.53f, 6, 7.53f, 7];

    /// <summary>What is being drawn now.</summary>
    private int stanje = -1;

    public required SoundSource Klip1 { get; init; }
    public required SoundSource Klip2 { get; init; }

    /// <summary>The finished logo, and the white ground behind it.</summary>
    public required Node Finalna { get; init; }
    public required Node BelaPozadina { get; init; }

    /// <summary>The orange ground, the cover over the studio's name, and the little cube.</summary>
    public required ClipPlayer NarandzastaPoz { get; init; }
    public required ClipPlayer Prekriveno { get; init; }
    public required ClipPlayer Kockica { get; init; }

    public required Node zvezdica1 { get; init; }
    public required Node zvezdica2 { get; init; }

    /// <summary>The group of the seven lines, which are its children in drawing order.</summary>
    public required Node Linije { get; init; }

    /// <summary>The whole intro.</summary>
    public required Node korvaneAnimacijaGame { get; init; }

    /// <summary>The age screen.</summary>
    public required Node godineIPolEkran { get; init; }

    protected override void OnStart()
    {
        korvaneAnimacijaGame.Show();
        godineIPolEkran.Hide();
        Run(Kontrola());
    }

    protected override void OnUpdate()
    {
        if (stanje == FirstStar)
            zvezdica1.Show();
        else if (stanje == SecondStar)
            zvezdica2.Show();
        else if (stanje == FadingOut)
            Stage.Ambient = Colour.Lerp(Stage.Ambient, Colour.Black, Time.Delta * 4);
        else if (stanje >= FirstLine)
            ShrinkLine(stanje - FirstLine);
    }

    private void ShrinkLine(int line) => Linije[line].Scale = Maths.MoveTowards(Linije[line].Scale, new(1, 0, 1), LineSpeeds[line] * Time.Delta);

    private IEnumerator<Wait> Kontrola()
    {
        yield return Wait.Seconds(2);
        stanje = FirstStar;
        Linije.Show();
        Prekriveno.Node.Show();
        yield return Wait.Seconds(1);
        stanje = SecondStar;
        yield return Wait.Seconds(0.5f);
        Klip1.Play();
        yield return Wait.Seconds(0.5f);
        BelaPozadina.Show();
        Finalna.Show();
        Kockica.Play("Kockica");
        for (int line = 0; line < LineSpeeds.Length; line++)
        {
            stanje = FirstLine + line;
            yield return Wait.Seconds(LineSeconds);
        }
        NarandzastaPoz.Play("narHide");
        Prekriveno.Play("sakrij");
        yield return Wait.Seconds(0.25f);
        Klip2.Play();
        yield return Wait.Seconds(0.75f);
        stanje = FadingOut;
        yield return Wait.Seconds(0.9f);
        korvaneAnimacijaGame.Hide();
        godineIPolEkran.Show();
    }
}
