namespace Mirzo.Game.State;

/// <summary>Asks before a rewarded video is played.</summary>
public sealed class PreWatchDijalog : MainDialog
{
    public const string DontRemindKey = "DontRemindVideo";

    /// <summary>The place for which the video is played.</summary>
    public static string videoLocation = "kutija";

    /// <summary>The check mark of "do not ask again".</summary>
    public required Node remindObject { get; init; }

    public bool remindOn => remindObject.IsShownSelf;

    protected override bool ResumesIdle => false;

    public void ToggleRemind() => remindObject.SetShown(!remindOn);

    protected override void OnShow()
    {
        base.OnShow();
        remindObject.Show();
    }

    protected override void OnTap(string name)
    {
        switch (name)
        {
            case "TrueWatchDugme":
                if (remindOn)
                    PlayerPrefs.SetString(DontRemindKey, "aaaa");
                Komunikacija.instance?.PustiVideoReklame(videoLocation);
                Close();
                break;
            case "ToggleRemind":
                ToggleRemind();
                break;
            case "xDugme":
                Close();
                break;
        }
    }
}
