/*
 * Turns taps and the Back key into changes of screen, purchases and calls on the album controller.
 * OnUpdate finds the node under the pointer, gives it the pressed look, and on release hands its
 * name to Act, while Back closes the first shown screen in its own ordered list. Full screens come
 * and go through Enter and ReturnFrom, which hide and show MainPagesParent and MainInterface as a
 * pair; overlays are only hidden. Packs are spent by TryOpenPack and paid for by Buy, and the
 * scene is left by showing Loader.
 */
using static Mirzo.Game.Album.AlbumNames;

namespace Mirzo.Game.Album;

/// <summary>The album's scene controller: its screens, Back and the buttons. A button acts on release, wherever the press was.</summary>
public sealed partial class SwitchScene : Behaviour
{
    /// <summary>This is the first visit.</summary>
    public static bool tutorialActive;

    /// <summary>What looks pressed.</summary>
    private Node? pom;

    public required Node MainPagesParent { get; init; }
    public required Node MainInterface { get; init; }
    public required Node ShopParent { get; init; }

    /// <summary>The overview.</summary>
    public required Node AlbumParent { get; init; }

    /// <summary>The duplicates screen.</summary>
    public required Node MultiplesParent { get; init; }
    public required Node TradedStickersParent { get; init; }
    public required Node SellDialog { get; init; }
    public required Node duplicatesInfoDialog { get; init; }
    public required Node pageCompletedDialog { get; init; }
    public required Node pageInfoDialog { get; init; }
    public required Node SpecialRewardsDialog { get; init; }
    public required Node OpenBagOfStickersObj { get; init; }
    public required Node OpenBagOfStickersIsEmptyObj { get; init; }
    public required Node tutorial1Parent { get; init; }
    public required Node tutorial2Parent { get; init; }
    public required Node tutorial3Parent { get; init; }
    public required Node Loader { get; init; }

    private static StickersMain Album => Stage.Single<StickersMain>();

    /// <summary>Leaves for the main scene.</summary>
    public void VratiSeUGlavnuScenu() => Loader.Show();

    /// <summary>Opens another app, or its store page.</summary>
    public static void OtvoriExternuIgru(string package) => Komunikacija.OpenAppOrStorePage(package);

    /// <summary>Gives an object the pressed look, or lifts it from the one that has it.</summary>
    public void AnimacijaDugmeta(Node hit, bool released)
    {
        // A release keeps the node remembered from the press, so the look is lifted from that one
        // even if the finger came up over another. With no press before it, pom is null and
        // nothing happens.
        pom = released ? pom : hit;
        pom?.Get<Animator>()?.SetBool(Tap.PressedFlag, !released);
    }

    /// <summary>Goes back to the pages from a screen that replaced them.</summary>
    public void ReturnFrom(Node screen)
    {
        // The counterpart of Enter: whatever that hides has to be shown again here, or the player
        // returns to a screen with parts missing.
        screen.Hide();
        MainPagesParent.Show();
        MainInterface.Show();
    }

    protected override void OnShow()
    {
        // Evaluated on each show, and needed before the last line, which uses it to decide on the
        // first tutorial. Closing that one swaps in tutorial2Parent, and closing the second tries
        // to open a pack.
        tutorialActive = AlbumKeys.MarkOnce(AlbumKeys.Visited, "aa");
        numberOfBagsText.ShowCount(AlbumKeys.UnopenedPacks);
        MainPagesParent.Show();
        tutorial1Parent.SetShown(tutorialActive);
    }

    protected override void OnUpdate()
    {
        if (Input.BackReleased)
            Back();
        // Nothing under the pointer ends the frame here; Back has been handled by then, so it does
        // not depend on a hit.
        if (!(Input.Pressed || Input.Released) || Tap.Under(Hud.Camera) is not { } hit)
            return;

        AnimacijaDugmeta(hit, Input.Released);
        if (!Input.Released)
            return;
        if (!IsSilent(hit.Name))
            AlbumSounds.Play(AlbumSounds.Click);
        Log.Info("Klik na: " + hit.Name);
        // The node's name is the whole link between a button and its action, so renaming a node
        // without its constant in AlbumNames leaves the button without effect.
        Act(hit.Name);
    }

    /// <summary>
    /// Closes one layer per call: the first shown entry wins, so a screen that can lie over another
    /// must be listed before it. With the duplicates screen and SellDialog as the only ones open,
    /// the first Back hides the dialog, the second returns to the pages and the third leaves. When
    /// no entry is shown, FirstOrDefault gives a default tuple whose Close is null, and Leave runs
    /// instead.
    /// </summary>
    private void Back()
    {
        (Node Screen, Action Close)[] fromTheTop =
        [
            (OpenBagOfStickersObj, OpenBagOfStickersObj.Hide),
            (OpenBagOfStickersIsEmptyObj, OpenBagOfStickersIsEmptyObj.Hide),
            (AlbumParent, () => ReturnFrom(AlbumParent)),
            (ShopParent, () => ReturnFrom(ShopParent)),
            (pageCompletedDialog, pageCompletedDialog.Hide),
            (tutorial1Parent, () => Swap(tutorial1Parent, tutorial2Parent)),
            (duplicatesInfoDialog, () => Swap(duplicatesInfoDialog, SellDialog)),
            (tutorial2Parent, () => TryOpenPack()),
            (tutorial3Parent, tutorial3Parent.Hide),
            (pageInfoDialog, () => ReturnFrom(pageInfoDialog)),
            (MultiplesParent, CloseDuplicates),
            (SpecialRewardsDialog, CloseSpecialReward),
        ];
        (fromTheTop.FirstOrDefault(entry => entry.Screen.IsShown).Close ?? Leave)();
    }

