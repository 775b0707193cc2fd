/*
 * Holds the numbers that the game and the host exchange, with one table for each direction.
 * SDKInterfaceAndroid sends the first set and PelkoCallback switches on the second. The tables are
 * independent, so a number means nothing without its direction: 4 is BannerAD on the way out and
 * Exit on the way in. The host relies on these values, so they must not be renumbered, even to
 * close the gaps.
 */
namespace Mirzo.Game.Bridge;

/// <summary>The code tables of the publisher's protocol.</summary>
public static class Pelko
{
    /// <summary>Message types from the game to the host.</summary>
    public static class SendAndroid
    {
        public const int InitSDK = 0;
        public const int Login = 1;
        public const int ShowInterVideo = 3;
        public const int BannerAD = 4;
        public const int ShowRewardedVideo = 5;
        public const int Exit = 8;
        public const int ShowSplash = 11;
        public const int queryGameData = 12;
        public const int OpenMoment = 13;
        public const int HideBanner = 14;
        public const int getBigNativeFlag = 15;
        public const int hideBigNative = 16;
        public const int checkBigNative = 17;
        public const int OpenMoreGame = 18;
        public const int showBigNative = 19;
        public const int UmCustomEvent = 20;
        public const int UmCustomEvents = 21;
        public const int switchAccount = 22;
        public const int onLogout = 23;
        public const int UmRegisterEvent = 24;
        /// <summary>
        /// The text that goes with this type is the version, an underscore and the archive.
        /// </summary>
        public const int setGameArchive = 25;
        public const int getGameArchive = 26;
        public const int showNativeInters = 27;
        public const int setVibrator = 28;
        public const int requestChannelValue = 29;
        public const int getBlockedWords = 30;
        public const int ClearGameArchive = 31;
    }

    /// <summary>Answer types from the host.</summary>
    public static class FromAndroid
    {
        public const int InitSDKSuccessful = 0;
        public const int InitSDKFail = 1;
        public const int LoginSuccess = 2;
        public const int LoginFail = 3;
        public const int Exit = 4;

        /// <summary>The result of a rewarded video.</summary>
        public const int onResult = 7;
        public const int onResourceResult = 8;
        public const int LogOut = 9;
        public const int onSwitchAccount = 10;
        /// <summary>
        /// The message text is handed on unparsed to OnGameArchiveResult.
        /// </summary>
        public const int GameArchive = 12;

        /// <summary>The result of a check for blocked words.</summary>
        public const int OnSelectResult = 13;
    }
}
