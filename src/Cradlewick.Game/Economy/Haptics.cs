namespace Cradlewick.Game.Economy;

/// <summary>Every haptic impulse of the game. They are dropped while the player has switched vibration off.</summary>
public static class Haptics
{
    public static void Light() => Play(HapticKind.LightImpact);

    public static void Medium() => Play(HapticKind.MediumImpact);

    public static void Heavy() => Play(HapticKind.HeavyImpact);

    public static void Success() => Play(HapticKind.Success);

    private static void Play(HapticKind kind)
    {
        if (GameManager.Instance.isVibration)
            Engine.Host.Device.Vibrate(kind);
    }
}
