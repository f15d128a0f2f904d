using Cradlewick.Game.Baby;

namespace Cradlewick.Playtest;

public partial class GameHarness
{
    /// <summary>Stills the baby's heartbeat and forgets its haptic ticks, for a test that counts the haptics of something else.</summary>
    public void MuteHeartbeat()
    {
        Get<BabyPuls>("PulsImage").Enabled = false;
        Device.Haptics.Clear();
    }
}
