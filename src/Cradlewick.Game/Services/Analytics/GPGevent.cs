namespace Cradlewick.Game.Services.Analytics;

/// <summary>Events that go to the social log alone, under these names and without parameters.</summary>
public enum GPGevent
{
    game_start,
    game_end,
    game_end_endless,
    game_end_levels,
    level_complete,
    interstitial_shown,
    rewarded_shown,
    banner_shown,
    skin_bought,
    player_died,
}
