using Cradlewick.Game.Data;
using Cradlewick.Game.Services.Ads;
using Cradlewick.Game.Services.Analytics;
using Cradlewick.Game.Services.Notifications;
using Cradlewick.Platform.Ads;
using static Cradlewick.Scenes.Compose;

namespace Cradlewick.Scenes.Services;

/// <summary>The wrappers of the outside services, which live from the first scene to the end of the run.</summary>
internal static class LastingServices
{
    public static SceneObject Build()
    {
        // An acceptance starts the wrappers in the order in which they stand here.
        var services = new SceneObject("Services").And(new MyDontDestroy()).With(
            Manager(new FBInit()),
            Manager(new MyAppmetrica()),
            Manager(new MyOrvellanAnalytics()),
            Manager(new MyIronSource()),
            Manager(new MyAppsflyer()),
            Manager(new AFFEventsManager()),
            Manager(new MyNotifications { notificationData = Balance.Current.notificationDatas }),
            Manager(new ContactUsManager()),
            Manager(new ShowAds()));
        return Engine.Host.Ads is HouseAds houseAds ? services.With(HouseAdScreen.Build(houseAds)) : services;
    }
}
