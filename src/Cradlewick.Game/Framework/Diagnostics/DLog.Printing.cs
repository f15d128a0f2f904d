/*
 * Wraps each text in a colour tag and sends it to the log, mostly only while a caller's switch is
 * on. The colour-named methods and their typed variants narrow down to DPrint, which tests the
 * switch and hands on to Print. Callers holding a Color instead of a name go through NameOf first.
 */
namespace Cradlewick.Game.Framework;

public sealed partial class DLog
{
    /// <summary>
    /// Keys match by equality, so a near shade misses: (1, 1, 0) is not the yellow listed here and
    /// prints black.
    /// </summary>
    private static readonly Dictionary<Color, string> ColorNames = new()
    {
        [new Color(1, 235f / 255, 4f / 255)] = "yellow",
        [new Color(1, 0, 0)] = "red",
        [new Color(0, 1, 0)] = "green",
        [new Color(0, 0, 1)] = "blue",
    };

    public static void DPrint(string text, string color, DLogValue dlogvalue)
    {
        // The switch is tested only here, after the caller has built the text, so a silent line
        // still costs its formatting.
        if (dlogvalue.debug)
            Print(text, color);
    }

    public static void DPrintBlack(string text, DLogValue dlogvalue) => DPrint(text, "black", dlogvalue);

    public static void DPrintRed(string text, DLogValue dlogvalue) => DPrint(text, "red", dlogvalue);

    public static void DPrintBlue(string text, DLogValue dlogvalue) => DPrint(text, "blue", dlogvalue);

    public static void DPrintYellow(string text, DLogValue dlogvalue) => DPrint(text, "yellow", dlogvalue);

    public static void DPrintGreen(string text, DLogValue dlogvalue) => DPrint(text, "green", dlogvalue);

    public static void DPrintBlackTyped(Type type, string text, DLogValue dlogvalue) => DPrintBlack(Typed(type, text), dlogvalue);

    public static void DPrintRedTyped(Type type, string text, DLogValue dlogvalue) => DPrintRed(Typed(type, text), dlogvalue);

    public static void DPrintBlueTyped(Type type, string text, DLogValue dlogvalue) => DPrintBlue(Typed(type, text), dlogvalue);

    public static void DPrintYellowTyped(Type type, string text, DLogValue dlogvalue) => DPrintYellow(Typed(type, text), dlogvalue);

    public static void DPrintGreenTyped(Type type, string text, DLogValue dlogvalue) => DPrintGreen(Typed(type, text), dlogvalue);

    /// <summary>Prints the text behind the name of the class that the switch was registered for.</summary>
    public static void DPrintAuto(string text, string color, DLogValue dlogvalue)
    {
        // The warning uses the same switch and does not stop the line; without RegisterAuto,
        // TypeName is empty and "hi" prints as ":hi".
        if (!dlogvalue.IsAuto())
            DPrintRed("This component isn't auto", dlogvalue);
        DPrint($"{dlogvalue.TypeName}:{text}", color, dlogvalue);
    }

    public static void DPrintAutoColor(string text, Color color, DLogValue dlogvalue) => DPrintAuto(text, NameOf(color), dlogvalue);

    /// <summary>Prints behind no switch.</summary>
    public static void DPrintAutoColor(string text, Color color) => Print(text, NameOf(color));

    public static void DCheckInitialization<T>(T? anything, string name, bool isOn)
    {
        if (!isOn)
            return;

        // A non-nullable value type is never null, so it always reports success.
        if (anything is null)
            Print($"{name} initialization failed", "red");
        else
            Print($"{name} initialization success", "grey");
    }

    private static string Typed(Type type, string text) => $"{type.Name}:{text}";

    private static string NameOf(Color color) => ColorNames.GetValueOrDefault(color, "black");

    private static void Print(string text, string color) => Log.Info($"<color={color}>{text}</color>");
}
