namespace Mirzo.Game.Pet;

/// <summary>The rows of the pet's animation table. A row's index is also its value in the animator.</summary>
public static class PetRow
{
    public const int Count = 78;

    // Idles.
    public const int Idle = 0, Licking = 1, IdleVariant = 77, BubblePose = 68;
    public const int Hungry = 3, HungryPlea = 4, HungryRumble = 5, BangsPlates = 7;
    public const int Bored = 6, Tired = 8, Yawn = 9;
    public const int NeedsToilet = 10, NeedsToiletBadly = 11, DirtyTeeth = 12, DirtyTeethAgain = 13;

    // Food, toilet and shower.
    public const int Eats = 14, AfterMeal1 = 15, AfterMeal2 = 16, AfterMeal3 = 59, Refuses = 44;
    public const int Poo = 17, HardPoo = 18, HardPooMiddle = 58, Pee = 66, PeeMiddle = 67, Relieved = 19;
    public const int Soaped = 20, Rinsed = 21, Clean1 = 22, Clean2 = 23;

    // Sleep.
    public const int FallsAsleep = 24, Sleeps = 26, SleepInterrupted = 27, Dreams = 53, WakesRested = 28, WakesTired = 29;

    // Touches.
    public const int HeadHit = 30, Fall1 = 31, Fall2 = 32, Angry = 45, Belly1 = 33, Belly2 = 34;
    public const int LeftLeg = 35, RightLeg = 36, LeftArm = 37, RightArm = 38, LeftEar = 39, RightEar = 40;
    public const int Petted = 41, PettedMore = 42, AfterLongPetting = 43;

    // Shows.
    public const int Styling = 46, DressUpIdle = 48, AfterLevelUp = 49, NewDecor = 50, NewOutfit = 51, FortuneCookie = 52;
    public const int Cake = 54, Grows = 55, Listens = 56, Speaks = 57, Flies = 60;
    public const int DrinksPotion = 61, BalloonGag = 62, SecondGag = 63, BatGag = 64, LastGag = 65;

    // Tooth brushing.
    public const int BrushingIdle = 69, ShowsDirtyTeeth = 70, MouthTouched = 71, Brushed = 72, TeethClean = 73, Wink = 74;
    public const int RightEyePoked = 75, LeftEyePoked = 76;

    // Animator values without a row: poses that follow the pointer, and the neutral poses through which a row restarts.
    public const int Follows = 200, FollowsGlumly = 300, Unwilling = 400, Eager = 500;
    public const int Neutral = 1000, NeutralTired = 1001, NeutralToilet = 1002, NeutralBored = 1003;
}
