namespace Cradlewick.Playtest;

/// <summary>Works the developer's inspector as a person would. The game must have been started in dev mode.</summary>
public static class InspectorSteps
{
    /// <summary>Opens the inspector on its first page and clicks the lines with these labels, one after the other.</summary>
    public static void Inspect(this GameHarness game, params string[] labels)
    {
        if (!game.IsShown("InspectorWindow"))
            game.Press(Key.F1);
        while (game.CanClick("InspectorBack"))
            game.Click("InspectorBack");
        foreach (string label in labels)
            game.ClickLine(label);
    }

    /// <summary>Finds a line of the open page through the search field, and clicks it.</summary>
    public static void ClickLine(this GameHarness game, string label)
    {
        game.Get<InputField>("InspectorSearch").Value = label;
        game.Click($"Inspect {label}");
    }

    /// <summary>Types a new value for a line of the open page.</summary>
    public static void EditLine(this GameHarness game, string label, string value)
    {
        game.ClickLine(label);
        game.Get<InputField>("InspectorValue").Value = "";
        game.Type(value);
        game.Press(Key.Enter);
    }
}
