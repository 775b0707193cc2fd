namespace Mirzo.Tests.Economy;

public sealed class RewardMonkeyTests
{
    [Fact]
    public void RandomPlayInThePanelsNeverThrowsOrOverdraws()
    {
        using var driver = new Driver();
        driver.WithProgress(diamonds: 720).WithDayDue(4).EnterLivingRoom();
        int[] panels = [PanelIndex.DailyRewards, PanelIndex.Shop, PanelIndex.Missions, PanelIndex.Shop, PanelIndex.Wheel, PanelIndex.LevelUp];
        for (int round = 0; round < 36; round++)
        {
            if (driver.IsShown(HostCard.Accept))
                driver.AcceptCard();
            if (driver.Scene != SceneIndex.Main)
                driver.Quit().EnterLivingRoom();
            var flow = Stage.Single<KontrolaProtokaKrozEkrane>();
            flow.UgasiSobe(stopSounds: false);
            flow.fullscreenEkrani.UkljuciEkran(panels[round % panels.Length]);
            driver.Monkey(3.5);
            Assert.True(Konstante.brojKoina >= 0 && Konstante.brojDijamanata >= 0);
        }
    }
}
