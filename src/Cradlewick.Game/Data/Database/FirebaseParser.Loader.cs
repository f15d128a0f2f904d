namespace Cradlewick.Game.Data;

// A second way to fill the balance: read a whole tree from the realtime database. Only the developer tools start it.
public sealed partial class FirebaseParser
{
    private const float LoadWaitSeconds = 5;

    public long databaseNum;

    private DatabaseReference? databaseReference;
    private DataSnapshot? snapshot;
    private bool isFailed;

    public ControlEvent OnLoadedEvent => field ??= new();

    public ControlEvent OnFailedEvent => field ??= new();

    [InspectorButton]
    public void InitFirebase()
    {
        databaseNum = Remote.DatabaseNum;
        DependencyStatus? status = null;
        CoroutineActions.WaitForConditionAndDoAction(() => status is not null, () => Connect(status!.Value));

        // A load that has ended by then has removed the listeners, so this reaches no one.
        CoroutineActions.ExecuteAction(LoadWaitSeconds, () => EndWith(OnFailedEvent));
        Engine.Host.Database.CheckDependencies(answer => status = answer);
    }

    private void Connect(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            EndWith(OnFailedEvent);
            return;
        }

        var settings = Engine.Host.Settings;
        string url = databaseNum == 0 ? settings.DatabaseUrl : settings.NumberedDatabaseUrl.Replace("{0}", databaseNum.ToString());
        databaseReference = Engine.Host.Database.GetRoot(url);
        Log.Info("Firebase Connected!");
        DataParse();
    }

    private void DataParse()
    {
        // What an earlier load left behind must not answer for this one.
        (snapshot, isFailed) = (null, false);
        StopAllRoutines();
        StartRoutine(When(() => snapshot?.Children.Count > 0, () =>
        {
            Log.Info("The parse began");
            StartRoutine(ManualDataParse(snapshot!));
        }));
        StartRoutine(When(() => isFailed, () =>
        {
            Log.Info("The network is not reachable");
            EndWith(OnFailedEvent);
        }));

        isFailed = Engine.Host.Web.Reachability == NetworkReachability.None;
        databaseReference!.GetValue(tree =>
        {
            snapshot = tree;
            if (tree is not null)
            {
                Log.Info("Exit From Process!");
                return;
            }

            isFailed = true;
            EndWith(OnFailedEvent);
            Log.Error("Not connected!");
        });

        static IEnumerable<Wait> When(Func<bool> condition, Action action)
        {
            yield return Wait.Until(condition);
            action();
        }
    }

    // A leaf that is missing or no number ends the routine with its exception; the sections before it stay.
    private IEnumerable<Wait> ManualDataParse(DataSnapshot tree)
    {
        Action<DataSnapshot>[] sections =
        [
            BonusesParse, GeneralUpgradesParse, GroupsUpgradesParse, PanelsUIParse, PersonPricesParse, AdsSettingsParse, RewardsParse,
            PersonUpgradesParse, WeeksParse, RewardMultipliersParse, IpsRewardMultipliersParse,
        ];

        yield return Wait.Seconds(1);
        foreach (var section in sections)
        {
            section(tree);
            yield return Wait.NextFrame;
        }

        Log.Info("Firebase Data Parse Done");
        EndWith(OnLoadedEvent);
    }

    private void EndWith(ControlEvent outcome)
    {
        outcome.Invoke();
        OnLoadedEvent.RemoveAllListeners();
        OnFailedEvent.RemoveAllListeners();
    }
}
