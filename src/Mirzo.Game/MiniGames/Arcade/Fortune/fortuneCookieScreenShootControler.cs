namespace Mirzo.Game.MiniGames.Arcade.Fortune;

/// <summary>Whenever it is shown, writes the fortune card to its picture file and hides again.</summary>
public sealed class fortuneCookieScreenShootControler : Behaviour
{
    public const string PictureFile = "FortuneCookie/FortuneCookie.png";
    public const int Width = 768;
    public const int Height = 1024;
    private const int FortuneEntry = 16;

    /// <summary>Sees the card, and is switched off so that the screen never does.</summary>
    public required Camera CardCamera { get; init; }

    /// <summary>Carries the text look-up and the word wrap.</summary>
    public required Node xmlParser { get; init; }

    /// <summary>The fortune.</summary>
    public required Label tekst { get; init; }

    /// <summary>Develops the card over the steps that it takes, and has it encoded and written aside, since that takes longer than a frame.</summary>
    public IEnumerator<Wait> SaveTexture(Snapshot card)
    {
        do
            yield return Wait.NextStep;
        while (!card.Develop());
        bool isWritten = false;
        FilesAside.Write(PictureFile, () => card.ToPng(), then: _ => isWritten = true);
        yield return Wait.EndOfFrame;
        Resources.ReleaseUnused();
        yield return Wait.Seconds(0.2f);
        while (!isWritten)
            yield return Wait.NextStep;
        Node.Hide();
    }

    protected override void OnShow()
    {
        string fortune = xmlParser.Require<xmlParserKojiVracaTekst>().VratiMiTekstFortune(FortuneEntry);
        (tekst.Font, tekst.Text) = (Fonts.Current, xmlParser.Require<WrapText>().SrediDuzinuTekstaCookie(fortune));

        // The card's pictures are rasterised aside from now, and the capture waits for them over as many steps as they take.
        Run(SaveTexture(Capture.ViewLater(CardCamera, Width, Height)));
    }
}
