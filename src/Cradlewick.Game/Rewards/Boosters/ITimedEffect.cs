namespace Cradlewick.Game.Rewards;

/// <summary>What a booster does for a while. It counts game time and stores nothing; its offer saves the time left.</summary>
public interface ITimedEffect
{
    bool isWork { get; }

    /// <summary>Starts the effect with <paramref name="timer"/> seconds already counted, or resets a working one to that.</summary>
    void Activate(float duration, float timer);

    /// <summary>Goes on from a saved remainder.</summary>
    void Load(float remainingTime);

    /// <summary>Extends the effect, if it works.</summary>
    void AddTime(float addingTime);
}
