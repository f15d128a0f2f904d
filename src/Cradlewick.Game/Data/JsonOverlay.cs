using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Cradlewick.Game.Data;

/// <summary>
/// Lays a JSON object over an object by its public field names. A member replaces its field, a list as a whole;
/// fields that are not named keep their values.
/// </summary>
/// <param name="reportUnknown">Told the place of each member that names no field. Such a member is otherwise ignored.</param>
public sealed class JsonOverlay(Action<string>? reportUnknown = null)
{
    /// <summary>A shallow copy, which is enough to try an overlay on: lists are replaced, never changed in place.</summary>
    public static object CopyOf(object original)
    {
        object copy = Activator.CreateInstance(original.GetType())!;
        foreach (var field in original.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(copy, field.GetValue(original));
        return copy;
    }

    /// <exception cref="JsonException">A member does not fit its field. The members before it have been applied.</exception>
    public void Apply(JsonElement json, object target, string place)
    {
        Expect(json.ValueKind == JsonValueKind.Object, place, "an object");
        foreach (var member in json.EnumerateObject())
        {
            string memberPlace = $"{place}/{member.Name}";
            if (target.GetType().GetField(member.Name, BindingFlags.Public | BindingFlags.Instance) is { } field)
                field.SetValue(target, Read(member.Value, field.FieldType, memberPlace));
            else
                reportUnknown?.Invoke(memberPlace);
        }
    }

    private object Read(JsonElement json, Type type, string place)
    {
        if (type == typeof(string))
        {
            Expect(json.ValueKind == JsonValueKind.String, place, "a text");
            return json.GetString()!;
        }

        if (type == typeof(bool))
        {
            Expect(json.ValueKind is JsonValueKind.True or JsonValueKind.False, place, "true or false");
            return json.GetBoolean();
        }

        if (type.IsEnum)
        {
            Expect(json.ValueKind == JsonValueKind.String && Enum.IsDefined(type, json.GetString()!), place, $"a {type.Name}");
            return Enum.Parse(type, json.GetString()!);
        }

        if (type.IsPrimitive)
            return ReadNumber(json, type, place);
        if (type.IsAssignableTo(typeof(IList)))
            return ReadList(json, type, place);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadDictionary(json, type, place);

        object record = Activator.CreateInstance(type)!;
        Apply(json, record, place);
        return record;
    }

    // No number of the balance is below zero: a price, a reward or a factor that is would turn a purchase into a gain.
    private static object ReadNumber(JsonElement json, Type type, string place)
    {
        Expect(json.ValueKind == JsonValueKind.Number, place, "a number");
        double number = json.GetDouble();
        if (type == typeof(int))
            Expect(double.IsInteger(number) && number is >= 0 and <= int.MaxValue, place, "a whole number, not below zero");
        else
            Expect(double.IsFinite(type == typeof(float) ? (float)number : number) && number >= 0, place, "a finite number, not below zero");
        return Convert.ChangeType(number, type);
    }

    private object ReadList(JsonElement json, Type type, string place)
    {
        Expect(json.ValueKind == JsonValueKind.Array, place, "an array");
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        int index = 0;
        foreach (var item in json.EnumerateArray())
        {
            items.SetValue(Read(item, itemType, $"{place}/{index}"), index);
            index++;
        }

        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }

    private object ReadDictionary(JsonElement json, Type type, string place)
    {
        Expect(json.ValueKind == JsonValueKind.Object, place, "an object");
        var entries = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var member in json.EnumerateObject())
            entries[member.Name] = Read(member.Value, type.GenericTypeArguments[1], $"{place}/{member.Name}");
        return entries;
    }

    private static void Expect(bool holds, string place, string what)
    {
        if (!holds)
            throw new JsonException($"{place} must be {what}");
    }
}
