using System.Runtime.CompilerServices;

namespace Cradlewick.Platform;

/// <summary>A class-wide value that starts afresh with every run. Use it wherever a mutable static would stand.</summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    private readonly int slot = RunSlots.Reserve();

    public ref T Value
    {
        get
        {
            var slots = Engine.Current.Slots;
            if (slots[slot] is not StrongBox<T> box)
                slots[slot] = box = new StrongBox<T>(initial is null ? default! : initial());
            return ref box.Value!;
        }
    }
}

/// <summary>One engine's storage for every <see cref="PerRun{T}"/>.</summary>
internal sealed class RunSlots
{
    private static int reserved;
    private object?[] values = new object?[256];

    public object? this[int slot]
    {
        get => slot < values.Length ? values[slot] : null;
        set
        {
            if (slot >= values.Length)
                Array.Resize(ref values, slot * 2);
            values[slot] = value;
        }
    }

    public static int Reserve() => Interlocked.Increment(ref reserved);
}
