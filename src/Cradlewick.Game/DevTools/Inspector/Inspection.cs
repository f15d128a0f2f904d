/*
 * Turns scenes, scene objects, components, collections and other objects into lists of
 * InspectorEntry by reflection. Home and Search give the starting points, and Of gives the content
 * of whatever has been opened. Entries mostly hold delegates that read and write the live target,
 * so a shown value can be refreshed without building the list again. Members gathers buttons,
 * fields and properties, walking the class hierarchy through Lineage.
 */
using System.Collections;
using System.Reflection;

namespace Cradlewick.Game.DevTools;

/// <summary>What the inspector lists for the scenes, for a scene object, and for any other object.</summary>
public static class Inspection
{
    /// <summary>
    /// DeclaredOnly fits Lineage, which visits each class by itself: a base class's private fields
    /// are returned only when that base class is asked.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    /// <summary>The scenes' roots, then the tools and every component that has buttons.</summary>
    public static IEnumerable<InspectorEntry> Home() =>
        SceneManager.FindAll<Component>(includeInactive: true)
            .Where(component => IsTool(component.GetType()) || ButtonsOf(component.GetType()).Any())
            .Select(LinkTo)
            .OrderBy(entry => entry.Label, StringComparer.Ordinal)
            .Prepend(InspectorEntry.Link("Scene objects", SceneManager.Roots.ToList()));

    /// <summary>The game's components and the scene objects whose names contain the text.</summary>
    public static IEnumerable<InspectorEntry> Search(string text) =>
        SceneManager.FindAll<Component>(includeInactive: true).Where(component => !IsPlatforms(component.GetType())).Select(LinkTo)
            .Concat(SceneManager.AllObjects().Where(node => node.GetInParents<InspectorOverlay>() is null).Select(LinkTo))
            .Where(entry => entry.Label.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// An InspectorEntry holding a text is split into editable lines and must be matched before the
    /// general case, which would list the entry's own members. Dictionary values become links
    /// without a Write, so they can be opened but not set here.
    /// </summary>
    public static IEnumerable<InspectorEntry> Of(object target) => target switch
    {
        SceneObject node =>
        [
            new("Active") { Read = () => node.ActiveSelf, Write = value => node.SetActive((bool)value) },
            .. node.Components.Select(LinkTo),
            .. node.Children.Select(LinkTo),
        ],
        Component component => [InspectorEntry.Link("Object", component.SceneObject), .. Members(component)],
        InspectorEntry { Value: string text } entry => text.Split('\n').Select((_, index) => Line(entry, index)),
        IDictionary map => map.Keys.Cast<object>().Select(key => InspectorEntry.Link($"[{key}]", map[key])),
        IList list => Enumerable.Range(0, list.Count).Select(index => Element(list, index)),
        _ => Members(target),
    };

    /// <summary>
    /// Matches by prefix, so nested namespaces such as the one ending in DevTools.Test count as
    /// tools too.
    /// </summary>
    private static bool IsTool(Type type) => type.Namespace!.StartsWith(typeof(Inspection).Namespace!, StringComparison.Ordinal);

    private static bool IsPlatforms(Type type) => type.Assembly == typeof(Component).Assembly;

    private static InspectorEntry LinkTo(Component component) => InspectorEntry.Link(component.GetType().Name, component);

    private static InspectorEntry LinkTo(SceneObject node) => InspectorEntry.Link(node.Name, node);

    /// <summary>
    /// The element's runtime type decides whether it can be edited. A null element counts as
    /// object, which is not plain, and so gets no Write.
    /// </summary>
    private static InspectorEntry Element(IList list, int index) => list[index] is SceneObject node
        ? LinkTo(node)
        : Member($"[{index}]", list[index]?.GetType() ?? typeof(object), () => list[index],
            list.IsReadOnly ? null : value => list[index] = value);

    /// <summary>One line of a text that is too long to edit in one piece.</summary>
    private static InspectorEntry Line(InspectorEntry text, int index)
    {
        // Splits the current text anew on each read and write, so changes made to other lines
        // meanwhile are kept. Writing "B" to index 1 of a, b, c stores a, B, c.
        string[] Lines() => ((string)text.Value!).Split('\n');
        return new($"Line {index + 1}")
        {
            Read = () => Lines()[index],
            Write = value => text.Write!(string.Join('\n', Lines().Select((line, at) => at == index ? value : line))),
        };
    }

    /// <summary>
    /// Drops the writer for types that cannot be typed in or stepped through; such values can still
    /// be opened.
    /// </summary>
    private static InspectorEntry Member(string label, Type type, Func<object?> read, Action<object>? write) =>
        new(label) { Read = read, Write = InspectorEntry.IsPlain(type) ? write : null };

    /// <summary>
    /// Value types are listed without writers, because the target is then a boxed copy and setting
    /// a member would not reach the owner.
    /// </summary>
    private static IEnumerable<InspectorEntry> Members(object target)
    {
        var type = target.GetType();
        // Buttons are invoked without arguments, so a marked method must take none.
        // DoNotWrapExceptions lets its own exception through instead of a
        // TargetInvocationException.
        var buttons = ButtonsOf(type).Select(method => new InspectorEntry(LabelOf(method, type))
        {
            Run = () => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null),
        });

        // The platform's private fields are its own business: changing them would bypass its bookkeeping.
        var fields = Lineage(type).SelectMany(owner => owner.GetFields(Declared))
            .Where(field => field.IsPublic || !IsPlatforms(field.DeclaringType!))
            .Select(field => Member(field.SourceName(), field.FieldType, () => field.GetValue(target),
                field.IsInitOnly || type.IsValueType ? null : value => field.SetValue(target, value)));

        // Indexers are left out, since their getters need arguments. A property without a public
        // setter is shown read-only.
        var properties = Lineage(type).SelectMany(owner => owner.GetProperties(Declared))
            .Where(property => property.GetMethod is { IsPublic: true } getter && getter.GetParameters().Length == 0)
            .Select(property => Member(property.Name, property.PropertyType, () => property.GetValue(target),
                property.SetMethod is { IsPublic: true } && !type.IsValueType ? value => property.SetValue(target, value) : null));

        // The first entry with a label wins: buttons before fields before properties, and derived
        // classes before their bases. An auto-property of a game class thus appears once, through
        // its backing field, whose SourceName equals the property's name.
        return buttons.Concat(fields).Concat(properties).DistinctBy(entry => entry.Label);
    }

    /// <summary>The marked methods of the class, and the static ones of the classes nested in it.</summary>
    private static IEnumerable<MethodInfo> ButtonsOf(Type type) =>
        Lineage(type).SelectMany(owner => owner.GetMethods(Declared | BindingFlags.Static))
            .Concat(type.GetNestedTypes().SelectMany(nested => nested.GetMethods(BindingFlags.Public | BindingFlags.Static)))
            .Where(method => method.IsDefined(typeof(InspectorButtonAttribute)));

    /// <summary>
    /// Methods of the class or its bases keep their plain name; those from a nested class get that
    /// class's name in front.
    /// </summary>
    private static string LabelOf(MethodInfo method, Type holder) =>
        method.DeclaringType!.IsAssignableFrom(holder) ? method.Name : $"{method.DeclaringType.Name}.{method.Name}";

    /// <summary>
    /// Runs from the most derived class upwards and stops before Component, so members declared
    /// there are not listed. Other objects are followed up to object.
    /// </summary>
    private static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null && type != typeof(Component); type = type.BaseType)
            yield return type;
    }
}
