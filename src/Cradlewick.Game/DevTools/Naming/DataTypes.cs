using System.Collections;
using System.Reflection;

namespace Cradlewick.Game.DevTools;

/// <summary>The naming tools: they act on every named reference in a manager's fields, also inside its lists and nested classes.</summary>
public static class DataTypes
{
    public static void GetNamesAll(object mono) => Apply(mono, "SaveName", "IgnoredSave", reference => reference.SaveName());

    public static void FindByNamesAll(object mono) => Load(mono, reference => reference.LoadByName());

    public static void FindByRootNamesChildren(string nameOfMono, object mono, string rootName) =>
        Load(mono, reference => reference.LoadByRootChildName(rootName == "" ? nameOfMono : rootName));

    public static void FindByParentNamesChildren(string nameOfMono, object mono, string parentName) =>
        Load(mono, reference => reference.LoadByParentChildName(parentName == "" ? nameOfMono : parentName));

    /// <summary>Names each referenced object after its field: m_closeButton gives "CloseButton".</summary>
    /// <param name="forListOnly">Appended to the names; the walk passes an element's position in it.</param>
    public static void RenameObjectsLikeScriptNames(object mono, string forListOnly = "") =>
        new FieldWalk("IgnoredRename", TryRename).Visit(mono, forListOnly);

    private static void Load(object mono, Action<NamedReference> load) => Apply(mono, "LoadByName", "IgnoredLoad", load);

    private static void Apply(object mono, string operationName, string ignoredWord, Action<NamedReference> operation) =>
        new FieldWalk(ignoredWord, (reference, _, _) =>
        {
            Log.Info($"{reference.GetType().Name} {operationName}");
            operation(reference);
            return true;
        }).Visit(mono, "");

    private static bool TryRename(NamedReference reference, string fieldName, string suffix)
    {
        if (reference.Element is null)
            return false;

        string name = fieldName.Replace("m_", "") + suffix;
        name = name.StartsWith('_') ? name[1..] : name;
        name = char.ToUpperInvariant(name[0]) + name[1..];
        Log.Info(name);
        reference.sceneObject.Name = reference.m_nameOfObject = name;
        reference.LoadByName();
        return true;
    }

    /// <summary>One walk. <paramref name="tryHandle"/> gets each reference with its field's name and its list suffix.</summary>
    private sealed class FieldWalk(string ignoredWord, Func<NamedReference, string, string, bool> tryHandle)
    {
        private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);

        public void Visit(object? holder, string suffix)
        {
            // The fields of the platform's own objects lead through the whole scene, into other managers.
            if (holder is null || holder.GetType().Assembly == typeof(SceneObject).Assembly || !visited.Add(holder))
                return;

            foreach (var field in holder.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            {
                object? value = field.GetValue(holder);
                if (value is NamedReference reference && tryHandle(reference, field.SourceName(), suffix))
                    continue;

                if (value is IList list)
                {
                    Log.Info($"ListExtraction {list}");
                    foreach (var (position, element) in list.Cast<object?>().Index())
                        Visit(element, $" ({position})");
                }
                else if (value?.GetType().DeclaringType == holder.GetType())
                {
                    Log.Info($"SerializableClassExtraction {value.GetType().Name}");
                    Visit(value, "");
                }
                else
                {
                    Log.Info($"{value?.GetType().FullName ?? "???"} {ignoredWord}");
                }
            }
        }
    }
}
