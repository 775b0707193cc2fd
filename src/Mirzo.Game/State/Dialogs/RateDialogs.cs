namespace Mirzo.Game.State;

/// <summary>Asks how the player likes the game. Only a happy one is asked for a rating.</summary>
public sealed class Rate1Dijalog : MainDialog
{
    protected override void OnTap(string name)
    {
        if (name == "HappyDugme")
            kontrolaProtoka.UpaliRate2Dijalog();
        else if (name is "xDugme" or "SadDugme" or "NormalDugme")
            Close();
    }
}

/// <summary>Asks for a rating, through the host.</summary>
public sealed class Rate2Dijalog : QuestionDialog
{
    protected override void OnYes()
    {
        Komunikacija.instance?.RazneFunkcije("RateUS");
        Close();
    }
}

/// <summary>Asks for a rating, through the store's review flow.</summary>
public sealed class NekiRateDijalog : QuestionDialog
{
    protected override void OnYes()
    {
        GPlayAppReview._instance?.CallAppRate(fromSettings: true);
        Close();
    }
}

/// <summary>Asks for a rating in one of two looks, chosen by chance, and in the words of the build's store.</summary>
public sealed class NoviRateDijalog : MainDialog
{
    /// <summary>The two looks.</summary>
    public required Node verzijaA { get; init; }
    public required Node verzijaB { get; init; }

    /// <summary>The question with the game's name, and the line below it.</summary>
    public required Label textIgre { get; init; }
    public required Label textIgre2 { get; init; }

    public bool verzijaAAktivna { get; private set; }

    protected override void OnShow()
    {
        verzijaAAktivna = Dice.Range(0, 100) < 50;
        verzijaA.SetShown(verzijaAAktivna);
        verzijaB.SetShown(!verzijaAAktivna);
        Komunikacija.instance?.LogujFlurryDogadjaj(verzijaAAktivna ? "PrikazanStariRate" : "PrikazanNoviRate");
        base.OnShow();

        var (question, request) = Konstante.tipStora switch
        {
            Konstante.TipStora.GooglePlay or Konstante.TipStora.GooglePlayPro => (ShellTexts.RateInPlayStore, ShellTexts.StarsInPlayStore),
            Konstante.TipStora.Windows => (ShellTexts.RateInWindowsStore, ShellTexts.StarsInWindowsStore),
            Konstante.TipStora.Amazon => (ShellTexts.RateInOtherStore, ShellTexts.StarsInAmazonStore),
            _ => (ShellTexts.RateInOtherStore, ShellTexts.StarsInOtherStore),
        };
        string named = question.RawWith(TextEntry.Placeholder("Game Name"), ShellTexts.GameName.Raw);
        textIgre.Show(Languages.Shape(Node.Require<WrapText>().SrediDuzinuTekstaCookie(named)));
        textIgre2.Show(request.Text);
    }

    protected override void OnTap(string name)
    {
        if (name == "OkDugme")
            GPlayAppReview._instance?.CallAppRate(fromSettings: true);
        else if (name == "xDugme")
            Close();
    }
}
