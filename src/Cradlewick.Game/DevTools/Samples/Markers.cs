namespace Cradlewick.Game.DevTools;

/// <summary>A manager without behaviour, under which the developers' objects are kept.</summary>
public sealed class DevsManager : Singleton<DevsManager>;

/// <summary>A component without behaviour.</summary>
public sealed class UsiScript : Component;

/// <summary>A component without behaviour.</summary>
public sealed class AnimatorAddon : Component;
