namespace Cradlewick.Game.UI.RateUs;

/// <summary>When the player may be asked for a rating, and which ratings lead to the store.</summary>
public sealed record VellacorSettings(DisplayConditions firstShowSettings, DisplayConditions postponeSettings, int minStarsToSend)
{
    public string googlePlayBundleID => Engine.Host.Settings.StorePackageId;
}
