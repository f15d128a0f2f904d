using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;

namespace Cradlewick.Game.Services.Ads;

/// <summary>Shows the loaded banner once the player is online and far enough along, and lifts the panels above it.</summary>
public sealed class BannerManager : Singleton<BannerManager>
{
    /// <summary>Lifts the panels from the start, as if a banner were shown.</summary>
    public bool isDebug;
    public required List<RectTransform> panels;
    public required RectTransform bannerBackground;

    private readonly OnlineCheck check;
    private bool isCheck;

    public BannerManager() => check = new OnlineCheck(TryActivateBanner);

    /// <summary>The new banner is hidden, so the gate must run again even if it had shown the old one.</summary>
    public void OnBannerLoaded()
    {
        isCheck = true;
        check.isCheckDisabled = false;
    }

    public void CheckEnable() => check.CheckEnable();

    /// <summary>Shows or hides the banner, and says whether it is now shown.</summary>
    public bool TryActivateBanner()
    {
        if (HackerKiller.Instance.HaveNetTimeAndInternet() && ProgressGate.Reached(Remote.BannerStartWeek))
        {
            Engine.Host.Ads.DisplayBanner();
            MovePanel();
            return true;
        }

        Engine.Host.Ads.HideBanner();
        MovePanelBack();
        return false;
    }

    public void MovePanel()
    {
        // The banner scales with the window, which has no inset, so its height needs no conversion.
        float offsetBannerRT = MyIronSource.BannerSize.Y;
        Log.Info("Move Panel");
        Log.Info($"BANNER MOVE !!!!! {offsetBannerRT}");
        Lift(offsetBannerRT);
    }

    public void MovePanelBack() => Lift(0);

    protected override void Initialize()
    {
        if (isDebug)
            MovePanel();
        MyIronSource.Instance.LoadBanner();
    }

    protected override void Update()
    {
        if (isCheck)
            CheckEnable();
    }

    private void Lift(float height)
    {
        foreach (var panel in panels)
            panel.Place = panel.Place with { OffsetMax = panel.Place.OffsetMax with { Y = -height } };
        bannerBackground.Place = Place.BottomRow(0, height);
    }
}
