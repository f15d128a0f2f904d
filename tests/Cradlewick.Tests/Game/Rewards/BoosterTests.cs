/*
 * Takes the boosters (a gift of hearts, doubled energy and automatic taps) through their cycle: an
 * offer icon, a run with a countdown, an invitation to prolong it, and a cooldown before the offer
 * returns. Start fixes the remote settings on which the numbers here rest: offers from weeks 4, 6
 * and 8, runs of 2 minutes, a cooldown of 40 s and 20 s after a refusal. Many tests skip the
 * panels and begin a run with AddWorkTime, then move time on, pause or restart. Long stretches use
 * frames of 100 ms.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;

namespace Cradlewick.Tests.Game.Rewards;

public class BoosterTests
{
    private static BonusController Boosters => BonusController.Instance;

    /// <summary>
    /// The offers join at weeks 4, 6 and 8. A second baby or a second heroine has them all from
    /// week 1, because the limits count only for the first heroine's first baby. Names appear in
    /// the order of the enum, not of the weeks.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3, "")]
    [InlineData(0, 1, 4, "AutoClick")]
    [InlineData(0, 1, 6, "AddEnergy AutoClick")]
    [InlineData(0, 1, 8, "AddEnergy EnergyX2 AutoClick")]
    [InlineData(0, 2, 1, "AddEnergy EnergyX2 AutoClick")]
    [InlineData(1, 1, 1, "AddEnergy EnergyX2 AutoClick")]
    public void OffersComeInByWeekEvenWithTheTutorialDoneAndTheFreeTryUnused(int heroine, int baby, int week, string expected)
    {
        var game = Start(new Stage { Heroine = heroine, Baby = baby, Week = week });

        Assert.Equal(expected, string.Join(' ', Enum.GetNames<BonusUI.BonusType>().Where(kind => game.CanClick($"{kind}Icon"))));
    }

    [Fact]
    public void AnOfferWithoutATutorialShowsItselfAndMarksTheTutorialDone()
    {
        // The settings text lands behind the last entry of the "boosters" object, so it has to
        // begin with a comma.
        var game = Start(prepare: g => g.Store["AutoclickBoosterTutorial"] = 0, settings: """, "showAutoClickWithTutor": false""");

        Assert.True(game.CanClick("AutoClickIcon"));
        Assert.Equal(1, game.Store["AutoclickBoosterTutorial"]);
        Assert.Single(game.Reported("offer_autoclicker_for_2min_icon"));
    }

    [Fact]
    public void TheFirstGiftOfHeartsIsFreeAndTheNextCostsAVideoAfterTheCooldown()
    {
        var game = Start();
        game.Wait(1);
        // 1000 is addEnergyCoef from the settings in Start. The gift is worked out while income
        // still flows, before the next line stops it.
        double gift = PassiveEnergy.Instance.addEnergy * 1000;
        GameManager.Instance.m_isRefuseEnergyPerSecond = true;
        double before = game.Hearts;
        // Doubled energy runs throughout, yet the balance must grow by the plain gift: the
        // multiplier does not apply to it.
        Boosters.AddWorkTime(BonusController.BonusType.energyX2, 600);

        Open(game, "AddEnergy");
        Assert.Contains(Utility.FormatK(gift), game.TextOf("AddEnergyBonus/DescriptionText"));
        game.Click("AddEnergyBonus/ClaimButton");
        Assert.Equal(before + gift, game.Hearts, 3);
        Assert.Equal("done", game.Reported("tutorial_8_get_energy_for_ads_result").Single()["result"]);

        AssertReturnsAfter(game, "AddEnergyIcon", 40);
        Open(game, "AddEnergy");
        // The free claim is used up, so only the button for the video is left.
        Assert.False(game.IsShown("AddEnergyBonus/ClaimButton"));
        game.Click("AddEnergyBonus/WatchButton");
        game.WatchVideo();
        Assert.Equal(before + 2 * gift, game.Hearts, 3);
    }

    [Fact]
    public void ABoosterWonAsARewardRunsForItsSecondsAndNeedsNoTutorial()
    {
        var game = Start(new Stage(), g => g.Store["EnergyX2BoosterTutorial"] = 0);
        var prize = new RewardBase { rewardType = RewardType.Booster, value = 300 };
        prize.optionalBoosterType = BonusController.BonusType.energyX2;

        // Prepare returns a function that takes the multiplier. 300 s times 2 make 10 minutes, and
        // half a second later the timer reads 09:59.
        RewardPayout.Prepare(prize, income: 0)(2);
        game.Wait(0.5);

        Assert.Equal(("09:59", 2), (game.TextOf("EnergyX2Timer"), MainData.energyMultiplier));
        Assert.Equal(1, game.Store["EnergyX2BoosterTutorial"]);
    }

    [Fact]
    public void WithoutIncomeTheGiftIsTheBareCoefficient()
    {
        var game = Start(new Stage { Baby = 1, Week = 1 });

        Boosters.AddWorkTime(BonusController.BonusType.addEnergy, 5);

        // There is no income to multiply in the first week, so the coefficient of 1000 itself is
        // paid. The 5 passed as work time leaves no trace in the amount.
        Assert.Equal(1000, game.Hearts);
    }

    [Fact]
    public void EachContinuationIsLongerUntilTheThirdAndTheEndStartsAfresh()
    {
        var game = Start();
        Claim(game, "EnergyX2");
        Assert.True(game.IsShown("EnergyX2Indicator"));

        // The claim ran for 2 minutes, and the continuations add 4 and then 6.
        foreach (int minutes in (int[])[4, 6])
        {
            game.WaitUntil(() => game.CanClick("EnergyX2Icon"), 31);
            Open(game, "EnergyX2");
            game.Click("EnergyX2Bonus/WatchButton");
            game.WatchVideo();
            Assert.Single(game.Reported($"offer_energy_x2_for_{minutes}min_done"));
        }

        var offer = Boosters.energyX2Bonus;
        // The work time is the sum of the parts, 2 + 4 + 6 = 12 minutes, with the time already run
        // not taken off.
        Assert.Equal(12 * 60, offer.workTime);
        Assert.Equal(12 * 60, EnergyX2Script.Instance.m_duration);
        game.FrameMilliseconds = 100;
        // Also stops if a third invitation appears. The offer would then still be running, and the
        // next check would fail.
        game.WaitUntil(() => !offer.isRunning || game.IsShown("EnergyX2Icon"), 12 * 60);
        Assert.False(offer.isRunning);
        // At the very end of the run the multiplier still reads 2; it is back at 1 when the
        // cooldown is over.
        Assert.Equal(2, MainData.energyMultiplier);

        AssertReturnsAfter(game, "EnergyX2Icon", 40);
        Assert.Equal((1, 1), (MainData.energyMultiplier, offer.stepNum));
        Assert.False(game.IsShown("EnergyX2Indicator"));
    }

    [Fact]
    public void DecliningHidesAFreshOfferForAWhileButSendsAnInvitationBackToItsTimer()
    {
        var game = Start(prepare: g => g.Store["BonusType.AutoClick"] = 1);
        Decline();
        // A refused offer returns after againTime, 20 s, and not after the 40 s that follow a run.
        AssertReturnsAfter(game, "AutoClickIcon", 20);

        // Passing 0 seconds still gives a run, one that lasts beyond its invitation, as the timer
        // checked below shows.
        Boosters.AddWorkTime(BonusController.BonusType.autoClick, 0);
        game.WaitUntil(() => game.CanClick("AutoClickIcon"), 31);
        Decline();

        Assert.True(game.IsShown("AutoClickTimer"));
        Assert.False(Boosters.autoClickBonus.isShowAgain);
        // Only the refused invitation may report the 4-minute event; the fresh offer refused
        // earlier must not count here.
        Assert.Single(game.Reported("offer_autoclicker_for_4min_skip"));

        void Decline()
        {
            Open(game, "AutoClick");
            game.WaitUntil(() => game.CanClick("AutoClickBonus/CloseButton"));
            game.Click("AutoClickBonus/CloseButton");
            Assert.False(UIManager.PanelIsOpen);
        }
    }

    [Fact]
    public void AnInvitationLeftOpenPastTheRunShowsTheMinutesItNowPays()
    {
        var game = Start();
        // Long enough for the invitation to appear, but due to end within the six seconds waited
        // below. The open panel must then fall back from the second step's 4 minutes to the first
        // step's 2.
        Boosters.AddWorkTime(BonusController.BonusType.energyX2, 35);
        game.WaitUntil(() => game.CanClick("EnergyX2Icon"), 31);
        Open(game, "EnergyX2");
        Assert.Contains("4 min", game.TextOf("EnergyX2Bonus/DescriptionText"));

        game.Wait(6);

        Assert.Contains("2 min", game.TextOf("EnergyX2Bonus/DescriptionText"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoThatFailsOrIsClosedGrantsNothingAndLeavesTheOffer(bool fails)
    {
        var game = Start(prepare: g => g.Store["BonusType.EnergyX2"] = 1);
        // Without a video the button has to go dead while the panel is open, and come alive again
        // once one is ready.
        game.VideosAreReady = false;
        Open(game, "EnergyX2");
        game.WaitUntil(() => !game.CanClick("EnergyX2Bonus/WatchButton"));
        (game.VideosAreReady, game.AdsFail) = (true, fails);
        game.WaitUntil(() => game.CanClick("EnergyX2Bonus/WatchButton"));

        game.Click("EnergyX2Bonus/WatchButton");
        // A failing video ends by itself; otherwise the player has to close it early. Both must
        // leave the offer as it was.
        if (!fails)
            game.CloseAd();
        game.Wait(1);

        Assert.False(EnergyX2Script.Instance.isWork || UIManager.PanelIsOpen);
        Assert.True(game.CanClick("EnergyX2Icon"));
    }

    /// <summary>
    /// The five hours away cost nothing: 3910 s is 1:05:10, and the timer goes on at 1:05:09. The
    /// second row runs in week 1, though its offer starts at week 8. A run of only 3 s is not taken
    /// up again.
    /// </summary>
    [Theory]
    [InlineData(10, 3910f, "1:05:09")]
    [InlineData(1, 100f, "01:39")]
    [InlineData(10, 3f, null)]
    public void ARunWaitsOutARestartEvenAheadOfItsWeek(int week, float seconds, string? timer)
    {
        var game = Start(new Stage { Week = week });
        Boosters.AddWorkTime(BonusController.BonusType.energyX2, seconds);

        game.Engine.Quit();
        game.Clock.Now += TimeSpan.FromHours(5);
        game.Launch();
        // Right after the launch the controller may not exist yet, and the checks below need it.
        game.WaitUntil(() => BonusController.Existing is not null);
        game.Wait(0.5);

        Assert.Equal(timer is null ? 1 : 2, MainData.energyMultiplier);
        Assert.Equal(timer, Boosters.energyX2Bonus.isRunning ? game.TextOf("EnergyX2Timer") : null);
        Assert.Equal(timer is null ? 1 : 2, Boosters.energyX2Bonus.stepNum);
    }

    [Fact]
    public void ReachingTheWeekDoesNotRewindARunToItsLastSave()
    {
        var game = Start(new Stage { Week = 7, AtEndOfWeek = true, Hearts = 1e12 });
        Boosters.AddWorkTime(BonusController.BonusType.energyX2, 20);
        // The pause saves the run with about 20 s left. The 600 s added next are not in that save,
        // so reading it again at week 8 would cut the run short.
        game.Pause(TimeSpan.FromSeconds(1));
        Boosters.AddWorkTime(BonusController.BonusType.energyX2, 600);

        game.BuyCheapest();
        game.Wait(1);

        Assert.Equal(8, WeekManager.Instance.GetCurrentWeek());
        Assert.InRange(Boosters.energyX2Bonus.timeSpan.TotalSeconds, 600, 620);
    }

    // The run or the cooldown saved at a pause has run out since: neither its week nor a kill brings it back.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ARunOrCooldownThatRanOutAfterItsSaveIsNotGivenAgain(bool killed, bool savedInCooldown)
    {
        var game = Start(new Stage { Week = 7, AtEndOfWeek = true, Hearts = 1e12 });
        Boosters.AddWorkTime(BonusController.BonusType.energyX2, 20);
        // The run takes 20 s and the cooldown 40 s, so after 25 s the pause saves a cooldown
        // instead of a run.
        if (savedInCooldown)
            game.Wait(25, frameMilliseconds: 100);
        game.Pause(TimeSpan.FromSeconds(1));
        // 70 s is more than the 20 + 40 s of both together, so nothing is left of either, wherever
        // the save was made.
        game.Wait(70, frameMilliseconds: 100);
        Assert.False(Boosters.energyX2Bonus.isRunning || Boosters.energyX2Bonus.isHide);
        Assert.False(Boosters.energyX2Bonus.isRunning);

        // An unclean restart comes back with what the pause had saved, although that has run out
        // by now.
        if (killed)
            game.Restart(clean: false);
        game.BuyCheapest();
        game.Wait(1);

        Assert.Equal(8, WeekManager.Instance.GetCurrentWeek());
        Assert.Equal((false, 1), (Boosters.energyX2Bonus.isRunning, MainData.energyMultiplier));
        Assert.True(game.IsShown("EnergyX2Icon"));
    }

    [Fact]
    public void ACooldownGoesOnAfterARestart()
    {
        var game = Start();
        Boosters.AddWorkTime(BonusController.BonusType.autoClick, 2);
        game.Wait(21);

        game.Restart();

        // hideTimer counts upwards: 21 s less the 2 s run make about 19 s of cooldown. The restart
        // must not set it back, and what remains is 40 minus its value.
        Assert.InRange(Boosters.autoClickBonus.hideTimer, 19, 25);
        AssertReturnsAfter(game, "AutoClickIcon", 40 - Boosters.autoClickBonus.hideTimer);
    }

    [Fact]
    public void AnOfferWonAheadOfItsWeekKeepsItsIconForItsWeekBeforeAndAfterARestart()
    {
        var game = Start(new Stage { Week = 7, AtEndOfWeek = true, Hearts = 1e12 });
        Boosters.AddWorkTime(BonusController.BonusType.energyX2, 2);
        // The 2 s run and the 40 s cooldown are over after 42 s, so only the week, 7 instead of 8,
        // still keeps the icon away.
        game.Wait(45, frameMilliseconds: 100);
        Assert.False(game.IsShown("EnergyX2Icon"));

        game.Restart();
        game.Wait(1);
        Assert.False(game.IsShown("EnergyX2Icon"));

        game.BuyCheapest();
        game.Wait(1);
        Assert.True(game.IsShown("EnergyX2Icon"));
    }

    [Fact]
    public void ACooldownThatEndsDuringARunWonElsewhereLeavesTheCountdownAlone()
    {
        var game = Start();
        Boosters.AddWorkTime(BonusController.BonusType.energyX2, 2);
        game.Wait(30, frameMilliseconds: 100);
        // This run starts about 28 s into the cooldown of the first, whose remaining 12 s or so
        // end within the loop below.
        Boosters.AddWorkTime(BonusController.BonusType.energyX2, 600);

        for (int second = 0; second < 60; second++)
        {
            game.Wait(1, frameMilliseconds: 100);
            // Exactly one of the two is shown at any check. An invitation may swap the icon in for
            // the timer, but the end of the old cooldown must not show both or neither.
            Assert.NotEqual(game.IsShown("EnergyX2Icon"), game.IsShown("EnergyX2Timer"));
        }
    }

    [Fact]
    public void AutoTapsKeepTheirPaceThroughAResumeAndARenewalAndDoNotVibrate()
    {
        var game = Start();
        // The heartbeat would vibrate as well and hide whether the taps do. Clearing the list
        // drops the pulses from the start.
        game.MuteHeartbeat();
        GameManager.Instance.isVibration = true;
        game.Device.Haptics.Clear();
        AutoclickScript.Instance.Activate(0.1f, 0);
        game.Wait(0.2);
        Boosters.AddWorkTime(BonusController.BonusType.autoClick, 60);
        game.Pause(TimeSpan.FromSeconds(2));

        game.Wait(6);

        // About 20 taps in six seconds is the pace of one run. If the earlier activation or the
        // resume left a second series going, the count would rise above 21.
        Assert.InRange(GameManager.Instance.m_tapsCount, 19, 21);
        Assert.Empty(game.Device.Haptics);
    }

    [Fact]
    public void TheRotationShowsOffersAheadOfTheirWeeks()
    {
        var game = Start(new Stage());

        Boosters.StartPickBonus();
        game.Wait(1);

        // Which offer is picked does not matter, only that one icon and no more can be clicked.
        Assert.Single(Enum.GetNames<BonusUI.BonusType>(), kind => game.CanClick($"{kind}Icon"));
    }

    /// <summary>
    /// Looks one second before and one second after the given time, which leaves room for the
    /// frames and waits around it. Call it directly after the step that hides the icon, with more
    /// than one second.
    /// </summary>
    internal static void AssertReturnsAfter(GameHarness game, string icon, double seconds)
    {
        game.Wait(seconds - 1, frameMilliseconds: 100);
        Assert.False(game.IsShown(icon));
        game.Wait(2);
        Assert.True(game.CanClick(icon));
    }

    /// <summary>
    /// The icon must already be clickable. The short waits on both sides let a panel finish closing
    /// or opening before the next tap.
    /// </summary>
    internal static void Open(GameHarness game, string kind)
    {
        game.Wait(0.4);
        game.Click($"{kind}Icon");
        game.Wait(0.4);
    }

    private static void Claim(GameHarness game, string kind)
    {
        Open(game, kind);
        game.Click($"{kind}Bonus/ClaimButton");
    }

    /// <summary>
    /// The settings are in place before the game starts, and prepare runs after them, so a test can
    /// replace them or seed the store. Week 10 is the default because it lies past the weeks of all
    /// three offers.
    /// </summary>
    private static GameHarness Start(Stage? stage = null, Action<GameHarness>? prepare = null, string settings = "")
    {
        var game = GameHarness.StartAt(stage ?? new Stage { Week = 10 }, game =>
        {
            // With two dollar signs only double braces insert a value, so the single ones stay
            // part of the JSON.
            game.RemoteValues = $$"""
                {
                  "diamond_booster_settings": { "diamondBoosterToggle": false },
                  "boosters": {
                    "weekToShowAutoClick": 4, "weekToShowAddEnergy": 6, "weekToShowEnergyX2": 8,
                    "autoclickMin": 2, "doubleEnergyMin": 2, "addEnergyCoef": 1000, "hideTime": 40, "againTime": 20 {{settings}}
                  }
                }
                """;
            prepare?.Invoke(game);
        });
        game.Wait(0.5);
        return game;
    }
}
