namespace Mirzo.Game.State;

/// <summary>The way to the slots, and to the cloud where there is one.</summary>
public sealed class SaveLoadDijalog : MainDialog
{
    /// <summary>The cloud's load button, its greyed twin, and the spinner; none of them without a cloud.</summary>
    public Node? loadDugme { get; init; }
    public Node? loadDugmeNeAktivno { get; init; }
    public Node? loaderCekanje { get; init; }

    protected override bool ResumesIdle => false;

    /// <summary>Says whether there are cloud saves.</summary>
    public void ImaSaveove(bool exist)
    {
        Konstante.imaSaveGame = exist;
        loadDugme?.SetShown(exist);
        loadDugmeNeAktivno?.SetShown(!exist);
    }

    /// <summary>Refreshes the load button.</summary>
    public void OsveziPosleSnimanja() => ImaSaveove(Konstante.imaSaveGame);

    /// <summary>Hides the spinner.</summary>
    public void SkloniLoader() => loaderCekanje?.Hide();

    protected override void OnTap(string name)
    {
        switch (name)
        {
            case "xDugme":
                Close();
                break;
            case "SaveSlotsDugme":
                kontrolaProtoka.UpaliSaveGameEkran();
                break;
            case "LoadSlotsDugme":
                kontrolaProtoka.UpaliLoadGameEkran();
                break;
            case "SaveDugme":
                loaderCekanje?.Show();
                Cloud.Save(Konstante.prijavljenNaGoogle);
                break;
            case "LoadDugme":
                Cloud.Load();
                break;
        }
    }

    protected override void OnShow()
    {
        Stage.SingleOrNull<GPlaySkripta>()?.SettingsProvera();
        OsveziPosleSnimanja();
        SkloniLoader();
        kontrolaProtoka.ZabraniKlikNaInputField(true);
        base.OnShow();
    }

    protected override void OnHide()
    {
        kontrolaProtoka.ZabraniKlikNaInputField(false);
        base.OnHide();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            SkloniLoader();
    }
}

/// <summary>A question before a slot is overwritten or loaded. Either answer leads back to the slots, unless the yes fails.</summary>
public abstract class SlotQuestion : TapScreen
{
    protected static KontrolaProtokaKrozEkrane kontrolaProtoka => Stage.Single<KontrolaProtokaKrozEkrane>();

    protected abstract bool Act();

    protected abstract void ReturnToSlots();

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        Sounds.Play(Sounds.Click);
        if (imeObjekta is "xDugme" or "NoDugme" || (imeObjekta == "YesDugme" && Act()))
            ReturnToSlots();
    }
}

/// <summary>Asks before a slot is overwritten.</summary>
public sealed class OverWriteDijalog : SlotQuestion
{
    public required SaveGameEkran SaveGameSkripta { get; init; }

    protected override bool Act() => SaveGameSkripta.OverWrajtuj();

    protected override void ReturnToSlots() => kontrolaProtoka.UpaliSaveGameEkran();

    protected override void OnBack() => kontrolaProtoka.UgasiSveDijaloge();
}

/// <summary>Asks before a slot is loaded.</summary>
public sealed class AreYouSureToLoad : SlotQuestion
{
    public required LoadGameEkran LoadGameSkripta { get; init; }

    protected override bool Act() => LoadGameSkripta.UcitajProgress();

    protected override void ReturnToSlots() => kontrolaProtoka.UpaliLoadGameEkran();
}

/// <summary>Says that a save, or a load, has failed.</summary>
public sealed class ErrorSavingGame : MainDialog
{
    public required Label Message { get; init; }

    protected override bool ResumesIdle => false;

    public void Tell(TextEntry what)
    {
        kontrolaProtoka.GreskaUSnimanjuNaClaud();
        Message.Text = what.Text;
    }

    protected override void OnShow()
    {
        base.OnShow();
        (Message.Font, Message.Text) = (Fonts.Current, SettingsTexts.CouldNotSave.Text);
    }

    protected override void OnTap(string name)
    {
        if (name is "xDugme" or "OkDugme")
            Close();
    }
}

/// <summary>Says that the cloud is out of reach.</summary>
public class CheckInternetConncetion : TapScreen
{
    protected virtual void Close(KontrolaProtokaKrozEkrane flow) => flow.UgasiSveDijalogeBezPustanjeAnimcije();

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        Sounds.Play(Sounds.Click);
        if (imeObjekta is "xDugme" or "OKDugme")
            Close(Stage.Single<KontrolaProtokaKrozEkrane>());
    }
}

/// <summary>Says that the game has reached the cloud.</summary>
public sealed class SuccsefulSave : CheckInternetConncetion
{
    private const int SavedSound = 68;

    protected override void OnShow() => Sounds.Play(SavedSound);

    protected override void Close(KontrolaProtokaKrozEkrane flow) => flow.UgasiSveDijaloge();
}
