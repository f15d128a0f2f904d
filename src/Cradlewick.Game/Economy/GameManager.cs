using Cradlewick.Game.DevTools;
using Cradlewick.Game.Services.Analytics;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Economy;

/// <summary>Starts play, owns the five heroines, and answers the tap button and the vibration switch.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public const string HeroineCameraName = "CameraForWomanRender";

    private const float EnergyReportSeconds = 15;
    private const double DeveloperMoney = 9e17;

    /// <summary>Indexed by the heroine's number.</summary>
    public required Person[] persons;

    public required Person currentPerson;

    /// <summary>Differs from <see cref="currentPerson"/> while the player looks at a locked heroine.</summary>
    public Person lastSelectedNotLockedPerson = null!;

    public SceneObjectString personCameraRender = new();
    public bool isVibration;
    public bool startWithMoney;
    public int currentLevel;
    public bool m_isRefuseEnergyPerSecond;

    /// <summary>Taps since the last report of earned energy.</summary>
    public int m_tapsCount;

    private float m_energyTimer;
    private double m_oldEnergy;

    protected override void Initialize()
    {
        m_energyTimer = EnergyReportSeconds;
        lastSelectedNotLockedPerson = currentPerson;
        var wallet = MainData.Instance;
        m_oldEnergy = wallet.energy;
        m_isRefuseEnergyPerSecond = false;
        isVibration = Prefs.GetInt(SaveKeys.Vibration, 1) == 1;
        UIManager.Instance.ActivateVibrationSprite(isVibration);
        LoadHeroines();

        var hub = UIManager.Instance;
        hub.UpdateStartEnergy(wallet.energy);
        hub.UpdateStartDiamonds(wallet.diamonds);
        Engine.Host.Analytics.Hosted.LogEvent("start_game");
        Engine.Host.InstanceId.RequestToken(_ => Log.Info("The instance token has arrived"));

        if (startWithMoney)
            wallet.AddEnergy(DeveloperMoney, isNotMulti: true, isReward: false);

        foreach (var person in persons)
            person.SetActive(true);
        SelectPerson(Prefs.GetInt(SaveKeys.CurrentPerson, 0, 0, persons.Length - 1));

        // No change of heroine is played at the start to cover the stage while the models are swapped: she alone is shown from
        // the first picture on, and the others are not built before her room and her baby.
        ShowOnly(currentPerson.personNum);
        Enabled = true;
    }

    public void OnClick_CreateEnergy()
    {
        var wallet = MainData.Instance;
        wallet.AddEnergy(wallet.CreateEnergy, isNotMulti: true, isReward: false);
        UIManager.Instance.CreateEnergyShowText(Utility.FormatK(wallet.CreateEnergy * MainData.energyMultiplier));
    }

    public void OnClick_ChangeVibrationState()
    {
        isVibration = !isVibration;
        CacheUtil.SetBool(SaveKeys.Vibration, isVibration);
        UIManager.Instance.ActivateVibrationSprite(isVibration);
        GameEvents.Report("vibro_button", MainData.VibroEnabled(isVibration));
        Haptics.Medium();
    }

    [InspectorButton]
    public void GetNames() => DataTypes.GetNamesAll(this);

    [InspectorButton]
    public void FindByNamesEverywhere() => DataTypes.FindByNamesAll(this);

    protected override void Update()
    {
        m_energyTimer -= Time.DeltaTime;
        if (m_energyTimer >= 0)
            return;

        double earned = MainData.Instance.energy - m_oldEnergy;
        m_oldEnergy = MainData.Instance.energy;
        if (earned > 0)
        {
            var standard = MainData.GetStandartParameters(isLastSelectedNotLockedPerson: true);
            GameEvents.Send("energy_earned", MainData.Combine(standard, MainData.TapsCount(m_tapsCount), MainData.EnergyPlus(earned)));
        }

        m_tapsCount = 0;
        m_energyTimer = EnergyReportSeconds;
    }
}
