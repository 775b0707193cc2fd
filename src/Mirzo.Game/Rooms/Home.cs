namespace Mirzo.Game.Rooms;

/// <summary>The main scene's services, as its rooms reach them.</summary>
internal static class Home
{
    /// <summary>The coins for a step of washing or brushing.</summary>
    public const int CareReward = 10;

    /// <summary>The screen flow.</summary>
    public static KontrolaProtokaKrozEkrane kontrolaProtoka => Stage.Single<KontrolaProtokaKrozEkrane>();

    /// <summary>The pet's animations.</summary>
    public static KontrolaAnimacija animacije => Stage.Single<KontrolaAnimacija>();

    /// <summary>The pet's needs.</summary>
    public static KontrolaEnergija energije => Stage.Single<KontrolaEnergija>();

    /// <summary>The pet's placement.</summary>
    public static PodesavanjeModela podModela => Stage.Single<PodesavanjeModela>();

    /// <summary>The wallet.</summary>
    public static CoinsKontroler kontrolaNovcica => Stage.Single<CoinsKontroler>();

    /// <summary>The sound table.</summary>
    public static KontrolaZvuka zvuci => Stage.Single<KontrolaZvuka>();

    /// <summary>The pet's size stage, 1 to 6.</summary>
    public static int PetStage => Math.Clamp(PodesavanjeModela.GrowthStage, 1, Konstante.Modela.Count);

    /// <summary>Sends a message to the bridge, if there is one.</summary>
    public static void TellBridge(string message, string? argument = null) => Stage.Find("Komunikacija")?.Send(message, argument);

    /// <summary>Pays the coins for a step of washing or brushing.</summary>
    public static void DodajNovcice(Node novcicEfekat)
    {
        novcicEfekat.Replay();
        kontrolaNovcica.PovecajBrojKoina(CareReward);
    }

    /// <summary>Shows an effect from its beginning, even if it is still showing.</summary>
    public static void Replay(this Node effect)
    {
        effect.Hide();
        effect.Show();
    }

    public static void TakePhoto() => Stage.Single<ScreenShotKontroler>().Slikaj();
}
