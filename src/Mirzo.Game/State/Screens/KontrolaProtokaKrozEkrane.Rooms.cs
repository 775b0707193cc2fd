namespace Mirzo.Game.State;

public sealed partial class KontrolaProtokaKrozEkrane
{
    /// <summary>The living room's 3D shortcuts to the mini games and to drawing.</summary>
    public Node? miniGameObj { get; init; }
    public Node? drawGameObj { get; init; }

    /// <summary>Opens the living room.</summary>
    public void UpaliSobuDnevnu()
    {
        ZuvoAdsManager.Report("event_15", "点击体力图标");
        EnterRoom(RoomIndex.Living);
        if (ShortcutsTime.HasCome)
        {
            miniGameObj?.Show();
            drawGameObj?.Show();
        }
    }

    /// <summary>Opens the kitchen.</summary>
    public void UpaliSobuKuhinju()
    {
        ZuvoAdsManager.Report("event_16", "点击餐盘图标");
        EnterRoom(RoomIndex.Kitchen);
    }

    /// <summary>Opens the bathroom.</summary>
    public void UpaliSobuKupatilo()
    {
        ZuvoAdsManager.Report("event_17", "点击洗澡图标");
        EnterRoom(RoomIndex.Bathroom);
    }

    /// <summary>Opens the bedroom.</summary>
    public void UpaliSobuSpavacu()
    {
        ZuvoAdsManager.Report("event_18", "点击睡觉图标");
        EnterRoom(RoomIndex.Bedroom);
    }

    /// <summary>Opens the shower.</summary>
    public void UpaliKupanjeSobu() => EnterRoom(RoomIndex.Shower);

    /// <summary>Opens the tooth-brushing room.</summary>
    public void PranjeZubaSoba()
    {
        StopListeningAndWaiting();
        SwitchTo(RoomIndex.Teeth, becomesCurrent: true);
    }

    /// <summary>Opens the toilet.</summary>
    public void UpaliSobuGdePisa() => VisitRoom(RoomIndex.Toilet);

    /// <summary>Opens the living room's decor editor.</summary>
    public void UpaliDecorSobuDnevnu() => VisitRoom(RoomIndex.LivingDecor);

    /// <summary>Opens the kitchen's decor editor.</summary>
    public void UpaliDecorSobuKuhinju()
    {
        ZuvoAdsManager.Report("event_14", "点击滚刷筒图标");
        VisitRoom(RoomIndex.KitchenDecor);
    }

    /// <summary>Opens the bathroom's decor editor.</summary>
    public void UpaliDecorSobuKupatilo() => VisitRoom(RoomIndex.BathroomDecor);

    /// <summary>Opens the bedroom's decor editor.</summary>
    public void UpaliDecorSobuSpavacu() => VisitRoom(RoomIndex.BedroomDecor);

    /// <summary>Opens the dress-up room.</summary>
    public void UpaliDressUpSobu() => VisitRoom(RoomIndex.DressUp);

    /// <summary>Opens the room of the level-up show, with nothing over it.</summary>
    public void UpaliSobuDnevnuZaLevelUp()
    {
        UgasiSveBubblove();
        StopListeningAndWaiting();
        fullscreenEkrani.UgasiSveEkrane();
        ZajednickoZaSobe.Hide();
        Stage.Single<PodesavanjeModela>().PodesiModelZaLevelUp();
        ekrani3d.PromeniSobu(RoomIndex.LevelUp);
        hudEkrani.UgasiSve();
        dijalozi.UgasiDijalogeIzKrpelja();
    }

    /// <summary>The camera room; in this edition it only hides the bubbles.</summary>
    public void UpaliSlikanjeKameromSobu() => UgasiSveBubblove();

    /// <summary>Returns to the current room from a panel, an editor or a dialog.</summary>
    public void UpaliPrethodnuSobu()
    {
        fullscreenEkrani.UgasiSveEkrane();
        if (RoomIndex.IsMain(Konstante.kojaSoba))
            ZajednickoZaSobe.Show();
        Log.Info(" Prethodna SOBA JE  " + Konstante.kojaSoba);
        ekrani3d.PromeniSobu(Konstante.kojaSoba);
        hudEkrani.PromeniSobu(Konstante.kojaSoba);
    }

    private void EnterRoom(int room)
    {
        UgasiSveBubblove();
        SwitchTo(room, becomesCurrent: true);
    }

    /// <summary>Goes to a room from which the way back leads to the current one.</summary>
    private void VisitRoom(int room)
    {
        UgasiSveBubblove();
        StopListeningAndWaiting();
        SwitchTo(room, becomesCurrent: false);
    }

    private void SwitchTo(int room, bool becomesCurrent)
    {
        fullscreenEkrani.UgasiSveEkrane();
        ZajednickoZaSobe.SetShown(RoomIndex.IsMain(room));
        if (becomesCurrent)
            Konstante.kojaSoba = room;
        ekrani3d.PromeniSobu(room);
        hudEkrani.PromeniSobu(room);
    }
}
