namespace Cradlewick.Game.DevTools;

/// <summary>The controls of one line of the inspector.</summary>
public sealed record InspectorRow(Button Button, Text Label, Text Value);
