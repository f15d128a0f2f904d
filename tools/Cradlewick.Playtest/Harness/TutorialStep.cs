/*
 * Drives the game through the tutorials by clicks until a chosen step's overlay is active.
 * PlayUpTo loops over one move at a time: it closes an ad, presses a button in an open panel, or
 * tops up the hearts and buys a level. Each move reads the screen afresh, so one that finds
 * nothing to press is simply tried again.
 */
using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;

namespace Cradlewick.Playtest;

/// <summary>A step of the tutorials as a player meets it: its overlay and the control to press.</summary>
public sealed record TutorialStep(string Overlay, string Control)
{
    /// <summary>In the order of the shipped balance.</summary>
    public static readonly IReadOnlyList<TutorialStep> All =
    [
        new("TapTutorial", "EnergyEarnButton"),
        new("UpgradeTutorial", "UpgradeButton0"),
        new("BabyInfoTutorial", "BabyInfoTutorialButton"),
        new("MenuTutorial", "OpenGeneralUpgradesPanelButton"),
        new("TapUpgradeTutorial", "TapUpgradeButton"),
        new("BackToPesonTutr", "BackToPesonButton"),
        new("AutoclickTutorial", "AutoclickTutorialIcon"),
        new("MaxButtonFinger", "MaxBuyButton"),
        new("RoomButtonFinger", "OpenRoomUpgradeModeButton"),
        new("BedButtonFinger", "RoomItemPanel0/BuyButton"),
        new("AddEnergyTutorial", "AddEnergyTutorialIcon"),
        new("EnergyX2Tutorial", "EnergyX2TutorialIcon"),
    ];

    /// <summary>Plays by clicks, with hearts to spare, until the step is on the screen.</summary>
    public void PlayUpTo(GameHarness game)
    {
        // Looked up once, while the overlay may still be inactive; the loop watches only its
        // active state.
        var overlay = game.Find(Overlay);
        game.Wait(0.1);
        for (int moves = 0; !overlay.ActiveInHierarchy; moves++)
        {
            // Moves 0 to 3000 are played; the next pass throws instead of looping forever.
            if (moves > 3000)
                throw new PlaytestException($"The tutorial never came to {Overlay}.");

            if (game.Ads.OnScreen is not null)
                game.CloseAd();
            else if (UIManager.PanelIsOpen)
                PressPlainest(game);
            else
                BuyALevel(game);
            game.Step(300);
        }

        game.Wait(0.5);
    }

    private static void BuyALevel(GameHarness game)
    {
        // Tops up to 40 times the cheapest cost and never lowers a larger sum.
        game.Hearts = Math.Max(game.Hearts, PersonUpgrades.Instance.GetMinCost() * 40);
        game.Step();
        // A button without a point to click is scrolled to; if that gives none either, nothing is
        // clicked.
        if (PersonUpgradesUI.Instance.upgradeButtons.FirstOrDefault(button => button.IsUsable) is { } offer
            && (game.PointOn(offer) ?? game.ScrollTo(offer)) is { } point)
            game.ClickAt(point);
    }

    private static void PressPlainest(GameHarness game)
    {
        var controls = game.ReachableControls();
        string[] waysOut = ["BackToMain", "ClaimButton", "Close", "NotNow"];
        // A lone control is pressed whatever its name. Among several, the first in the list's own
        // order whose name contains a way out wins.
        var next = controls.Count == 1 ? controls[0] : controls.Find(control => waysOut.Any(control.SceneObject.Name.Contains));
        if (next is not null)
            game.Click(next);
    }
}
