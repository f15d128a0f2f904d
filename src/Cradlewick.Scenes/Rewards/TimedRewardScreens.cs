using Cradlewick.Scenes.Main;

namespace Cradlewick.Scenes.Rewards;

/// <summary>Adds all that runs on the network clock to the main screen, and tells the online gate what to close.</summary>
internal static class TimedRewardScreens
{
    public static void AddTo(MainScreen screen, HackerKiller gate)
    {
        gate.giftRewardPanel = GiftScreen.AddTo(screen);
        OlderGiftScreen.AddTo(screen);
        WheelScreen.AddTo(screen);
        gate.dailyRewardPanel = DailyScreen.AddTo(screen);
        gate.diamondsRewardPanel = DiamondChainScreen.AddTo(screen);
        ShopScreen.AddTo(screen);
        BestDealScreen.AddTo(screen);
    }
}
