/*
 * Draws reward coins as lit 3D models through a camera of their own, which renders into a texture.
 * Build makes the camera, a holder for the coins and a parent for the popups, and gives them to
 * the EffectsManager with the flight settings and the factories that make new coins. The screen
 * passed in must already have its effects canvas and hearts icon.
 */
using Cradlewick.Game.Effects;
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.Modelling;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Effects;

/// <summary>The gold coins of <see cref="EffectsManager"/>, and the camera that shows them in front of the screen.</summary>
internal static class CoinEffect
{
    /// <summary>
    /// Shared by the camera's mask and by NewCoin. If the two differed, the camera would not see
    /// the coins.
    /// </summary>
    private const int Layer = 13;

    /// <summary>
    /// One mesh serves every coin. The heart is 0.036 deep against the disc's 0.02, so it stands
    /// out from the coin's faces.
    /// </summary>
    private static readonly Mesh Coin = MeshBuilder.Lazy(m =>
    {
        m.Slab(Outline.Circle(0.09f, 24), 0.02f, Tone.Video.Bottom, 0.004f);
        m.Hoop(0.09f, 0.09f, 0.014f, Tone.Video.Top);
        m.Slab(Outline.Heart(0.052f), 0.036f, Tone.Video.Top, 0.006f);
    });

    public static EffectsManager Build(MainScreen screen)
    {
        // One pixel for each unit of the canvas, with any fraction cut off.
        var picture = new RenderTexture((int)Canvas.ScreenSize.X, (int)Canvas.ScreenSize.Y);
        var camera = new SceneObject("CoinCamera").Add(new Camera(picture) { FieldOfView = 50, LayerMask = Layers.Mask(Layer) });

        // Turned about, so that its +z lies ahead of the camera.
        var holder = new SceneObject("MoneyHolderTr").Turned(0, 180, 0);
        var popups = new SceneObject("EffectsTr");
        // The models are given as functions, so each call yields a new object. The speed curve
        // falls in a straight line from 2 at time 0 to 0 at time 1; its average is 1, so a coin
        // slows down without changing the distance that a steady speed of 1 would cover.
        return Compose.Manager(new EffectsManager
        {
            mainCamera = camera,
            m_coinEffect = () => new SceneObject("CoinEffect"),
            m_coinModel = () => NewCoin("Coin"),
            m_moneyEffectPrefab = () => NewCoin("MoneyEffect"),
            m_moneyHolderTr = holder.Transform,
            m_effectsTr = popups.Transform,
            m_canvas = screen.Effects.Require<Canvas>(),
            m_moneyIcon = screen.HeartsIcon.Rect,
            m_moneyCount = (10, 14),
            m_speedOfEffectFlyCurve = time => 2 * (1 - time),
            m_timeOfEffectFly = 0.7f,
            m_speedOfFlyToIcon = 4.5f,
            m_rotationSpeed = 260,
            m_disappearSpeed = 7,
            m_testMoney = 100,
        }).With(camera, holder, popups);
    }

    private static SceneObject NewCoin(string name) => Coin.Shown(name, Material.Lit with { Gloss = 0.8f }).OnLayer(Layer).SceneObject;
}
