namespace Cradlewick.Game.Effects;

/// <summary>Marks the object that holds the effects. It does nothing.</summary>
public sealed class EffectsScript : Component;
