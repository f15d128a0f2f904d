/*
 * Runs the Start, Update and Animate hooks of the components enlisted with it. Enlist looks up
 * which hooks the component's class overrides and files it in the matching lists. RunFirstFrames
 * empties the starting list, while RunUpdates and RunAnimation drop the components that have
 * stopped running. A dropped component is called again only after another Enlist.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Cradlewick.Platform;

/// <summary>The running components by hook. Only classes that override a hook are listed for it, so idle ones cost nothing.</summary>
internal sealed class ComponentRoster
{
    private static readonly Hook[] FrameHooks = [Hook.Start, Hook.Update, Hook.Animate];
    private static readonly ConcurrentDictionary<Type, int> OverriddenHooks = new();

    private readonly List<Component> starting = [];
    private readonly List<Component> updating = [];
    private readonly List<Component> animating = [];

    public void Enlist(Component component)
    {
        int hooks = OverriddenHooks.GetOrAdd(component.GetType(), FindOverriddenHooks);
        if ((hooks & Bit(Hook.Start)) == 0)
            component.HasStarted = true;
        if (!component.HasStarted)
            starting.Add(component);

        // ListedFor keeps a component that is enlisted twice from being called twice a frame,
        // since only the bits it lacks lead to an Add.
        int missing = hooks & ~component.ListedFor;
        component.ListedFor |= hooks;
        if ((missing & Bit(Hook.Update)) != 0)
            updating.Add(component);
        if ((missing & Bit(Hook.Animate)) != 0)
            animating.Add(component);
    }

    public void RunFirstFrames()
    {
        // The list may grow under the loop: a first frame can activate further objects.
        for (int i = 0; i < starting.Count; i++)
        {
            if (starting[i] is { IsRunning: true, HasStarted: false } component)
            {
                component.HasStarted = true;
                component.Call(Hook.Start);
            }
        }

        starting.Clear();
    }

    public void RunUpdates() => Run(updating, Hook.Update);

    public void RunAnimation()
    {
        RunFirstFrames();
        Run(animating, Hook.Animate);
    }

    private static void Run(List<Component> components, Hook hook)
    {
        // Survivors slide down over the gaps. Components that a hook enlists land beyond count and
        // wait for the next pass: with 5 entries, 2 of them stopped, and 1 added meanwhile,
        // RemoveRange(3, 2) leaves the 3 kept and the new one.
        int count = components.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.ListedFor &= ~Bit(hook);
                continue;
            }

            components[kept++] = component;
            if (component.HasStarted)
                component.Call(hook);
        }

        components.RemoveRange(kept, count - kept);
    }

    private static int Bit(Hook hook) => 1 << (int)hook;

    private static int FindOverriddenHooks(Type type) => FrameHooks
        .Where(hook => type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component))
        .Sum(Bit);
}
