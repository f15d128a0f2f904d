using Cradlewick.Game.Economy;
using Cradlewick.Game.Effects;
using Cradlewick.Game.Rewards;

namespace Cradlewick.Game.UI;

// The tap button and the numbers that float up from it.
public sealed partial class UIManager
{
    public ButtonString energyEarnButton = null!;
    public AnimatorString energyEarnButtonAnimator = null!;
    public SceneObjectString m_energyEffectContainer = null!;

    /// <summary>Builds one more floating number, inactive.</summary>
    public Func<ShowText> showTextTemplate = null!;

    private readonly List<ShowText> floatingTexts = [];

    public void CreateEnergyShowText(string value)
    {
        // Auto tap goes on during a visit to the nursery, where there is no button for a number to rise from.
        if (roomIsOpen)
            return;

        var floating = floatingTexts.Find(static text => !text.SceneObject.ActiveSelf);
        if (floating is null)
        {
            floatingTexts.Add(floating = showTextTemplate());
            m_energyEffectContainer.With(floating);
        }

        floating.Pos = energyEarnButton.Value.Rect;
        floating.TextMain.Value = value;
        floating.SetActive(true);
    }

    private void WireTapButton() => energyEarnButton.onClick.Set(() =>
    {
        GameManager.Instance.OnClick_CreateEnergy();
        LiveManager.Instance.AddActivity();
        energyEarnButtonAnimator.Value.SetTrigger("IsPlay");
        GameManager.Instance.m_tapsCount++;
        if (AutoclickScript.Existing is not { isWork: true })
            Haptics.Light();
    });
}
