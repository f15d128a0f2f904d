/*
 * Writes tutorial progress into Store on every Launch, before the engine is created, because a
 * running game does not see values set there.
 */
using Cradlewick.Game.Baby;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;
using Cradlewick.Scenes;

namespace Cradlewick.Playtest;

public partial class GameHarness
{
    /// <summary>By default the player has been through every tutorial, unless the store says otherwise.</summary>
    public bool ShowsTutorials { get; set; }

    private void SkipTutorials()
    {
        // A scene list of the test's own leaves the store untouched.
        if (ShowsTutorials || Scenes != SceneList.All)
            return;

        // Only absent keys are filled, so progress set by a test or kept from an earlier launch
        // survives.
        Store[SaveKeys.FirstRunTutorial] ??= 2;
        Store[TutorialManager.RoomKey] ??= 2;
        Store[SaveKeys.MaxButtonTutorial] ??= 1;
        Store[BabyInfoPanel.TutorialKey] ??= 1;
        foreach (var booster in Enum.GetValues<BonusUI.BonusType>())
            Store[BoosterTerms.Of(booster).TutorialKey] ??= 1;
    }
}
