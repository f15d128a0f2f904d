/*
 * Counts quick taps on its button and pays out energy and diamonds once two earlier taps are still
 * remembered. ClickMoneyCheat fills the first free tap slot, while Update empties slots that have
 * grown too old.
 */
using Cradlewick.Game.Economy;

namespace Cradlewick.Game.DevTools;

/// <summary>A button that grants hearts and diamonds from the third of several quick taps on.</summary>
public sealed class CheatsManager : Component
{
    /// <summary>The seconds for which a tap stays counted.</summary>
    public float clickDelay = 1;

    public double cheatRewardEnergy;

    private float firstClickTime;
    private float secondClickTime;
    private bool firstClick;
    private bool secondClick;
    private float time;

    public void ClickMoneyCheat()
    {
        if (!firstClick)
        {
            (firstClick, firstClickTime) = (true, SceneManager.TimeSinceLoad);
        }
        else if (!secondClick)
        {
            (secondClick, secondClickTime) = (true, SceneManager.TimeSinceLoad);
        }
        else
        {
            // Both slots stay filled after a payout, so further taps pay again until one of them
            // expires.
            MainData.Instance.AddEnergy(cheatRewardEnergy, true, false);
            MainData.Instance.AddDiamonds(cheatRewardEnergy, false);
        }
    }

    protected override void Start() => SceneObject.Require<Button>().OnClick.AddListener(ClickMoneyCheat);

    protected override void Update()
    {
        time = SceneManager.TimeSinceLoad;
        // The &= can only clear a flag. With a delay of 1, a tap at 5.0 counts through 6.0.
        firstClick &= firstClickTime + clickDelay >= time;
        secondClick &= secondClickTime + clickDelay >= time;
    }
}
