/*
 * Exercises buying, activating and showing room decor through the shared RoomKidsManager, against
 * a game that GameHarness starts at a chosen Stage. A test calls StartAt first, because the
 * managers are reached through static Instance properties; save or remote values that must exist
 * before the start go into its callback. It then drives the managers directly or through
 * game.PutUp and reads back stored keys, reported events, the decor percentage or scene objects.
 * Wait and Step let game time pass where an effect is not immediate, and Restart shows what
 * survives in the save.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Rooms;
using Cradlewick.Game.UI;
using static Cradlewick.Game.Data.RoomItemType;

namespace Cradlewick.Tests.Game.Rooms;

public class DecorTests
{
    /// <summary>
    /// Reads Instance anew on each use, so calls after a restart reach the instance that is current
    /// then, not one kept from before.
    /// </summary>
    private static RoomKidsManager Room => RoomKidsManager.Instance;

    [Fact]
    public void AnItemIsBoughtOnceForItsPriceAndOnlyByTheCurrentHeroine()
    {
        var game = GameHarness.StartAt(new Stage { Heroine = 1 });
        double price = Room.DataOf(ClosetKey, 2).price;

        // One diamond short, the purchase must fail, and activation must fail with it because the
        // item is not owned yet.
        game.Diamonds = price - 1;
        Assert.False(Room.TryBuyDecor(ClosetKey, 2));
        Assert.False(Room.TryActivateDecor(ClosetKey, 2));

        game.Diamonds = price;
        Assert.True(Room.TryBuyDecor(ClosetKey, 2));
        Assert.Equal(0, game.Diamonds);

        // The balance is refilled so that the second refusal can only come from the item being
        // owned already. The same amount is expected after the restart, which shows that neither
        // the refusal nor the activation took diamonds.
        game.Diamonds = price;
        Assert.False(Room.TryBuyDecor(ClosetKey, 2));
        Assert.True(Room.TryActivateDecor(ClosetKey, 2));
        game.Restart();

        Assert.Equal(price, game.Diamonds);
        // The number after IsBuyed_ is the heroine, the one after ClosetKey the slot. Heroine 1
        // owns slot 2 and has it up (1 and 2), while heroine 0 has no purchase key at all (null)
        // and -1 as her current closet.
        Assert.Equal([1, null, 2, -1],
            [.. Stored("IsBuyed_1_ClosetKey2", "IsBuyed_0_ClosetKey2", "CurrentClosetKey1", "CurrentClosetKey0")]);

        // The cast to int? lets a missing key come through as null, which the expected list keeps
        // apart from 0.
        IEnumerable<int?> Stored(params string[] keys) => keys.Select(key => (int?)game.Store[key]);
    }

    [Fact]
    public void VideosCountForAllHeroinesButEachMustWatchAtLeastOne()
    {
        GameHarness.StartAt(new Stage { Heroine = 1 });
        Room.DataOf(ClockKey, 7).adWatchToOpen = 3;

        // With three videos required, the calls must answer false, false, true. Select is lazy,
        // and ToArray runs the three calls once, in order.
        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(_ => Room.CountWatchedAd(ClockKey, 7)).ToArray());

        // The three videos already count for heroine 0 too, but she owns the clock only after one
        // of her own, so a single further call completes it.
        GameManager.Instance.SelectPerson(0);
        Assert.False(Room.IsBuyed(ClockKey, 7));
        Assert.True(Room.CountWatchedAd(ClockKey, 7));
        Assert.True(Room.IsBuyed(ClockKey, 7));
    }

    [Fact]
    public void WhatAllHeroinesHavePutUpRaisesTheIncomeAlsoAfterARestart()
    {
        var game = GameHarness.StartAt(new Stage { Heroine = 1, Week = 10 });
        game.Wait(2);
        // Income without decor is the divisor of the later ratio, so it has to be measured before
        // anything is put up and must not be zero.
        double bare = PassiveEnergy.Instance.addEnergy;
        Assert.True(bare > 0);

        // Shelf 6 takes the place of shelf 9, so only 6 enters the expected percentage. The carpet
        // belongs to heroine 0 and must still count after the switch back to heroine 1.
        game.PutUp(ShelfKey, 9);
        game.PutUp(ShelfKey, 6);
        GameManager.Instance.SelectPerson(0);
        game.PutUp(CarpetKey, 8);
        GameManager.Instance.SelectPerson(1);
        double percent = Room.DataOf(ShelfKey, 6).multi + Room.DataOf(CarpetKey, 8).multi;

        game.Wait(2.1);
        // Percentages are added up and applied once: a sum of 12 would give a ratio of 1.12,
        // compared to six decimals.
        Assert.Equal(1 + percent / 100, PassiveEnergy.Instance.addEnergy / bare, 6);

        game.Restart();
        Assert.Equal(percent, MainData.Instance.decorProcent);
    }

    [Fact]
    public void TheSocialLinkBedHasNumbersLikeAnyItemAndGoesToEveryHeroine()
    {
        var game = GameHarness.StartAt(new Stage(), save => save.RemoteValues = """{ "instagram_bed_income_multi": 37 }""");

        // This bed is neither purchasable in the usual sense nor tied to videos, yet TryBuyDecor
        // must succeed for it.
        Assert.False(Room.CheckCanBuyDecor(BedKey, 15));
        Assert.False(Room.IsAdRequired(BedKey, 15));
        Assert.True(Room.TryBuyDecor(BedKey, 15));
        Room.TryActivateDecor(BedKey, 15);
        game.Wait(1.1);

        // One call gives the bed to each heroine, but the unlock may be reported only once, not
        // once per heroine.
        Assert.All(Enumerable.Range(0, Balance.Heroines), heroine => Assert.True(Room.IsBuyed(BedKey, 15, heroine)));
        Assert.Single(game.Reported("item_unlock"));
        Assert.True(Room.instaObject.ActiveInHierarchy);
        Assert.Equal(37, MainData.Instance.decorProcent);
    }

    [Fact]
    public void TheRoomBadgeShowsWhileTheDiamondsWouldBuySomethingNew()
    {
        var game = GameHarness.StartAt(new Stage { Week = 12 });
        var badge = UIManager.Instance.roomNotificationGo.Value;
        // Clock 1 costs a single diamond but also needs two videos. With 2 diamonds the badge must
        // therefore stay off, and only the price of clock 0, which is 3, turns it on.
        Room.DataOf(ClockKey, 0).price = 3;
        (Room.DataOf(ClockKey, 1).price, Room.DataOf(ClockKey, 1).adWatchToOpen) = (1, 2);

        game.Diamonds = 2;
        Assert.False(badge.ActiveSelf);
        game.Diamonds = 3;
        Assert.True(badge.ActiveSelf);

        // Once clock 0 is owned, 4 diamonds buy nothing new. This relies on no other item on offer
        // being that cheap.
        Room.SetAsBuyed(ClockKey, 0);
        game.Diamonds = 4;
        Assert.False(badge.ActiveSelf);
    }

    [Fact]
    public void EventsNameTheLookInEnglishPriceTheSlotAndReportSelectionsWhenTheVisitEnds()
    {
        // The language values are stored before the start, so the game runs in another language
        // while the event names below must still be English.
        var game = GameHarness.StartAt(new Stage { Week = 12 }, save =>
            (save.Store["Language Value"], save.Store["SetLanguageInSettings"]) = (3, 1));
        // Position is the slot and value is the look, so look 3 sits in slot 0. That is why the
        // unlock event is checked against the price of slot 0 although look 3 was put up.
        GameManager.Instance.currentPerson.ownOrderDecorIndexes = [3, 1, 2, 0, 4];

        UIManager.Instance.SwitchRoomUpgradeMode(true);
        game.PutUp(ClosetKey, look: 3);
        game.PutUp(BedKey, look: 8);
        Room.TryActivateDecor(BedKey, RoomKidsManager.Nothing);

        var unlock = game.Reported("item_unlock")[0];
        Assert.Equal(("Wardrobe", "Forest"), (unlock["item_category"], unlock["item_name"]));
        Assert.Equal(Room.DataOf(ClosetKey, 0).price, unlock["gems_minus"]);
        Assert.Empty(game.Reported("item_select"));

        // Leaving the room reports the selections. The second visit changes nothing, so the list
        // must stay at two names, and taking the bed down adds no third.
        foreach (bool inRoom in (bool[])[false, true, false])
            UIManager.Instance.SwitchRoomUpgradeMode(inRoom);
        Assert.Equal(["Forest", "Marine"], game.Reported("item_select").Select(parameters => parameters["item_name"]));
    }

    [Fact]
    public void EveryHeroineKeepsHerLooksWhenTheItemOrderChangesBetweenStarts()
    {
        var game = GameHarness.StartAt(new Stage { Heroine = 4 }, save => save.RemoteValues = Order(shuffled: false));
        for (int heroine = 0; heroine < Balance.Heroines; heroine++)
        {
            GameManager.Instance.SelectPerson(heroine);
            // Look 3 comes last and therefore stays on show, which the index check after each
            // restart relies on.
            foreach (int look in (int[])[7, 1, 0, 3])
                game.PutUp(ComodKey, look);
        }

        game.Step();
        // Covers a change to the shuffled order, a second start that keeps it, and the way back to
        // the plain order.
        foreach (bool shuffled in (bool[])[true, true, false])
        {
            game.RemoteValues = Order(shuffled);
            game.Restart();
            for (int heroine = 0; heroine < Balance.Heroines; heroine++)
            {
                GameManager.Instance.SelectPerson(heroine);
                var owned = Enumerable.Range(0, Balance.ItemsPerCategory).Where(slot => Room.IsBuyed(ComodKey, slot)).ToList();
                // Ownership is asked by slot and translated to looks, since slots may move between
                // starts while the looks must not.
                Assert.Equal([0, 1, 3, 7], owned.Select(RoomKidsManager.LookOf).Order());
                // In shuffled order at least one owned slot has to hold a look with another
                // number; in plain order none may.
                Assert.Equal(shuffled, owned.Exists(slot => RoomKidsManager.LookOf(slot) != slot));
                Assert.Equal(3, Room.newRoomData[(int)ComodKey].list.FindIndex(look => look.ActiveSelf));
            }
        }

        // With two dollar signs, single braces are literal JSON and double braces insert a value.
        // The literals are spelled out because a C# bool would be written as True, which is not
        // valid JSON.
        static string Order(bool shuffled) => $$"""{ "random_order_room_items": {{(shuffled ? "true" : "false")}} }""";
    }
}
