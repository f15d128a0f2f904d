namespace Cradlewick.Game.DevTools;

/// <summary>Lists the labels, hidden ones too, that contain a text as typed, in lower case or in upper case.</summary>
public sealed class TextByTextFind : Component
{
    public string text = "";
    public List<Text> found = [];
    public List<string> values = [];

    [InspectorButton]
    public void FindTexts()
    {
        CollectorScript.Instance.Reinitialize();
        string[] forms = [text, text.ToLowerInvariant(), text.ToUpperInvariant()];
        found = [.. CollectorScript.Instance.GetSceneObjects<Text>().Where(label => forms.Any(label.Value.Contains))];
        values = found.ConvertAll(label => label.Value);
    }
}
