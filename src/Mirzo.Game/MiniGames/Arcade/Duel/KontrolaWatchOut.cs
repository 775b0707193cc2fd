using static Mirzo.Game.Economy.MisijeGlavnaKontrola.imeZadatka;

namespace Mirzo.Game.MiniGames.Arcade.Duel;

/// <summary>The jump-timing duel: in each pass a big and a small character run at each other, and the small one must jump.</summary>
public sealed partial class KontrolaWatchOut : Behaviour
{
    public const string ObjectName = "Kontrola";

    /// <summary>Turns <see cref="Brzina"/> into units a second.</summary>
    public const float Mnozi = 50;

    private readonly Tap tap = new();

    /// <summary>The index of the colour last set.</summary>
    private int BojaPoRedu;

    public required Side Levo { get; init; }
    public required Side Desno { get; init; }

    /// <summary>The coin of a scoring jump.</summary>
    public required Node novcic { get; init; }

    /// <summary>The sparkle where that coin lands.</summary>
    public required Func<Node> zvezdice { get; init; }

    // The HUD's score and coins.
    public required Label Brojka { get; init; }
    public required Label BrojkaCoins { get; init; }

    public required Node HUD { get; init; }
    public required Node PauzaEkran { get; init; }
    public required SoundSource NovcicSound { get; init; }
    public required SoundSource Jump { get; init; }
    public required SoundSource dugme { get; init; }

    /// <summary>Takes each of <see cref="Boje"/> in turn.</summary>
    public required Sprite Belo { get; init; }

    public required IReadOnlyList<Colour> Boje { get; init; }

    /// <summary>The score, which is also the coins.</summary>
    public int broj { get; private set; }

    /// <summary>The movers' speed factor.</summary>
    public float Brzina { get; private set; } = 0.06f;

    /// <summary>The left side has the big character in this pass.</summary>
    public bool LevoVeliki { get; private set; }

    /// <summary>The run has ended.</summary>
    public bool Kraj { get; private set; }

    /// <summary>The coins won.</summary>
    public int BrojOsvojenihCoina() => broj;

    /// <summary>Begins the run anew.</summary>
    public void PocniOpet()
    {
        (Kraj, broj, Brojka.Text) = (false, 0, "0");
        LayOut(LevoVeliki);
    }

    /// <summary>Steps to the next colour.</summary>
    public void PromeniBoju() => Belo.Colour = Boje[++BojaPoRedu % Boje.Count];

    /// <summary>A pass is over.</summary>
    public void KrajJedne()
    {
        Levo.ClearJumpFlags();
        Desno.ClearJumpFlags();
        Stop(nameof(Nova));
        if (!Kraj)
            Run(Nova());
    }

    protected override void OnStart()
    {
        NewPass();
        MiniGame.Progress(1, Mission5_Play_Jump_Duel_game_10_times, Mission37_Play_Jump_Duel_game_20_times);
    }

    protected override void OnUpdate()
    {
        if (PauzaEkran.IsShown)
            return;

        if (Input.Pressed && !Kraj && tap.Press(Hud.Camera) != MiniGameParts.PauseButtonName)
        {
            TryJump(Input.Pointer.X < Screen.Width / 2 ? Levo : Desno);
        }
        else if (Input.Released && tap.Release(Hud.Camera) == MiniGameParts.PauseButtonName)
        {
            dugme.Play();
            Pause();
            return;
        }

        // After a crash only the big one runs on.
        float stride = Brzina * Time.Delta * Mnozi;
        if (!Kraj || LevoVeliki)
            Levo.Advance(stride);
        if (!Kraj || !LevoVeliki)
            Desno.Advance(stride);
    }

    protected override void OnPause(bool paused)
    {
        if (paused && !Kraj && !PauzaEkran.IsShown)
            Pause();
    }

    private void Pause()
    {
        Log.Info("pauza");
        PauzaEkran.Show();
        HUD.Hide();
    }

    private void NewPass() => LayOut(leftIsBig: Dice.Range(0, 100) < 50);

    private void LayOut(bool leftIsBig)
    {
        LevoVeliki = leftIsBig;
        Levo.LineUp(isBig: leftIsBig);
        Desno.LineUp(isBig: !leftIsBig);
    }

    private void TryJump(Side side)
    {
        if (side.HasJumped)
            return;
        if (!Levo.HasJumped && !Desno.HasJumped)
            Stop(nameof(ProveriSkok));
        Jump.Play();
        side.Jump();
        Run(ProveriSkok());
    }

    /// <summary>Scores a jump if the two have passed each other half a second later.</summary>
    private IEnumerator<Wait> ProveriSkok()
    {
        yield return Wait.Seconds(0.5f);
        if (Kraj || Levo.MarkerX <= Desno.MarkerX)
            yield break;

        Stop(nameof(Novcic));
        Run(Novcic());
        NovcicSound.Play();
        broj += 2;
        MiniGame.Progress(
            2,
            Mission16_Win_30_coins_in_Jump_Duel_game,
            Mission42_Win_80_coins_in_Jump_Duel_game,
            Mission48_Win_150_coins_in_Jump_Duel_game);
        Brzina += broj <= 9 ? 0.003f : 0.002f;
        Brojka.Text = BrojkaCoins.Text = $"{broj}";
    }

    private IEnumerator<Wait> Novcic()
    {
        novcic.Hide();
        novcic.Show();
        yield return Wait.Seconds(0.7f);
        Stage.Spawn(zvezdice, worldPosition: novcic[0].WorldPosition);
        novcic.Hide();
    }

    /// <summary>Starts the next pass, the sooner the higher the score.</summary>
    private IEnumerator<Wait> Nova()
    {
        yield return Wait.Seconds(broj switch { <= 4 => 0.5f, <= 9 => 0.4f, <= 19 => 0.3f, _ => 0.2f });
        if (!Kraj)
            NewPass();
    }
}
