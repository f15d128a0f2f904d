/*
 * Turns the records of a campaign into figures, each with the range it should fall in. The first
 * baby's figures are always given; the others depend on the length of the campaign and on whether
 * a game with videos was played.
 */
using Cradlewick.Game.Data;

namespace Cradlewick.Playtest.Campaigns;

/// <summary>The ranges that the balance is tuned to.</summary>
internal static class Pacing
{
    public const int AllBabies = Balance.Heroines * Balance.Babies;

    /// <summary>The figures that a campaign of this length can tell.</summary>
    public static IEnumerable<Figure> Figures(List<Pregnancy> plain, List<Pregnancy>? withVideos)
    {
        // The list must hold at least one baby, and she must have reached the weeks that are
        // looked up below.
        var first = plain[0];
        int categories = Enum.GetValues<RoomItemType>().Length;
        yield return new("Week 2", first.WeekStarts[1].TotalSeconds, 0, 30, "s");
        yield return new("The nursery", first.WeekStarts[(int)Remote.OpenRoomWeek - 1].TotalMinutes, 0, 15, "min");
        yield return new("The first birth", first.BornAt.TotalMinutes, 45, 90, "min");
        yield return new("Longest wait in the first quarter of an hour", first.LongestWaitInOpening.TotalSeconds, 0, 45, "s");
        yield return new("Longest wait up to the first birth", first.LongestWait.TotalSeconds, 0, 300, "s");
        // More than half of the categories are required: of seven, 7 / 2 + 1 = 4.
        yield return new("Furnished at the first birth", first.CategoriesFurnished, categories / 2 + 1, categories, "categories");

        if (plain.Count > 1)
        {
            var wait = plain.Skip(1).Max(baby => baby.LongestWaitInFirstWeeks);
            yield return new($"Longest wait in a later baby's first {Pregnancy.FirstWeeks} weeks", wait.TotalSeconds, 0, 300, "s");
            yield return new("The quickest baby", plain.Min(baby => baby.Length).TotalMinutes, 20, double.PositiveInfinity, "min");
        }

        if (plain.Count == AllBabies)
            yield return new($"All {AllBabies} babies", plain[^1].BornAt.TotalHours, 20, 50, "h");
        // The ratio of two play times: 30 hours without videos against 15 with them gives 2.
        if (withVideos is not null)
            yield return new("With videos", plain[^1].BornAt / withVideos[^1].BornAt, 1.5, 3, "times as fast");
    }
}
