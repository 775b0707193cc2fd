namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The run's countdown. Each showing of it, once a board, adds two seconds.</summary>
public sealed class NoviTajmer : Behaviour
{
    public const float SecondsForBoard = 2;

    private const float StartingSeconds = 13;

    /// <summary>Seconds left.</summary>
    public static float sekundeDoKraja = StartingSeconds;

    /// <summary>It is counting.</summary>
    public static bool tajmerUpaljen;

    /// <summary>The bar's length for each second; 0 until a run's first board sets it.</summary>
    public static float korakLoadera;

    private static int holds;
    private static bool countsWhenLetGo;

    /// <summary>The HUD, while the time-out keeps it hidden.</summary>
    private Node? hudCeo;

    /// <summary>The pause screen or a dialog is up.</summary>
    public static bool IsHeld => holds > 0;

    /// <summary>The prompt to start.</summary>
    public required Node pocetniObjekat { get; init; }

    /// <summary>The first offer.</summary>
    public required Node revievEkran { get; init; }

    /// <summary>The end screen.</summary>
    public required Node krajEkran { get; init; }

    /// <summary>The time-out's sound.</summary>
    public required SoundSource poginuoZvuk { get; init; }

    /// <summary>The time is up.</summary>
    public bool poginuoJeFinal { get; private set; }

    /// <summary>Stops the count until every hold has been let go.</summary>
    public static void Hold()
    {
        if (holds++ == 0)
            (countsWhenLetGo, tajmerUpaljen) = (tajmerUpaljen, false);
    }

    public static void LetGo()
    {
        if (--holds == 0)
            tajmerUpaljen = countsWhenLetGo;
    }

    /// <summary>Puts the full time back, to wait for a first press.</summary>
    public static void Rewind() => (sekundeDoKraja, korakLoadera, tajmerUpaljen, countsWhenLetGo) = (StartingSeconds, 0, false, false);

    protected override void OnShow()
    {
        sekundeDoKraja += SecondsForBoard;
        bool isUnderWay = IsHeld ? countsWhenLetGo : tajmerUpaljen;
        pocetniObjekat.SetShown(!isUnderWay);

        // A quick player can save up more time than the bar began with.
        float filling = TimeBar.FullLength / sekundeDoKraja;
        korakLoadera = isUnderWay ? MathF.Min(korakLoadera, filling) : filling;
    }

    protected override void OnHide() => hudCeo.OrNull()?.Show();

    protected override void OnUpdate()
    {
        if (Input.Pressed && pocetniObjekat.IsShown && !IsHeld)
        {
            pocetniObjekat.Hide();
            tajmerUpaljen = true;
        }
        if (!tajmerUpaljen || poginuoJeFinal)
            return;
        sekundeDoKraja -= Time.Delta;
        if (sekundeDoKraja < 0)
            KrajIgre();
    }

    /// <summary>Ends the run.</summary>
    private void KrajIgre()
    {
        (poginuoJeFinal, sekundeDoKraja, GameManager.isRunning) = (true, 0, false);
        hudCeo = HudKontrola.hudKontrola.OrNull()?.Node;
        hudCeo?.Hide();
        (Konstante.imaVideoReklame && SelectLevelManualy.UnpaidCoins > 0 ? revievEkran : krajEkran).Show();
        poginuoZvuk.Play();
    }
}
