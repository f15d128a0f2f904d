using static Cradlewick.Game.Data.Localization.LanguageLocalizationBase.Data;

namespace Cradlewick.Game.Data.Localization;

/// <summary>The labels and components that follow the language. It is no component, so a scene can bind as it is built.</summary>
internal sealed class TextBindings
{
    private static readonly PerRun<TextBindings> OfRun = new(() => new TextBindings());

    private readonly Dictionary<Text, TextData> dictionary = [];
    private readonly List<(Component Owner, Action Handler)> listeners = [];
    private int appliedLanguage = LLG.LangID;

    public static TextBindings Current => OfRun.Value;

    public IEnumerable<TextData> All => dictionary.Values;

    public TextData? Find(Text text) => dictionary.GetValueOrDefault(text);

    public void Add(TextData binding)
    {
        if (dictionary.TryAdd(binding.text, binding))
            binding.Apply();
        else
            Log.Error($"A label bound to \"{dictionary[binding.text].Key}\" cannot also be bound to \"{binding.Key}\"");
    }

    public void Listen(Component owner, Action handler) => listeners.Add((owner, handler));

    /// <summary>Rewrites every bound label and then, if the language is a new one, tells the listeners.</summary>
    public void ApplyLanguage()
    {
        foreach (var (text, binding) in dictionary)
        {
            if (text.IsAlive)
                binding.Apply();
            else
                dictionary.Remove(text);
        }

        if (appliedLanguage == LLG.LangID)
            return;

        appliedLanguage = LLG.LangID;
        listeners.RemoveAll(listener => !listener.Owner.IsAlive);
        foreach (var (_, handler) in listeners.ToArray())
            handler();
    }
}
