namespace Cradlewick.Platform;

/// <summary>An animation state machine. Its parameters and state are kept while its object is inactive.</summary>
/// <remarks>The first state added is the initial one. Conditions must read only parameters: a resting machine does not test them.</remarks>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Clip> states = [];
    private readonly Dictionary<string, float> parameters = [];
    private readonly List<Link> links = [];
    private Playback current = new("", Clip.Still, 0);
    private Playback previous;
    private float fadeLength;
    private float fadeElapsed;
    private bool entryIsDue = true;
    private bool resting;

    /// <summary>Raised in the animation step after a state has been entered, also when it is entered anew.</summary>
    public event Action<string>? StateEntered;

    /// <summary>Raised inside the call that changes a parameter.</summary>
    public event Action<string>? ParameterChanged;

    public float Speed { get; set; } = 1;

    /// <summary>Goes on while game time stands still.</summary>
    public bool UsesRealTime { get; set; }

    public string CurrentState => current.Name;

    /// <summary>How often the current clip has been played through.</summary>
    public float NormalizedTime => current.Clip.Length > 0 ? current.Time / current.Clip.Length : 1;

    public bool IsFading => fadeElapsed < fadeLength;

    public IReadOnlyDictionary<string, Clip> States => states;

    public Animator State(string name, Clip? clip = null)
    {
        states.Add(name, clip ?? Clip.Still);
        if (states.Count == 1)
            current = new Playback(name, states[name], 0);
        return this;
    }

    /// <summary>Leaves <paramref name="from"/> (null: any other state) as soon as the condition holds.</summary>
    public Animator When(string? from, string to, Func<Animator, bool> condition, float fade = 0) =>
        Add(new Link(from, to, fade, condition, null, false));

    /// <summary>Leaves <paramref name="from"/> (null: any state, restarting the clip) when the trigger is set, and clears it.</summary>
    public Animator OnTrigger(string? from, string to, string trigger, float fade = 0) =>
        Add(new Link(from, to, fade, null, trigger, false));

    /// <summary>Leaves <paramref name="from"/> once its clip has played through and the condition, if any, holds.</summary>
    public Animator After(string from, string to, float fade = 0, Func<Animator, bool>? condition = null) =>
        Add(new Link(from, to, fade, condition, null, true));

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInteger(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public void SetFloat(string name, float value)
    {
        if (GetFloat(name) == value)
            return;

        parameters[name] = value;
        resting = false;
        ParameterChanged?.Invoke(name);
    }

    /// <summary>Enters a state at once.</summary>
    public void Play(string state, float normalizedTime = 0) => CrossFade(state, 0, normalizedTime * states[state].Length);

    /// <summary>Blends into a state over <paramref name="seconds"/>, starting its clip <paramref name="timeOffset"/> seconds in.</summary>
    public void CrossFade(string state, float seconds, float timeOffset = 0)
    {
        previous = current;
        current = new Playback(state, states[state], timeOffset);
        fadeLength = seconds;
        fadeElapsed = 0;
        entryIsDue = true;
        resting = false;
    }

    protected override void Awake() => current.Sample(1);

    protected override void Animate()
    {
        if (resting)
            return;

        AnnounceEntry();
        float delta = (UsesRealTime ? Time.RealDeltaTime : Time.DeltaTime) * Speed;
        bool moved = TakeLink();
        current.Time += delta;
        previous.Time += delta;
        fadeElapsed += delta;
        AnnounceEntry();

        if (IsFading)
        {
            previous.Sample(1);
            current.Sample(Ease.InOut(fadeElapsed / fadeLength));
        }
        else if (!current.Clip.Loops || Rect.IsVisible)
        {
            current.Sample(1);
        }

        // One more round after the clip's end lets the links that wait for it have their turn.
        resting = !moved && !entryIsDue && !IsFading && !current.Clip.Loops && current.Time - delta >= current.Clip.Length;
    }

    private Animator Add(Link link)
    {
        links.Add(link);
        return this;
    }

    private void AnnounceEntry()
    {
        if (!entryIsDue)
            return;

        entryIsDue = false;
        StateEntered?.Invoke(current.Name);
    }

    private bool TakeLink()
    {
        foreach (var link in links)
        {
            bool applies = link.From is null ? link.Trigger is not null || link.To != current.Name : link.From == current.Name;
            if (!applies || (link.AtEnd && current.Time < current.Clip.Length) || link.Condition?.Invoke(this) == false)
                continue;

            if (link.Trigger is not null)
            {
                if (!GetBool(link.Trigger))
                    continue;
                parameters[link.Trigger] = 0;
            }

            CrossFade(link.To, link.Fade);
            return true;
        }

        return false;
    }

    private sealed record Link(string? From, string To, float Fade, Func<Animator, bool>? Condition, string? Trigger, bool AtEnd);

    private record struct Playback(string Name, Clip Clip, float Time)
    {
        public readonly void Sample(float weight) => Clip.Sample(Clip.Loops ? Time % Clip.Length : MathF.Min(Time, Clip.Length), weight);
    }
}
