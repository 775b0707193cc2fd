/*
 * Runs the level-up screen from showing to leaving. Showing it fills the sheet and pays through
 * ItemsControllScript, then holds taps back with mozeKlik until AcceptTaps runs. An accepted tap
 * lets LevelKontroler start another level-up, and either opens an entry's place or goes back to
 * the previous room. Hiding drops pending calls and reports to the missions.
 */
using static Mirzo.Game.Economy.MisijeGlavnaKontrola.imeZadatka;

namespace Mirzo.Game.Economy;

/// <summary>
/// The level-up screen. Once its rewards have come in, a tap on an entry leads to that entry's place, and any other
/// back to the room.
/// </summary>
public sealed class LevelUpEkran : RewardScreen
{
    public const string NormalName = "2LevelUpEkran";
    public const string EntryPrefix = "Unlocked";
    /// <summary>
    /// The last reward pop comes 2.75 seconds in, so taps are accepted only after it.
    /// </summary>
    public const float SecondsBeforeTaps = 4;

    private const int FirstEvent = 82;

    /// <summary>The levels that have an analytics event, in the events' order.</summary>
    private static readonly int[] ReportedLevels = [3, 6, 9, 12, 20, 30, 40, 50, 60, 70, 80, 90, 100];

    private bool mozeKlik;

    /// <summary>The entry buttons.</summary>
    public required IReadOnlyList<ElementsToUnlockInterface> dugmiciElementi { get; init; }

    protected override void OnShow()
    {
        var animacije = Stage.Single<KontrolaAnimacija>();
        animacije.UgasiSlushanje();
        animacije.ZaustaviCekanje(1);
        kontrolaProtoka.UgasiSveDijalogeBezPustanjeAnimcije();
        // Filling the sheet also pays the level's coins, sticker pack and any diamonds, so each
        // showing pays once.
        if (Node.Name == NormalName)
            Stage.Single<ItemsControllScript>().SetLevelUp();
        else
            Stage.Single<ItemsControllScript>().SetLevelUpMax();
        mozeKlik = false;
        CallLater(AcceptTaps, SecondsBeforeTaps);
        Sounds.Play(Sounds.LevelUpTune);
    }

    protected override void OnUpdate()
    {
        // The position in ReportedLevels is added to the first event number: level 12 is at 3 and
        // gives event_85, so inserting a level shifts the events after it.
        if (Input.Pressed && Array.IndexOf(ReportedLevels, Konstante.level) is var position and >= 0)
            ZuvoAdsManager.Report($"event_{FirstEvent + position}", $"level {Konstante.level}关卡点击继续按钮");
        base.OnUpdate();
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (!mozeKlik)
            return;
        Stage.Single<LevelKontroler>().OmoguciPovecanjeLevela();
        Sounds.Play(Sounds.Click);
        if (NumberAfter(EntryPrefix, imeObjekta) is { } entry)
        {
            // Entry names count from 1, so Unlocked1 opens slot 0.
            dugmiciElementi[entry - 1].KliknutoNaTebe();
            return;
        }
        Konstante.posleLevelUp = true;
        kontrolaProtoka.UpaliPrethodnuSobu();
    }

    protected override void OnHide()
    {
        base.OnHide();
        CancelCalls();
        MisijeGlavnaKontrola.Report(Mission3_Level_up_3_times);
        MisijeGlavnaKontrola.Report(Mission0_Go_through_the_tutorial);
        MisijeGlavnaKontrola.Report(Mission13_Level_up_5_times);
        TellBridge("Reklame", "LevelUp");
        kojiZvuk.ZaustaviSveZvuke();
        Stage.Find("GooglePlay")?.Send("AutoSave");
    }

    private void AcceptTaps()
    {
        Log.Info("sad moze");
        mozeKlik = true;
    }
}
