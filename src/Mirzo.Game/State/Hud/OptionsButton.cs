namespace Mirzo.Game.State;

/// <summary>The options button, and the strip of further buttons that drops from it.</summary>
public sealed class OptionsButton : Behaviour
{
    public const string IdleClip = "optionsDugmeIdle";
    public const string LongClip = "optionsDugme";
    public const string ShortClip = "optionsDugmeKrace";

    /// <summary>Ends the name of a clip that plays another backwards.</summary>
    public const string Backwards = "Nazad";

    /// <summary>The strip. Its first child's first child plays the clips.</summary>
    public required Node OptionsDugme { get; init; }

    /// <summary>The screen-recording button.</summary>
    public required Node dugmeSnimanje { get; init; }

    /// <summary>The strip is open.</summary>
    public bool spusteneOptions { get; private set; }

    public bool getOptionsButtonState() => spusteneOptions;

    /// <summary>True drops the strip, or rolls an open one up; false puts it away at once.</summary>
    public void OtvoriZatvoriOptionsDugme(bool open)
    {
        OptionsDugme.Show();
        string strip = dugmeSnimanje.IsShownSelf ? LongClip : ShortClip;
        OptionsDugme[0][0].Require<ClipPlayer>().Play(!open ? IdleClip : spusteneOptions ? strip + Backwards : strip);
        spusteneOptions = open && !spusteneOptions;
    }

    protected override void OnShow()
    {
        dugmeSnimanje.SetShown(Konstante.podrzanoSnimanje);

        // Hiding stopped any clip halfway.
        OptionsDugme.Hide();
        spusteneOptions = false;
    }
}
