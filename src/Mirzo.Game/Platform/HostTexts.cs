namespace Mirzo.Game.Platform;

/// <summary>The words on the host's cards.</summary>
public static class HostTexts
{
    public static TextEntry ShowInFolder => TextEntry.Interfejs(7);
    public static TextEntry PictureKept => TextEntry.Interfejs(8);

    /// <summary>A photo that was kept could not be stamped for sharing, and so was not shared.</summary>
    public static TextEntry PhotoNotShared => TextEntry.Interfejs(9);
    public const string PathMark = "[PATH]";
    /// <summary>Where the reason goes, written as <see cref="TextEntry.Placeholder"/> says.</summary>
    public const string Why = "WHY";

    public static TextEntry VideoTitle => TextEntry.Interfejs(10);
    public static TextEntry NoAdvert => TextEntry.Interfejs(11);
    public static TextEntry TakeReward => TextEntry.Interfejs(12);
    public static TextEntry Cancel => TextEntry.Interfejs(13);
    public static TextEntry PictureTitle => TextEntry.Interfejs(14);
    public static TextEntry PictureCopied => TextEntry.Interfejs(15);
    public static TextEntry DamagedTitle => TextEntry.Interfejs(16);
    public static TextEntry UsedLastGoodCopy => TextEntry.Interfejs(17);
    public static TextEntry StartedAfresh => TextEntry.Interfejs(18);

    // Storage: 380 to 391.
    public static TextEntry CannotSaveTitle => TextEntry.Interfejs(380);
    public static TextEntry CannotSave => TextEntry.Interfejs(381);
    public static TextEntry PhotoNotKept => TextEntry.Interfejs(382);
    public static TextEntry DiskFull => TextEntry.Interfejs(383);
    public static TextEntry NoRights => TextEntry.Interfejs(384);
    public static TextEntry LostSomeValues => TextEntry.Interfejs(385);
    public static TextEntry FileSetAside => TextEntry.Interfejs(386);
    public static TextEntry WriteFailed => TextEntry.Interfejs(387);
    public static TextEntry FolderNotOpened => TextEntry.Interfejs(388);

    /// <summary>What was set aside was not a file at all, such as a folder or a link, and so nothing of it was read.</summary>
    public static TextEntry ThingSetAside => TextEntry.Interfejs(389);

    /// <summary>A file other than the store could not be written; nothing tries it again, so this makes no promise.</summary>
    public static TextEntry PartNotSaved => TextEntry.Interfejs(390);

    /// <summary>A new game begins because nothing in the store's place was a file; what was there is told after it.</summary>
    public static TextEntry StartedAfreshUnread => TextEntry.Interfejs(391);
}
