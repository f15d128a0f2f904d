using Cradlewick.Game.Data;

namespace Cradlewick.Playtest.Benchmarks;

/// <summary>The save that is measured: every heroine in play, the last one late in her third pregnancy.</summary>
internal static class LateGame
{
    public static void Save(GameHarness game)
    {
        for (int heroine = 0; heroine < Balance.Heroines; heroine++)
            game.Save(new Stage { Heroine = heroine, Baby = Balance.Babies, Week = 30, Hearts = 1e12, Diamonds = 500 });
    }

    /// <summary>Fills the nursery with a mix of styles and lets everything that comes at a start go by.</summary>
    public static void Settle(GameHarness game)
    {
        game.Furnish(category => (int)category);
        game.Wait(10);
    }
}
