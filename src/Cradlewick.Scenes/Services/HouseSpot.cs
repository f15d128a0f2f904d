using Cradlewick.Game.Data.Localization;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Services;

/// <summary>What one house ad shows: a picture of the game's own, and a tip.</summary>
internal sealed record HouseSpot(string Name, Tone Tone)
{
    private static readonly HouseSpot[] All =
        [new("teddy", Tone.Hearts), new("moon", Tone.Navigation), new("duck", Tone.Diamonds), new("pram", Tone.Buy)];

    public Art Picture => Art.Get($"ads/{Name}");

    public string Title => LLG.Get($"ads.{Name}Title");

    public string Tip => LLG.Get($"ads.{Name}Tip");

    /// <summary>The spots take turns.</summary>
    public static HouseSpot Number(int turn) => All[turn % All.Length];
}
