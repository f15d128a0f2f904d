namespace Cradlewick.Scenes.Widgets;

/// <summary>Ready-made animators. Those that rules drive return the animator; the endless ones return the node they move.</summary>
public static class Motion
{
    /// <summary>Fades a panel in and pops its card while "IsOpen" is true. Until it has faded out it shields what is behind it.</summary>
    public static Animator Pop(ISceneNode panel, ISceneNode card, string parameter = "IsOpen") => ShowAndHide(
        panel,
        parameter,
        Clip.Once(0.25f).Alpha(panel, Ease.Linear, 0.02f, 1, 1).Scale(card, Ease.OutBack, 0.8f, 1),
        Clip.Once(0.2f).Alpha(panel, Ease.In, 1, 0).Scale(card, Ease.In, 1, 0.88f),
        shieldsWhileClosing: true);

    /// <summary>Slides and fades a node in from (dx, dy) away while "IsShow" is true. With no distance it only fades.</summary>
    public static Animator Slide(ISceneNode node, float dx = 0, float dy = 0, string parameter = "IsShow") => ShowAndHide(
        node,
        parameter,
        Clip.Once(0.25f).Alpha(node, Ease.Out, 0.02f, 1).ShiftX(node, Ease.Out, dx, 0).ShiftY(node, Ease.Out, dy, 0),
        Clip.Once(0.18f).Alpha(node, Ease.Out, 1, 0).ShiftX(node, Ease.In, 0, dx).ShiftY(node, Ease.In, 0, dy),
        shieldsWhileClosing: false);

    /// <summary>The machine behind every panel: "Idle" (hidden), "Show" and "Hide". It takes no input once it has begun to close.</summary>
    public static Animator ShowAndHide(
        ISceneNode node, string parameter, Clip show, Clip hide, bool shieldsWhileClosing, string shownState = "Show")
    {
        var group = CanvasGroup.Of(node);
        (group.Alpha, group.Interactable) = (0, false);
        var animator = new Animator()
            .State("Idle", Clip.Once(0).Alpha(node, Ease.Linear, 0))
            .State(shownState, show)
            .State("Hide", hide)
            .When(null, shownState, machine => machine.GetBool(parameter))
            .When(shownState, "Hide", machine => !machine.GetBool(parameter))
            .After("Hide", "Idle");

        // Not left to the next animation step: a second click in the same frame must already meet the new state.
        animator.ParameterChanged += _ =>
        {
            bool shown = group.Interactable = animator.GetBool(parameter);
            group.BlocksRaycasts = shown || shieldsWhileClosing;
            group.Alpha = shown ? MathF.Max(group.Alpha, 0.02f) : group.Alpha;
        };
        return node.SceneObject.Add(animator);
    }

    /// <summary>Plays the clip from its start whenever the trigger is set.</summary>
    public static Animator OnTrigger(ISceneNode node, Clip clip, string trigger = "IsPlay") =>
        node.SceneObject.Add(new Animator().State("Idle").State("Play", clip).OnTrigger(null, "Play", trigger).After("Play", "Idle"));

    /// <summary>Swells to <paramref name="scale"/> and back whenever the trigger is set.</summary>
    public static Animator Pulse(ISceneNode node, float scale = 1.1f, string trigger = "IsPlay") =>
        OnTrigger(node, Clip.Once(0.22f).Scale(node, Ease.InOut, 1, scale, 1), trigger);

    public static T Breathing<T>(this T node, float scale = 1.06f, float seconds = 1.6f)
        where T : ISceneNode => node.Looping(Clip.Loop(seconds).Scale(node, Ease.InOut, 1, scale, 1));

    public static T Bobbing<T>(this T node, float height = 6, float seconds = 2.4f)
        where T : ISceneNode => node.Looping(Clip.Loop(seconds).ShiftY(node, Ease.InOut, 0, -height, 0));

    public static T Spinning<T>(this T node, float secondsPerTurn = 14)
        where T : ISceneNode => node.Looping(Clip.Loop(secondsPerTurn).Rotate(node, Ease.Linear, 0, 360));

    /// <summary>A short shake, then a rest.</summary>
    public static T Wobbling<T>(this T node, float degrees = 7)
        where T : ISceneNode =>
        node.Looping(Clip.Loop(1.8f).Rotate(node, Ease.InOut, 0, -degrees, degrees, -degrees / 2, degrees / 2, 0, 0, 0, 0, 0, 0, 0, 0));

    public static T Looping<T>(this T node, Clip clip)
        where T : ISceneNode => node.And(new Animator().State("Loop", clip));
}