    private void Act(string name)
    {
        switch (name)
        {
            // TryOpenPack hides the second tutorial in either case. With 1 pack it spends it,
            // leaving 0, and returns true, so the empty notice is hidden; with 0 it returns false
            // and the notice appears. Back from that tutorial ignores the result and shows no
            // notice.
            case ButtonOpenBag or ButtonCloseTutorial2: OpenBagOfStickersIsEmptyObj.SetShown(!TryOpenPack()); break;
            case ButtonOpenShop: Report("event_78", "点击盲盒区3商城图标", ShopParent); break;
            case ButtonOpenMultiples: Report("event_77", "点击盲盒区2相同贴纸图标", MultiplesParent); break;
            case ButtonOpenAlbum: Enter(AlbumParent); break;
            case PageReward: OpenPageInfo(); break;
            case ButtonClosePageInfo: ReturnFrom(pageInfoDialog); break;
            case ButtonCloseAlbum: ReturnFrom(AlbumParent); break;
            case ButtonCloseShop: ReturnFrom(ShopParent); break;
            case ButtonCloseMultiples: CloseDuplicates(); break;
            case ButtonCloseTradedFor: Close(TradedStickersParent); break;
            case ButtonCloseOpenedBagScreen: Close(OpenBagOfStickersObj); break;
            case ButtonCloseOpenedBagEmptyScreen: Close(OpenBagOfStickersIsEmptyObj); break;
            case ButtonCloseSellDialog: Close(SellDialog); break;
            case ButtonLeftArrow: Album.MoveToLeftPage(); break;
            case ButtonRightArrow: Album.MoveToRightPage(); break;
            case ClaimRewardButton: pageCompletedDialog.Hide(); break;
            case ButtonCloseTutorial1: Swap(tutorial1Parent, tutorial2Parent); break;
            case ButtonCloseTutorial3: tutorial3Parent.Hide(); break;
            case ButtonCloseDuplicatesInfo: Swap(duplicatesInfoDialog, SellDialog); break;
            case ButtonOpenDiamondsShop: LeaveForDiamonds(); break;
            // The index selects the price to charge, while the method credits an index of its own,
            // so both must mean the same offer: 0 goes with KupiKesicu1, which calls Credit(0).
            // Buy runs the credit only once the price has been accepted.
            case ButtonShopBags1: Buy(0, KupiKesicu1); break;
            case ButtonShopBags2: Buy(1, KupiKesicu2); break;
            case ButtonShopBags3: Buy(2, KupiKesicu3); break;
            case ButtonCloseMain: Leave(); break;
            case ButtonCloseSpecialRewardDialog or ButtonOkSpecialRewardDialog: CloseSpecialReward(); break;
            case ButtonDoubleReward: Album.GetDoubleReward(); break;
            case Promotion: OtvoriExternuIgru(Configuration.Current.Promoted(Promotion)); break;
        }

        void Report(string eventId, string note, Node screen)
        {
            ZuvoAdsManager.Report(eventId, note);
            Enter(screen);
        }
    }

    private static void Swap(Node shown, Node next)
    {
        shown.Hide();
        next.Show();
    }

    private void Enter(Node screen)
    {
        screen.Show();
        MainPagesParent.Hide();
        MainInterface.Hide();
    }

    /// <summary>
    /// For overlays that leave the pages in place: nothing has to be shown again, but the main
    /// page's buttons are checked anew through ProveriDugmice.
    /// </summary>
    private void Close(Node overlay)
    {
        overlay.Hide();
        MainInterface.Require<MainPageInterface>().ProveriDugmice();
    }

    private void OpenPageInfo()
    {
        // The key is built from the static pageInfoNumber, so that number must be set before the
        // tap is handled. A page whose key exists is only logged, and the pages stay up.
        if (PlayerPrefs.HasKey(AlbumKeys.PageCompleted(PageInfoDialog.pageInfoNumber)))
            Log.Info("page already completed");
        else
            Enter(pageInfoDialog);
    }

    /// <summary>
    /// Peels one layer at a time, TradedStickersParent before SellDialog before the screen itself.
    /// The close button and Back share it, so both take the same steps.
    /// </summary>
    private void CloseDuplicates()
    {
        if (TradedStickersParent.IsShown)
            TradedStickersParent.Hide();
        else if (SellDialog.IsShown)
            SellDialog.Hide();
        else
            ReturnFrom(MultiplesParent);
    }

    private void CloseSpecialReward()
    {
        Album.ClosedSpecialRewardsDialog();
        SpecialRewardsDialog.Hide();
    }

    private void Leave()
    {
        VratiSeUGlavnuScenu();
        // Asked for only on this way out; LeaveForDiamonds goes straight to Loader. Without a
        // Komunikacija instance the request is skipped and the scene is left all the same.
        Komunikacija.instance?.Node.Send(nameof(Komunikacija.PrikaziInterstitalReklamu), "Jewels");
    }

    private void LeaveForDiamonds()
    {
        // Set before Loader is shown, so the flag is already in place when the change of scene
        // begins; being static, it does not depend on this object staying alive.
        Konstante.upaliShopIzStikera = true;
        VratiSeUGlavnuScenu();
    }
}
