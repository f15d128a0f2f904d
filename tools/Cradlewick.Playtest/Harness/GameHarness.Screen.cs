namespace Cradlewick.Playtest;

// Objects are named by their own name, or by a path such as "SettingsPanel/Title" in which each step lies anywhere below the one before.
// Of several objects that match, one that is open to the player wins.
public partial class GameHarness
{
    private static readonly Vector2[] PointsToTry = [new(0.5f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    public SceneObject Find(string path) => FindOrNull(path) ?? throw new PlaytestException($"There is no object {path}.");

    public SceneObject? FindOrNull(string path)
    {
        string[] steps = path.Split('/');
        return SceneManager.AllObjects()
            .Where(node => node.Name == steps[^1] && LiesBelow(node.Parent, steps.AsSpan(..^1)))
            .MaxBy(node => (node.Rect.IsVisible ? 2 : 0) + (node.Rect.AcceptsInput ? 1 : 0));
    }

    /// <summary>The component on the named object.</summary>
    public T Get<T>(string path)
        where T : class => Find(path).Require<T>();

    /// <summary>The object is active, not faded out, and not part of a panel that is closing.</summary>
    public bool IsShown(string path) => FindOrNull(path) is { Rect: { IsVisible: true, AcceptsInput: true } };

    /// <summary>The text of the named label, or of the first active label below the named object.</summary>
    public string TextOf(string path) => Find(path).GetInChildren<Text>().MaxBy(label => label.IsRunning)?.Value
        ?? throw new PlaytestException($"{path} holds no label.");

    /// <summary>The control is enabled and the pointer can reach it where it is now.</summary>
    public bool CanClick(string path) => FindOrNull(path) is { } node && CanClick(node);

    public bool CanClick(ISceneNode node) => node.SceneObject.Get<Control>()?.IsUsable != false && PointOn(node) is not null;

    /// <summary>A point of the screen at which the pointer hits the object or something inside it.</summary>
    public Vector2? PointOn(ISceneNode node) => PointOn(node, Engine.InputRouter.Targets());

    /// <summary>Every enabled control that the pointer can reach.</summary>
    public List<Control> ReachableControls()
    {
        var targets = Engine.InputRouter.Targets();
        var controls = new List<Control>();
        foreach (var item in targets.Items)
        {
            if (item.Graphic.SceneObject.GetInParents<Control>() is { IsUsable: true } control && !controls.Contains(control))
                controls.Add(control);
        }

        return controls.FindAll(control => PointOn(control, targets) is not null);
    }

    /// <summary>Clicks through the real raycast, <paramref name="times"/> times in one frame, after scrolling to the object.</summary>
    /// <exception cref="PlaytestException">The object is hidden or covered. A click on a disabled control just does nothing.</exception>
    public void Click(string path, int times = 1) => Click(Find(path), times);

    /// <remarks>A player aims at a control once it is there, so a click on one that has just appeared waits until it takes clicks.</remarks>
    public void Click(ISceneNode node, int times = 1)
    {
        var target = node.SceneObject;
        if (target.GetInParents<Control>() is { IsSettling: true } settling)
            WaitUntil(() => !settling.IsSettling, Control.SettlingSeconds * 2, $"{target.Path} to settle");
        ClickAt(PointOn(target) ?? ScrollTo(target) ?? throw new PlaytestException(target.Rect.IsVisible
            ? $"{target.Path} is covered by {Engine.InputRouter.Targets().TopAt(target.Rect.ScreenPosition)?.Path ?? "nothing"}."
            : $"{target.Path} is not shown."), times);
    }

    public void ClickAt(Vector2 point, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            Send(new InputEvent(InputKind.Press, point));
            Send(new InputEvent(InputKind.Release, point));
        }

        Step();
    }

    /// <summary>Presses, moves over some frames and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Send(new InputEvent(InputKind.Press, from));
        for (int i = 1; i <= steps; i++)
        {
            Step();
            Send(new InputEvent(InputKind.Move, Vector2.Lerp(from, to, (float)i / steps)));
        }

        Send(new InputEvent(InputKind.Release, to));
        Step();
    }

    public void Wheel(Vector2 point, float notches) => SendAndStep(new InputEvent(InputKind.Wheel, point, notches));

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text) => SendAndStep(new InputEvent(InputKind.Text, Text: text));

    public void Press(Key key) => SendAndStep(new InputEvent(InputKind.Key, Key: key));

    /// <summary>Queues an event for the next frame.</summary>
    public virtual void Send(InputEvent input) => Engine.InputRouter.Enqueue(input);

    /// <summary>Turns the wheel over the object's list until the object is in the middle of it, or as near as it gets.</summary>
    /// <returns>A point at which the pointer then hits the object.</returns>
    public Vector2? ScrollTo(ISceneNode node)
    {
        var rect = node.SceneObject.Rect;
        if (!rect.IsVisible || node.SceneObject.Parent?.GetInParents<ScrollView>() is not { } list || PointOn(list) is not { } onList)
            return null;

        Wheel(onList, (list.Rect.ScreenPosition - rect.ScreenPosition)[(int)list.Direction] / ScrollView.NotchLength);
        Wait(0.3);
        return PointOn(node);
    }

    private static Vector2? PointOn(ISceneNode node, ScreenList targets)
    {
        var bounds = node.SceneObject.Rect.ScreenRect;
        foreach (var share in PointsToTry)
        {
            var point = bounds.Min + bounds.Size * share;
            if (targets.TopAt(point)?.IsInside(node.SceneObject) == true)
                return point;
        }

        return null;
    }

    private static bool LiesBelow(SceneObject? node, ReadOnlySpan<string> ancestors) =>
        ancestors.IsEmpty || (node is not null && LiesBelow(node.Parent, node.Name == ancestors[^1] ? ancestors[..^1] : ancestors));

    private void SendAndStep(InputEvent input)
    {
        Send(input);
        Step();
    }
}
