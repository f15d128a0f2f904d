namespace Cradlewick.Game.UI;

/// <summary>A marker without behaviour. The counter that moves is <see cref="SetValueWithAnim"/>.</summary>
public sealed class SetValueAnim : Component;
