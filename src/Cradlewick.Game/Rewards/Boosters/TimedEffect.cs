namespace Cradlewick.Game.Rewards;

/// <summary>The clock that the two timed booster effects share.</summary>
public abstract class TimedEffect<T> : Singleton<T>, ITimedEffect
    where T : TimedEffect<T>
{
    public float m_duration { get; private set; }

    public float timer { get; private set; }

    public bool isWork { get; private set; }

    protected abstract bool HasRunOut { get; }

    public void Activate(float duration, float timer)
    {
        (m_duration, this.timer) = (duration, timer);
        SetWorking(true);
    }

    public void Load(float remainingTime) => Activate(remainingTime, 0);

    public void AddTime(float addingTime)
    {
        if (isWork)
            m_duration += addingTime;
    }

    /// <summary>Makes the game follow <see cref="isWork"/>. Also called when a working effect is activated again.</summary>
    protected abstract void Apply();

    protected override void Update()
    {
        if (!isWork)
            return;

        timer += Time.DeltaTime;
        if (!HasRunOut)
            return;

        timer = 0;
        SetWorking(false);
    }

    private void SetWorking(bool working)
    {
        isWork = working;
        Apply();
    }
}
