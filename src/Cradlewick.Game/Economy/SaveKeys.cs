namespace Cradlewick.Game.Economy;

/// <summary>The keys under which the economy stores its state. Saves depend on every letter of them.</summary>
public static class SaveKeys
{
    public const string Energy = "energy";
    public const string Diamonds = "diamonds";
    public const string PassiveEnergy = "PassiveEnergy";
    public const string CurrentPerson = "CurrentPerson";
    public const string Vibration = "isVibration";
    public const string FirstRunTutorial = "isTutorDone";
    public const string MaxButtonTutorial = "MaxButtonTutorial";

    /// <summary>1 once the first run's lesson has given the price of the tap upgrade; it gives it once, whatever the restarts.</summary>
    public const string FirstRunTutorialGift = "isTutorGiftPaid";

    public static string PrestigeLevel(int heroine) => $"Person{heroine}PrestigeLevel";

    public static string IsUnlock(int heroine) => $"Person{heroine}IsUnlock";

    public static string IsComplete(int heroine) => $"Person{heroine}IsComplete";

    public static string BabyLevel(int heroine) => $"babyLevel_{heroine}";

    public static string Day(int heroine) => $"day_{heroine}";

    /// <summary>1 from the opening of a week's reward until it is claimed.</summary>
    public static string WeekRewardOpen(int heroine) => $"isShowNextWeek_{heroine}";

    /// <summary>1 for a boy, 0 for a girl.</summary>
    public static string BabyGender(int heroine, int baby) => $"Person{heroine}Baby{baby}Gender";

    public static string BabyName(int heroine, int baby) => $"Person{heroine}Baby{baby}Name";

    public static string UpgradeLevel(int heroine, int baby, int slot) => $"Person{heroine}Prestige{baby}Upgrade{slot}";
}
