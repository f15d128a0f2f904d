/*
 * Lets a field declare how it should be drawn, without drawing anything itself. The derived
 * attributes are either bare markers or copy their constructor arguments into public readonly
 * fields, which a reader gets through reflection. The limit to fields is set once on the base
 * class and is inherited by the others.
 */
namespace Cradlewick.Game.DevTools;

/// <summary>Says how an inspector might draw a field. These attributes only keep their arguments.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class PropertyAttribute : Attribute;

public sealed class TexturePreviewAttribute : PropertyAttribute;

public sealed class TimeHoursAttribute : PropertyAttribute;

public sealed class TimeMinutesAttribute : PropertyAttribute;

public sealed class UpperCaseStringAttribute : PropertyAttribute;

public sealed class LowerCaseStringAttribute : PropertyAttribute;

public sealed class PasswordAttribute : PropertyAttribute;

public sealed class DescriptiveToggleAttribute(string on, string off) : PropertyAttribute
{
    public readonly string onString = on, offString = off;

    public string GetString(bool isOn) => isOn ? onString : offString;

    /// <summary>
    /// The off text comes first, so that index 0 matches false and index 1 matches true: ("YES",
    /// "NO") gives ["NO", "YES"], the reverse of the constructor's order.
    /// </summary>
    public string[] GetStrings() => [offString, onString];
}

public sealed class DisplayBasedOnBoolAttribute(string boolName, bool show) : PropertyAttribute
{
    public readonly string boolName = boolName;
    public readonly bool show = show;
}

public sealed class DisplayBasedOnEnumAttribute(string boolName, int enumIndex, bool show) : PropertyAttribute
{
    /// <summary>
    /// The argument is the name of the enum field, as in Tester, which passes nameof(mode) here.
    /// </summary>
    public readonly string enumName = boolName;
    public readonly int enumIndex = enumIndex;
    public readonly bool show = show;
}

public sealed class ReplaceCharacterAttribute(char character, char replacement) : PropertyAttribute
{
    public readonly char oldChar = character, newChar = replacement;
}

public sealed class AssetSelectorAttribute(Type type) : PropertyAttribute
{
    public readonly Type type = type;
}

public sealed class PopUpAttribute(params string[] args) : PropertyAttribute
{
    public readonly string[] items = args;
}

public sealed class ColorizeAttribute(int r, int g, int b) : PropertyAttribute
{
    public readonly int r = r, g = g, b = b;

    public Color GetColor() => new(r, g, b);
}
