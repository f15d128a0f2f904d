/*
 * Plays a coin burst in the 3D scene in two coroutines, one after the other. SpawnMoneyEffect3D
 * moves the canvas to the main camera, creates a group of coins and starts MoveCoins, which
 * scatters them for m_timeOfEffectFly seconds and then starts MoveCoinsToCoin. That one calls
 * FlyIn for each coin in each frame until the last has vanished, then destroys the group and
 * returns the canvas to overlay. Initialize has to run first, since it works out the point the
 * coins fly to.
 */
using Cradlewick.Platform.Spatial;

namespace Cradlewick.Game.Effects;

/// <summary>The 3D coin effect: coins scatter, fly to the money icon and vanish there. Only a developer starts it.</summary>
public sealed class EffectsManager : Singleton<EffectsManager>
{
    /// <summary>
    /// Less than CanvasDistance, so the point the coins fly to lies in front of the canvas and not
    /// behind it.
    /// </summary>
    private const float IconDistance = 5;
    private const float CanvasDistance = 6;
    private const float GroupDistance = 3;

    // A coin this near the icon has arrived, and one this small has vanished.
    private const float Negligible = 0.02f;
    /// <summary>
    /// Has to stay below Negligible: a coin that stopped shrinking above that size would never be
    /// switched off, and MoveCoinsToCoin would not end.
    /// </summary>
    private const float VanishedSize = 0.001f;

    public required Camera mainCamera;

    // The templates: each call makes one more coin group, coin or money popup.
    public required Func<SceneObject> m_coinEffect;
    public required Func<SceneObject> m_coinModel;
    public required Func<SceneObject> m_moneyEffectPrefab;

    public required Transform m_moneyHolderTr;
    public required Transform m_effectsTr;
    public required Canvas m_canvas;
    public required RectTransform m_moneyIcon;

    /// <summary>The fewest coins, at least 1, and the most.</summary>
    public required (int X, int Y) m_moneyCount;

    /// <summary>
    /// Takes the elapsed share of the scatter, from 0 up to 1, and gives the speed in units per
    /// second.
    /// </summary>
    public required Easing m_speedOfEffectFlyCurve;
    public float m_timeOfEffectFly = 2;
    public float m_speedOfFlyToIcon = 3;
    public float m_rotationSpeed = 20;
    public float m_startSize = 1;
    public float m_targetSizeDuringIconFly = 1;
    public float m_changeSizeSpeed = 1;
    public float m_disappearSpeed = 1;
    public double m_testMoney;

    /// <summary>The icon's point in the 3D scene, relative to the camera.</summary>
    public Vector3 m_worldMoneyIconPos;

    [InspectorButton]
    public void TestMoneySpawn() => SpawnMoneyEffect3D(m_testMoney);

    public void SpawnMoneyEffect3D(double addMoney)
    {
        ToWorldCamera();
        var group = m_coinEffect().At(0, 0, GroupDistance);
        m_moneyHolderTr.With(group);
        // The upper bound of an integer range is exclusive, hence the + 1: (3, 5) gives 3, 4 or 5
        // coins.
        Transform[] coins = [.. Enumerable.Range(0, Rng.Range(m_moneyCount.X, m_moneyCount.Y + 1)).Select(_ => SpawnCoin(group))];
        StartRoutine(MoveCoins([.. coins.Select(_ => Rng.OnUnitSphere)], coins, addMoney / coins.Length));
    }

    /// <param name="text">Not shown.</param>
    public void SpawnMoney(Vector3 pos, string text)
    {
        // The rotation is read before the popup gets its parent and set again afterwards, so the
        // parent's own rotation does not turn it.
        var popup = m_moneyEffectPrefab().Transform;
        var rotation = popup.Rotation;
        m_effectsTr.With(popup);
        (popup.Position, popup.Rotation) = (pos, rotation);
    }

