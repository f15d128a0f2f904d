using System.Text.Json;

namespace Cradlewick.Game.Data;

/// <summary>Lays the remote JSON values over the balance assets, one group a frame. Each key is applied whole or not at all.</summary>
public sealed class RemoteConfigParser : Singleton<RemoteConfigParser>
{
    // Upgrades and decor arrive as arrays of numbers. They land in these sets, whose shipped values fill what the JSON leaves out.
    public readonly PersonUpgradeNumsDataWithPersonNum personUpgradesNumsDatas = [];
    public readonly List<RoomItemNumsData> roomItemNumsDatas = [];

    public bool notParse;
    public bool isParsesComplete;

    protected override CreationRule Creation => CreationRule.DestroyDuplicateAndLog;

    protected override void Initialize()
    {
        var registry = FirebaseParser.Instance;
        foreach (var (heroine, sets) in registry.personsUpgradeDatas)
            personUpgradesNumsDatas[heroine] = new() { numsData = Array.ConvertAll(sets.prestige[1..], PersonUpgradesNumsData.Of) };
        roomItemNumsDatas.AddRange(registry.roomItemDatas.Select(RoomItemNumsData.Of));

        if (notParse)
            isParsesComplete = true;
        else
            StartRoutine(Parsing(registry));
        Enabled = true;
    }

    private IEnumerable<Wait> Parsing(FirebaseParser registry)
    {
        TryApply("ads_settings", registry.adsSettingsData);
        TryApply("reward_for_new_weeks_multipliers", registry.rewardForWeeksData);
        yield return Wait.NextFrame;

        TryApply("boosters", registry.bonusesData);
        TryApply("general_upgrades", registry.generalUpgradesData);
        TryApply("tutorial_settings", registry.tutorialData);
        TryApply("iap_settings", registry.iapSettingsData);
        TryApply("bubble_settings", registry.bubbleSettingsData);
        TryApply("diamond_reward_settings", registry.diamondRewardSettingsData);
        TryApply("diamond_booster_settings", registry.diamondBoosterSettingsData);
        yield return Wait.NextFrame;

        for (int heroine = 0; heroine < Balance.Heroines; heroine++)
            ParseHeroine(registry, heroine);
        yield return Wait.NextFrame;

        foreach (var (index, group) in registry.groupsUpgradesDatas.Index())
            TryApply($"group_upgrades_{index + 1}", group);
        yield return Wait.NextFrame;

        foreach (var (index, numbers) in roomItemNumsDatas.Index())
        {
            if (TryApply($"room_item_{index + 1}", numbers))
                numbers.CopyTo(registry.roomItemDatas[index]);
        }

        yield return Wait.NextFrame;
        isParsesComplete = true;
    }

    private void ParseHeroine(FirebaseParser registry, int heroine)
    {
        string prefix = $"person_{heroine + 1}";
        TryApply($"{prefix}_prices", registry.personPricesDatas[heroine]);
        TryApply($"{prefix}_weeks", registry.weeksDatas[heroine], heroine);
        TryApply($"{prefix}_room_week_rewards", registry.roomRewardForWeeksDatas[heroine]);
        for (int baby = 1; baby <= Balance.Babies; baby++)
        {
            var numbers = personUpgradesNumsDatas[heroine].numsData[baby - 1];
            if (TryApply($"{prefix}_upgrades_{baby}", numbers))
                numbers.CopyTo(registry.personsUpgradeDatas[heroine].prestige[baby]);
        }
    }

    private static bool TryApply(string key, object asset, int heroine = 0)
    {
        string text = Remote.Service.GetText(key);
        if (text.Length == 0)
            return false;

        try
        {
            // Tried on a copy first, so that a bad value leaves no trace.
            var json = JsonElement.Parse(text);
            object trial = JsonOverlay.CopyOf(asset);
            new JsonOverlay().Apply(json, trial, key);
            if (new BalanceCheck(Balance.Current).CheckAsset(key, trial, heroine).Faults is [var fault, ..])
                throw new JsonException(fault);

            new JsonOverlay().Apply(json, asset, key);
            return true;
        }
        // The reader reports a text with half a surrogate pair as an invalid operation.
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // On one line, which says what is wrong and where; the place in the program that found it tells nothing more.
            Log.Error($"Smth went wrong with parsing, {key}, {error.Message.ReplaceLineEndings(" ")}");
            return false;
        }
    }
}
