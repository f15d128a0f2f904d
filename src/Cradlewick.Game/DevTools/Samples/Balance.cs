// A namespace of its own keeps it apart from the game's balance data of the same name.
namespace Cradlewick.Game.DevTools.Test;

/// <summary>A component without behaviour.</summary>
public sealed class Balance : Component;
