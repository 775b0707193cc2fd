/*
 * Fills the field with the stored name on show, then waits for a tap: OkDugme stores the name and
 * goes on to the loader, while going back does so without storing a name or enabling the level-up.
 */
namespace Mirzo.Game.Pet;

/// <summary>The dialog in which the player names the pet. Confirming it earns the first level-up.</summary>
public sealed class NameYourPat : TapScreen
{
    public const string DefaultName = "Mirzo";

    public required TextField inputField { get; init; }

    /// <summary>What is shown next.</summary>
    public required Node loader { get; init; }

    protected override void OnShow()
    {
        string imeSlona = PlayerPrefs.GetString(Keys.PetName, DefaultName);
        Log.Info(imeSlona);
        inputField.Text = imeSlona;
        inputField.Focus();
    }

    protected override void OnBack() => GoOn();

    protected override void KlikNa2DObjekat(string imeObjekta) => Run(Answer(imeObjekta));

    private void GoOn()
    {
        loader.Show();
        Node.Hide();
    }

    private IEnumerator<Wait> Answer(string tapped)
    {
        Sounds.Play(Sounds.Click);
        yield return Wait.Seconds(0.1f);
        Log.Info(tapped);
        if (tapped != "OkDugme")
            yield break;
        // Set along with the name before GoOn, so both are in place when the loader is shown.
        Konstante.omoguciLevelUpPosleTutorijala = true;
        // A blank entry, such as three spaces, becomes Mirzo; other text is stored untrimmed.
        PlayerPrefs.SetString(Keys.PetName, string.IsNullOrWhiteSpace(inputField.Text) ? DefaultName : inputField.Text);
        GoOn();
    }
}
