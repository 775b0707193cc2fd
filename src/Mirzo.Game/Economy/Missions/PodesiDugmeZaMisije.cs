namespace Mirzo.Game.Economy;

/// <summary>One mission in the list.</summary>
public sealed class PodesiDugmeZaMisije : Behaviour
{
    public const string ShownFlag = "prikaziMisijeDugme";
    public const string CollectedFlag = "dugmeCollectPritisnuto";
    public const float LeavingSeconds = 0.3f;

    // The progress bar, in the list's units.
    public const float BarLength = 70.35f;
    public const float BarStart = -54.42f;
    public const float BarY = -3.5f;

    /// <summary>The look of a mission that can be collected, which holds both collect buttons.</summary>
    public required Node grafikaNijeUzetaNagrada { get; init; }

    /// <summary>The look of one that cannot yet.</summary>
    public required Node grafikaUzetaNagrada { get; init; }

    public required Node progressbarFull { get; init; }
    public required Node progressbarNotFull { get; init; }
    public required Sprite loaderBar { get; init; }

    /// <summary>The marker at the end of the bar's filling.</summary>
    public required Node loaderBarDesno { get; init; }

    /// <summary>The name, and the progress in figures.</summary>
    public required Label imeMisije2TXT { get; init; }
    public required Label loaderOdnos2TXT { get; init; }

    /// <summary>The reward's amount, plain and after a video.</summary>
    public required Label brojDijamanataTXT { get; init; }
    public required Label brojDijamanataADSTXT { get; init; }

    public required Node collectDugme { get; init; }
    public required Node collectDugmeAds { get; init; }
    public required Label rewardTXT { get; init; }
    public required Label collectTXT { get; init; }

    /// <summary>Everywhere that the kind of reward is pictured.</summary>
    public required IReadOnlyList<Sprite> RewardIcons { get; init; }

    /// <summary>Throws the reward about when it is collected.</summary>
    public required Particles Shower { get; init; }

    /// <summary>Whether a language takes the display font.</summary>
    public static bool ProveriJezikZaFont(string jezik) => Fonts.ProveriJezikZaFont(jezik);

    /// <summary>Shows whether the reward can be collected.</summary>
    public void PodesiGrafiku(bool ready)
    {
        grafikaNijeUzetaNagrada.SetShown(ready);
        progressbarFull.SetShown(ready);
        grafikaUzetaNagrada.SetShown(!ready);
        progressbarNotFull.SetShown(!ready);
    }

    public void PodesiLoaderBar(float ratio)
    {
        loaderBar.Fill = ratio;
        loaderBarDesno.Position = new(BarLength * ratio + BarStart, BarY, 0);
    }

    public void PodesiImeMisije(string name) => imeMisije2TXT.Show(name);

    public void PodesiLoaderOdnosTekst(string progress) => loaderOdnos2TXT.Text = progress;

    public void PodesiCollectDugme(string name) => collectDugme.Name = name;

    public void PodesiCollectDugmeAds(string name) => collectDugmeAds.Name = name;

    /// <summary>Shows the reward.</summary>
    public void PodesiNagradu(MisijeGlavnaKontrola.tipNagradeZaMisije kind, int amount)
    {
        PodesiBrojDijamanataZaOsvajanje(amount);
        var picture = kind switch
        {
            MisijeGlavnaKontrola.tipNagradeZaMisije.Dijamanti => Icons.Diamond,
            MisijeGlavnaKontrola.tipNagradeZaMisije.Kesice => EconomyIcons.StickerPack,
            _ => Icons.Coin,
        };
        Shower.Pictures = [picture, Icons.Sparkle];
        foreach (var icon in RewardIcons)
            icon.Picture = picture;
    }

    /// <summary>Shows the reward's amount.</summary>
    public void PodesiBrojDijamanataZaOsvajanje(int amount) =>
        (brojDijamanataTXT.Text, brojDijamanataADSTXT.Text) = ($"x{amount}", $"{amount * KontrolaZadataka.VideoFactor}");

    public void LokalizujRewardICollect(string reward, string collect)
    {
        rewardTXT.Show(reward);
        collectTXT.Show(collect);
    }

    /// <summary>Shows that the reward is on its way.</summary>
    public void Celebrate(bool afterVideo)
    {
        collectDugme.Require<Animator>().SetBool(CollectedFlag, true);
        collectDugmeAds.Require<Animator>().SetBool(CollectedFlag, afterVideo);
        Shower.Play();
    }

    protected override void OnShow() => Node.Require<Animator>().SetBool(ShownFlag, true);
}
