using System.Collections;

namespace Cradlewick.Game.DevTools;

/// <summary>One line of the inspector: a button, or a value that can be read and perhaps edited or opened.</summary>
public sealed record InspectorEntry(string Label)
{
    public Action? Run { get; init; }

    public Func<object?>? Read { get; init; }

    /// <summary>Given only for numbers, flags, enums and texts.</summary>
    public Action<object>? Write { get; init; }

    /// <summary>The value; the exception, when a property throws one because its feature is not set up.</summary>
    public object? Value
    {
        get
        {
            try
            {
                return Read?.Invoke();
            }
            catch (Exception exception)
            {
                return exception.InnerException ?? exception;
            }
        }
    }

    public static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    public static InspectorEntry Link(string label, object? target) => new(label) { Read = () => target };

    /// <summary>A value on one line; a text's line breaks are written \n.</summary>
    public static string Describe(object? value) => value switch
    {
        null => "none",
        string text => text.Replace("\n", @"\n"),
        Exception exception => exception.GetType().Name,
        ICollection items => $"{items.Count} items",
        SceneObject node => node.ActiveInHierarchy ? "active" : "inactive",
        NamedReference reference => reference.Element?.SceneObject.Name ?? "none",
        Component component => component.IsAlive ? component.SceneObject.Name : "in no scene",
        ValueType => value.ToString()!,
        _ => value.GetType().Name,
    };

    /// <summary>Takes a typed number or text. False, with nothing changed, when it is no finite number of the value's type.</summary>
    public bool TryWrite(string typed)
    {
        try
        {
            object value = Value is string or null ? typed.Replace(@"\n", "\n") : Convert.ChangeType(typed, Value.GetType());
            if (value is float or double && !double.IsFinite(Convert.ToDouble(value)))
                return false;

            Write!(value);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return false;
        }
    }
}
