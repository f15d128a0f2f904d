namespace Cradlewick.Game.Services.Consent;

/// <summary>The stored state of the player's consent.</summary>
public sealed class GdprModel(IDataStorage storage)
{
    public const string DialogShownKey = "DialogShown";
    public const string ShareAnalyticsAndSupportDataKey = "ShareAnalyticsAndSupportData";
    public const string ShareAdvertisementDataKey = "ShareAdvertisementData";
    public const string AcceptPrivacyPolicyKey = "AcceptPrivacyPolicy";
    public const string FirstRunKey = "FirstRun";
    public const string ZoneKey = "Zone";
    public const string OfflienKey = "Offline";

    private Action<bool, bool>? accepted;

    /// <summary>Carries the two choices, advertising first. A handler added after the acceptance runs at once, and only then.</summary>
    public event Action<bool, bool> PrivacyPolicyAccepted
    {
        add
        {
            if (AcceptPrivacyPolicy)
                value(ShareAdvertisementData, ShareAnalyticsAndSupportData);
            else
                accepted += value;
        }
        remove => accepted -= value;
    }

    public event Action<bool>? ShareAdvertisementDataChanged;

    public event Action<bool>? ShareAnalyticsDataChanged;

    /// <summary>True once per installation: reading it uses it up.</summary>
    public bool FirstRun
    {
        get
        {
            if (storage.HasKey(FirstRunKey))
                return false;

            storage.SetBool(FirstRunKey, true);
            return true;
        }
    }

    public bool DialogShown
    {
        get => storage.HasKey(DialogShownKey);
        set => storage.SetBool(DialogShownKey, value);
    }

    /// <summary>The dialog was asked for without knowing the player's zone.</summary>
    public bool OfflineAccept
    {
        get => storage.GetBool(OfflienKey);
        set => storage.SetBool(OfflienKey, value);
    }

    public string UserZone
    {
        get => storage.GetString(ZoneKey);
        set => storage.SetString(ZoneKey, value);
    }

    public bool AcceptPrivacyPolicy
    {
        get => storage.GetBool(AcceptPrivacyPolicyKey);
        set
        {
            storage.SetBool(AcceptPrivacyPolicyKey, value);
            accepted?.Invoke(ShareAdvertisementData, ShareAnalyticsAndSupportData);
        }
    }

    public bool ShareAdvertisementData
    {
        get => storage.GetBool(ShareAdvertisementDataKey);
        set => storage.SetBool(ShareAdvertisementDataKey, value);
    }

    public bool ShareAnalyticsAndSupportData
    {
        get => storage.GetBool(ShareAnalyticsAndSupportDataKey);
        set => storage.SetBool(ShareAnalyticsAndSupportDataKey, value);
    }

    /// <summary>Setting it announces the choice and then stores it.</summary>
    public bool ShareAdvertisementDataNotify
    {
        get => ShareAdvertisementData;
        set
        {
            ShareAdvertisementDataChanged?.Invoke(value);
            ShareAdvertisementData = value;
        }
    }

    /// <summary>Setting it announces the choice and then stores it.</summary>
    public bool ShareAnalyticsAndSupportDataNotify
    {
        get => ShareAnalyticsAndSupportData;
        set
        {
            ShareAnalyticsDataChanged?.Invoke(value);
            ShareAnalyticsAndSupportData = value;
        }
    }

    /// <summary>The region's age of consent; known only in a start that shows the dialog.</summary>
    public int MinAge { get; set; }
}
