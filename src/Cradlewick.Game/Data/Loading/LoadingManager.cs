using Cradlewick.Platform.Spatial;

namespace Cradlewick.Game.Data;

/// <summary>Waits for the remote configuration, loads the game under the title screen, and lifts it when the bar is full.</summary>
public sealed class LoadingManager : Component
{
    private const float FlagWaitSeconds = 10;

    public required Image progressBar;

    /// <summary>The parser's object. It stays inactive until the fetch has ended, so that it parses the values of this start.</summary>
    public required SceneObject parserObject;

    private readonly ScreenList screen = new();
    private bool isLoaded;

    protected override void Awake()
    {
        WaitForFlag(() => RemoteConfigManager.Instance.fetchStatusIsUpdated, () =>
        {
            parserObject.SetActive(true);
            WaitForFlag(() => RemoteConfigParser.Instance.isParsesComplete, LoadGame);
        });

        // The pictures are asked about before the bar is full, so that their models are built ahead of any others.
        CoroutineActions.WaitForConditionAndDoAction(() => isLoaded && CanShowWholePictures() && progressBar.FillAmount >= 1, () =>
        {
            SceneManager.Unload("Loading");
            SceneManager.SetActiveScene("Game");
        });
    }

    // The bar aims past its end, so that it slows down and still arrives.
    protected override void Update() => progressBar.FillAmount = float.Lerp(progressBar.FillAmount, 1.1f, Math.Min(Time.DeltaTime, 1));

    // The title is lifted on a whole screen: the heroine with the floor she stands on, the baby's portrait and the room, but the
    // children who come in later. Her meshes were started with the title, and the rest as the game was drawn under it.
    private bool CanShowWholePictures()
    {
        try
        {
            return ModelReadiness.CanDrawWhole(screen.Collect());
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "building the first picture's models");
            return true;
        }
    }

    private void WaitForFlag(Func<bool> isUp, Action next)
    {
        double deadline = Time.Now + FlagWaitSeconds;
        CoroutineActions.WaitForConditionAndDoAction(() => isUp() || Time.Now >= deadline, () => (isUp() ? next : LoadGame)());
    }

    private void LoadGame() => StartRoutine(LoadMapSceneCoroutine());

    private IEnumerable<Wait> LoadMapSceneCoroutine()
    {
        SceneManager.LoadOnTop("Game");
        yield return Wait.NextFrame;

        Log.Info("DestroyCollector");
        CollectorScript.Instance.SceneObject.Destroy();
        isLoaded = true;
    }
}
