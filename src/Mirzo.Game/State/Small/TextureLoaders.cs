namespace Mirzo.Game.State;

/// <summary>Gives a material its picture only while the object is shown. A missing picture leaves it plain.</summary>
public sealed class OcistiTekstureSaMaterijala : Behaviour
{
    /// <summary>The kinds of picture; each has its folder.</summary>
    public enum Tip
    {
        Kanvasi,
        Konzole,
        Kuhinja,
        Kupatilo,
        Spavaca,
        Kostimi,
        Naocare,
        Kose,
        OutFit,
        TepisiZajednicki,
        PodoviZajednicki,
        ZidoviZajednicki,
        StoljanaciZajednicki,
        PosteljineZajednicki,
    }

    public required Tip tip { get; init; }

    /// <summary>The picture's name within its folder.</summary>
    public required string imeTeksture { get; init; }

    public required Material mat { get; init; }

    private string? Folder => tip switch
    {
        Tip.Kanvasi or Tip.Konzole => "SobeTexture/KanvasiKonzoleTexture/",
        Tip.Kuhinja => "SobeTexture/KuhinjaTexture/",
        Tip.Kupatilo => "SobeTexture/KupatiloTexture/",
        Tip.Spavaca => "SobeTexture/SpavacaTexture/",
        Tip.Kostimi => "Avatar/KostimiOstali/",
        Tip.Naocare => "Avatar/Naocare/",
        Tip.Kose => "Avatar/Kose/",
        Tip.OutFit => "Avatar/OutFits/",
        Tip.TepisiZajednicki => "MenjanjeSoba/PaterniTepisiZajednicki/",
        Tip.PodoviZajednicki => "MenjanjeSoba/PaterniPodoviZajednicki/",
        Tip.ZidoviZajednicki => "MenjanjeSoba/ZajednickiPaterniZid/",
        Tip.StoljanaciZajednicki or Tip.PosteljineZajednicki => "MenjanjeSoba/PaterniStoljnaci/",
        _ => null,
    };

    protected override void OnShow()
    {
        if (Folder is { } folder)
            mat.Picture = Resources.Picture(folder + imeTeksture);
    }

    protected override void OnHide()
    {
        mat.Picture = null;
        Komunikacija.instance.OrNull()?.ClearResources();
    }
}

/// <summary>Gives its object's sprite a picture of the chest room only while it is shown.</summary>
public sealed class OcistiTekstureSaSprajta : Behaviour
{
    /// <summary>The picture's name within its folder.</summary>
    public required string imeTeksture { get; init; }

    protected override void OnShow() => Node.Require<Sprite>().Picture = Resources.Picture("SobeTexture/Ostalo/" + imeTeksture);

    protected override void OnHide() => Node.Require<Sprite>().Picture = null;
}
