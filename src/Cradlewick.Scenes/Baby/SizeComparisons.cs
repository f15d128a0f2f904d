using Cradlewick.Game.Data;

namespace Cradlewick.Scenes.Baby;

/// <summary>What the baby is about as big as. Each name is that of a picture and of a text.</summary>
internal static class SizeComparisons
{
    private static readonly (int FromWeek, string Name)[] All =
    [
        (1, "pollen"), (3, "salt"), (4, "poppy"), (5, "sesame"), (6, "pea"), (7, "blueberry"), (8, "raspberry"), (9, "cherry"),
        (10, "strawberry"), (11, "fig"), (12, "plum"), (13, "lemon"), (14, "peach"), (15, "orange"), (16, "avocado"), (17, "pear"),
        (18, "pepper"), (19, "mango"), (20, "banana"), (22, "carrot"), (24, "corn"), (26, "eggplant"), (28, "cauliflower"),
        (30, "coconut"), (32, "pineapple"), (34, "melon"), (36, "pumpkin"), (39, "watermelon"),
    ];

    public static IEnumerable<string> Names => All.Select(each => each.Name);

    /// <summary>By week index, the comparison's number, from 1.</summary>
    public static int[] ByWeek => [.. Enumerable.Range(1, Balance.Weeks).Select(week => All.Count(each => each.FromWeek <= week))];
}