    public void ToWorldCamera() => m_canvas.RenderThrough(mainCamera, CanvasDistance);

    public void ToOverlayCamera() => m_canvas.RenderAsOverlay();

    public IEnumerable<Wait> MoveCoins(Vector3[] directions, Transform[] transforms, double perCoin)
    {
        for (float timer = 0; timer < m_timeOfEffectFly; timer += Time.DeltaTime)
        {
            // The directions have length 1, so a curve value of 2 in a frame of 0.1 seconds moves
            // each coin 0.2 units.
            float step = Time.DeltaTime * m_speedOfEffectFlyCurve(timer / m_timeOfEffectFly);
            for (int i = 0; i < transforms.Length; i++)
                transforms[i].Position += directions[i] * step;
            yield return Wait.EndOfFrame;
        }

        StartRoutine(MoveCoinsToCoin(transforms, perCoin));
    }

    public IEnumerable<Wait> MoveCoinsToCoin(Transform[] transforms, double perCoin)
    {
        for (bool allVanished = false; !allVanished;)
        {
            allVanished = true;
            // &= calls FlyIn even when allVanished is already false; && would hold back the coins
            // after the first one still in flight.
            foreach (var coin in transforms)
                allVanished &= FlyIn(coin, mainCamera.Transform.Position + m_worldMoneyIconPos);
            yield return Wait.EndOfFrame;
        }

        // The coins share one parent, so the first leads to the whole group. This is why
        // m_moneyCount must give at least one coin.
        transforms[0].SceneObject.Parent!.Destroy();
        ToOverlayCamera();
    }

    protected override void Initialize()
    {
        // Stored as an offset from the camera, which MoveCoinsToCoin adds to the camera's position
        // in each frame, so the target moves along with the camera.
        m_worldMoneyIconPos = mainCamera.ScreenPointToRay(m_moneyIcon.ScreenPosition).PointAt(IconDistance) - mainCamera.Transform.Position;
        Enabled = true;
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float perSecond)
    {
        var (distance, step) = (Vector3.Distance(from, to), perSecond * Time.DeltaTime);
        // Landing exactly on the target avoids overshoot, and also a division by zero when the
        // distance is 0. Sizes are measured as vectors too: shrinking evenly from 1 to almost 0
        // covers about 1.7 units, so it takes about 1.7 seconds at speed 1.
        return distance <= step ? to : Vector3.Lerp(from, to, step / distance);
    }

    private Transform SpawnCoin(SceneObject group)
    {
        var coin = m_coinModel().Sized(m_startSize).Turned(Rng.Range(0f, 360), Rng.Range(0f, 360), Rng.Range(0f, 360));
        group.With(coin);
        CoroutineActions.DoActionUntilConditionIsTrue(
            () => coin is { IsAlive: true, ActiveSelf: true },
            () => coin.Transform.LocalRotation *= Transform.Euler(0, m_rotationSpeed * Time.DeltaTime, 0));
        return coin.Transform;
    }

    /// <returns>Whether the coin has vanished at the icon.</returns>
    private bool FlyIn(Transform coin, Vector3 icon)
    {
        // One stage runs per call: fly and resize, then shrink on the spot, then switch off. A
        // coin already switched off passes through the last stage again and still counts as
        // vanished.
        if (Vector3.Distance(coin.Position, icon) >= Negligible)
        {
            coin.Position = MoveTowards(coin.Position, icon, m_speedOfFlyToIcon);
            coin.LocalScale = MoveTowards(coin.LocalScale, new Vector3(m_targetSizeDuringIconFly), m_changeSizeSpeed);
        }
        else if (coin.LocalScale.X > Negligible)
        {
            coin.LocalScale = MoveTowards(coin.LocalScale, new Vector3(VanishedSize), m_disappearSpeed);
        }
        else
        {
            coin.SceneObject.SetActive(false);
        }

        return !coin.SceneObject.ActiveSelf;
    }
}
