using Cradlewick.Game.Data;

namespace Cradlewick.Playtest;

// Steering the timed rewards.
public partial class GameHarness
{
    /// <summary>Stores a deadline that far from now, before the launch or during the game.</summary>
    public void SetDeadline(string key, TimeSpan fromNow)
    {
        string moment = $"{(Clock.Now + fromNow).ToUnixTimeMilliseconds()}";
        if (Engine is null)
            Store[key] = moment;
        else
            Prefs.SetString(key, moment);
    }

    /// <summary>Loads the wheel so that every spin lands on that slot.</summary>
    public void RigWheel(int slot)
    {
        var chances = Balance.Current.rouletteData.chances;
        for (int i = 0; i < chances.Count; i++)
            chances[i] = i == slot ? 1 : 0;
    }

    /// <summary>Waits until the control can be clicked, as one that is revealed late or lies on a panel that is still opening.</summary>
    public void ClickWhenOffered(string path, int times = 1)
    {
        WaitUntil(() => CanClick(path), 15, $"{path} can be clicked");
        Click(path, times);
    }
}
