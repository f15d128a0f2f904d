using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Services.Consent.Legacy;

namespace Cradlewick.Game.Services.Notifications;

/// <summary>Opens the mail program with a support message that describes the device.</summary>
public sealed class ContactUsManager : Singleton<ContactUsManager>
{
    public string email = Engine.Host.Settings.SupportEmail;
    public string gameName = "Cradlewick";

    private string advertisingId = "";

    /// <summary>Escapes a text for a mail link, where a space must be "%20" and never "+".</summary>
    public static string MyEscapeURL(string URL) => Uri.EscapeDataString(URL);

    /// <summary>What the player is told when no mail program takes the message.</summary>
    public string WhereToWrite => email == "" ? LLG.Get("settingsPanel.noMailProgram") : LLG.Get("settingsPanel.writeToUs", email);

    /// <returns>Whether a mail program took the message.</returns>
    public bool ContactUsCall()
    {
        var device = Engine.Host.Device;
        string body = $"\n-------------------\nDevice: {device.Model} {device.Name}\niOS/Android version: {device.OperatingSystem}"
            + $"\nApp version: {device.AppVersion}\nRegion: {Prefs.GetString(GeolocationManager.CountryCodeKey)}\nADID: {advertisingId}";
        return device.OpenUrl($"mailto:{email}?subject={MyEscapeURL(gameName)}&body={MyEscapeURL(body)}");
    }

    protected override void Start() => Engine.Host.Device.RequestAdvertisingId(answer =>
    {
        Log.Info($"advertisingId {answer}");
        advertisingId = answer.Id;
    });
}
