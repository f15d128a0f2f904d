using Cradlewick.Game.UI.RateUs;

namespace Cradlewick.Game.DevTools;

/// <summary>Tries out the rate-us popup. On its first frame it asks for the popup under the popup's own conditions.</summary>
public sealed class TestScriptRate : Component
{
    [InspectorButton]
    public void IncreaseCustomEvents() => Vellacor.Instance.IncreaseCustomEvents();

    [InspectorButton]
    public void ForceShowPopup() => Vellacor.Instance.ForceShowRatePopup();

    protected override void Start() => Vellacor.Instance.ShowRatePopup(() => Log.Info("Popup Closed -> Resume Game"));
}
