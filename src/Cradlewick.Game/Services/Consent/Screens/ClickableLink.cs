namespace Cradlewick.Game.Services.Consent.Screens;

/// <summary>Opens the link under a click on its text.</summary>
public sealed class ClickableLink(Text text) : Component, IPointerHandler
{
    public void OnClick(Vector2 point)
    {
        if (text.LinkAt(point) is { } address)
            Engine.Host.Device.OpenUrl(address);
    }
}
