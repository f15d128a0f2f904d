using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;

namespace Cradlewick.Game.Rewards;

/// <summary>One slot of the wheel: the picture and the words of its entry.</summary>
public sealed class RouletteFreeSlot : Component
{
    /// <summary>One layout for each <see cref="RewardType"/>. Its first child is the main label and its second the one below.</summary>
    public required SceneObject[] rewardLayoutList;

    /// <summary>One picture for each <see cref="BonusController.BonusType"/>.</summary>
    public required SceneObject[] boosterImages;
    public RouletteData.Spin spinData = null!;

    private Text _mainText = null!;
    private Text _downText = null!;

    /// <summary>Where the slot sits on the wheel, in degrees anticlockwise from the top.</summary>
    public float Angle { get; private set; }

    public void Init(RouletteData.Spin spin, float angle)
    {
        spinData = spin;
        Angle = angle;
        Rect.Rotation = -angle;
        for (int type = 0; type < rewardLayoutList.Length; type++)
            rewardLayoutList[type].SetActive(type == (int)spin.rewardType);
        for (int booster = 0; booster < boosterImages.Length; booster++)
            boosterImages[booster].SetActive(booster == (int)spin.optionalBoosterType);

        var layout = rewardLayoutList[(int)spin.rewardType];
        _mainText = layout.Children[0].Require<Text>();
        _downText = layout.Children[1].Require<Text>();
        WriteLabels();
        LLG.OnLanguageChanged(this, WriteLabels);
    }

    private void WriteLabels()
    {
        string value = $"{spinData.value:0}";
        string minutes = $"{Math.Round(spinData.value / 60)}";
        (_mainText.Value, _downText.Value) = (spinData.rewardType, spinData.optionalBoosterType) switch
        {
            (RewardType.Diamonds, _) => (value, ""),
            (RewardType.Booster, BonusController.BonusType.energyX2) => ("x2", $"{minutes} {LLG.Get("global.min")}"),
            (RewardType.Booster, BonusController.BonusType.autoClick) => (minutes, LLG.Get("global.min")),
            (RewardType.FreeSpin, _) => (LLG.Get("roulette.freeSpin"), value),
            (RewardType.Ips, _) => (value, LLG.Get("global.sec")),
            _ => ("", ""),
        };
    }
}
