namespace Cradlewick.Game.Data.Localization;

/// <summary>Binds labels to entries.</summary>
public static class LangExtension
{
    /// <summary>Shows the entry on the label, now and after every change of language. A label can be bound once.</summary>
    public static Text Localized(this Text text, string key, string prefix = "", string postfix = "")
    {
        TextBindings.Current.Add(new(text, key) { prefix = prefix, postfix = postfix });
        return text;
    }

    /// <summary>Gives a bound label a new prefix and postfix.</summary>
    public static void Localize(this Text text, string prefix, string postfix) => LLG.Instance.UpdateText(text, prefix, postfix);

    /// <summary>Shows a bound label's entry with <paramref name="value"/> in place of "%@", in this language and any later one.</summary>
    public static void Fill(this Text text, object? value) => text.Value = LLG.Instance.GetText(text, value?.ToString() ?? "");
}
