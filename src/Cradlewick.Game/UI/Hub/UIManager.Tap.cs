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

    /// <summary>The least distance between two rising numbers, and how far the oldest may be pushed before it goes.</summary>
    public float floatingTextSpacing;
    public float floatingTextMaxRise;

    // Oldest first. All rise at one speed, so the gaps that a new number makes stay as they are.
    private readonly List<ShowText> floatingTexts = [];

    public void CreateEnergyShowText(string value)
    {
        // Auto tap goes on during a visit to the nursery, where there is no button for a number to rise from.
        if (roomIsOpen)
            return;

        int free = floatingTexts.FindIndex(static text => !text.SceneObject.ActiveSelf);
        ShowText floating;
        if (free < 0)
        {
            floating = showTextTemplate();
            m_energyEffectContainer.With(floating);
        }
        else
        {
            floating = floatingTexts[free];
            floatingTexts.RemoveAt(free);
        }

        floatingTexts.Add(floating);
        PushUpRisingTexts();
        floating.Pos = energyEarnButton.Value.Rect;
        floating.TextMain.Value = "+" + value;
        floating.SetActive(true);
    }

    // Quick taps would start a number on top of the last one: the older ones move up to keep their distance.
    private void PushUpRisingTexts()
    {
        const float FadeDistance = 40;

        float above = 0;
        for (int i = floatingTexts.Count - 2; i >= 0; i--)
        {
            var text = floatingTexts[i];
            if (!text.SceneObject.ActiveSelf)
                continue;

            var rect = text.TextMain.Rect;
            above = MathF.Min(rect.Shift.Y, above - floatingTextSpacing);
            rect.Shift = rect.Shift with { Y = above };
            float room = floatingTextMaxRise + above;
            if (room <= 0)
                text.SetActive(false);
            else if (room < FadeDistance)
                text.TextMain.Color = text.TextMain.Color.WithAlpha(MathF.Min(text.TextMain.Color.A, room / FadeDistance));
        }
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
