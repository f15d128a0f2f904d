using Cradlewick.Game.Data.Localization;

namespace Cradlewick.Game.Data;

/// <summary>The template of one reminder; its type decides when it falls due.</summary>
public sealed class NotificationData
{
    public string title = "";
    public string description = "";
    public string largeIconId = "";
    public string smallIconId = "";
    public int minutes;
    public NotifcationType type;

    public enum NotifcationType
    {
        giftWaitYou,
        getYourReward,
        freeSpinAvailable,
        checkYourMom,
        checkYourChild,
        childGrowing,
        momMissYou,
    }

    /// <summary>The reminder's body.</summary>
    public LanguageLocalizationBase.Data descriptionData => new($"reminders.{type}");
}
