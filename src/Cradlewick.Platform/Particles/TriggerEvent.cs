namespace Cradlewick.Platform.Particles;

/// <summary>The way a particle crossed the border of a trigger zone.</summary>
public enum TriggerEvent
{
    Enter,
    Exit,
}
