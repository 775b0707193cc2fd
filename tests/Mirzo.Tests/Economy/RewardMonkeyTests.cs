/*
 * Lets random input loose on the reward panels for two simulated minutes and checks after each
 * step that neither currency has gone negative; an exception fails the test too.
 */
namespace Mirzo.Tests.Economy;

public sealed class RewardMonkeyTests
{
    [Fact]
    public void RandomPlayInThePanelsNeverThrowsOrOverdraws()
    {
        using var driver = new Driver();
        driver.WithProgress(diamonds: 720).WithDayDue(4).EnterLivingRoom();
        int[] panels = [PanelIndex.DailyRewards, PanelIndex.Shop, PanelIndex.Missions, PanelIndex.Shop, PanelIndex.Wheel];
        var flow = Stage.Single<KontrolaProtokaKrozEkrane>();
        for (var (end, visit) = (driver.Clock.Now.AddMinutes(2), 0); driver.Clock.Now < end;)
        {
            // The monkey takes one action at a time, and is put back whenever it gets out.
            if (Stage.Root.GetAll<RewardScreen>() is [])
            {
                // The rooms are switched off before a panel opens. The visit count moves on only
                // here, so the panels take turns however long the monkey stays in one.
                flow.UgasiSobe(stopSounds: false);
                flow.fullscreenEkrani.UkljuciEkran(panels[visit++ % panels.Length]);
            }
            driver.Monkey(Time.Step);
            Assert.True(Konstante.brojKoina >= 0 && Konstante.brojDijamanata >= 0);
        }
    }
}
