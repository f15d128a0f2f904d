/*
 * Plays the nursery's decor store, the preview of its items and the wardrobe of the developer mode
 * by clicking through them, then checks ownership, selection, texts and cameras. Most tests enter
 * by InNursery, which sets known bed prices before it opens the store, and use Preview to look at
 * one card's item. Outcomes are read from the room manager behind Room. Cards are addressed by
 * slot, but the look a slot shows depends on the heroine, so a slot number has to go through
 * LookOf before it can index the room's objects.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using LanguageBase = Cradlewick.Game.Data.Localization.LanguageLocalizationBase;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Rooms;
using Cradlewick.Game.UI;
using Cradlewick.Platform.Spatial;
using static Cradlewick.Game.Data.RoomItemType;

namespace Cradlewick.Tests.Game.Rooms;

public class DecorStoreTests
{
    private const string SocialPage = "https://social.example/cradlewick";
    /// <summary>
    /// InNursery makes this slot cost two videos, and the RoomItemPanel2 names in the tests below
    /// refer to it, so they have to change together.
    /// </summary>
    private const int VideoSlot = 2;

    private static RoomKidsManager Room => RoomKidsManager.Instance;

    /// <summary>
    /// The clock and wardrobe tests read this same camera, although it is reached through the first
    /// category's entry.
    /// </summary>
    private static Camera PreviewCamera => Room.newRoomData[0].orbitalCameraHolder.cameraToBeCaptured;

    /// <summary>
    /// The social bed goes to all heroines at once, so ownership is asked for by person number and
    /// not just for the current one.
    /// </summary>
    private static bool EveryHeroineOwnsTheSocialBed =>
        GameManager.Instance.persons.All(heroine => Room.IsBuyed(BedKey, RoomKidsManager.SocialBed, heroine.personNum));

    [Fact]
    public void AVisitHoldsTheScreenAndReportsItsSelectionsOnLeaving()
    {
        var game = InNursery(diamonds: 10);
        Assert.True(UIManager.PanelIsOpen);
        Assert.False(game.CanClick("EnergyEarnButton"));
        game.Click("RoomItemPanel0/BuyButton");

        // Cleared after the purchase, so the list holds just what leaving the room reports, in its
        // order.
        game.Events.Clear();
        game.Click("BackToMainScreenButton");
        game.Wait(0.5);

        Assert.Equal(["room_close", "character_select", "item_select"], game.EventNames());
        Assert.False(UIManager.PanelIsOpen || game.IsShown("RoomUpgrade") || game.IsShown("DiamondsPanel"));
        Assert.True(game.CanClick("EnergyEarnButton"));
    }

    [Fact]
    public void CardsAndBadgesFollowTheDiamondsAndTheSelection()
    {
        var game = InNursery(diamonds: 10);
        // Ten diamonds pay for slot 0 at 10 but not for slot 1 at 20, so the tab has its badge
        // while the second card refuses.
        Assert.True(game.IsShown("SelectCategoryButton0/CanBuyNotification"));
        Assert.False(game.CanClick("RoomItemPanel1/BuyButton"));

        // The second click finds the item already bought; the balance must end at 0 and not below.
        game.Click("RoomItemPanel0/BuyButton", times: 2);
        game.Step();
        Assert.Equal(0, game.Diamonds);
        Assert.False(game.IsShown("SelectCategoryButton0/CanBuyNotification"));

        game.Diamonds = 20;
        game.Step();
        game.Click("RoomItemPanel1/BuyButton");
        Assert.True(game.IsShown("RoomItemPanel1/UsedPanel"));

        // The balance is 0 again here, so this also shows that going back to an owned item is
        // free.
        game.Click("RoomItemPanel0/UseButton");
        Assert.True(game.IsShown("RoomItemPanel0/UsedPanel") && game.IsShown("RoomItemPanel1/UseButton"));
        Assert.Equal(0, Room.SelectionOf(BedKey));
    }

    [Fact]
    public void ATabShowsTheSlotsSheIsOfferedInHerOwnLooksFromTheStartOfTheList()
    {
        var game = InNursery();
        var (heroine, store) = (GameManager.Instance.currentPerson, RoomUpgradeUI.Instance);
        (heroine.awailableDecorIndexes, heroine.ownOrderDecorIndexes) = ([0, 2, 5, 6, 7, 8], [3, 1, 2, 0, 4]);
        // Scrolls the list away from its start first, so that an offset of 0 after the change of
        // tab proves a reset.
        game.ScrollTo(game.Find("RoomItemInstaPanel"));

        game.Click($"SelectCategoryButton{(int)ClockKey}");

        Assert.Equal([0, 2, 5, 6, 7, 8], store.roomItemPanels.Where(card => card.SceneObject.ActiveInHierarchy).Select(card => card.index));
        Assert.Equal(0, store.roomItemsContainer.Offset);
        // Her order begins with 3, so slot 0 shows the picture of look 3. The price below still
        // comes from entry 0: the order changes looks and leaves prices with their slots.
        Assert.Same(Room.DataOf(ClockKey, 3).sprite, store.roomItemPanels[0].itemIconImage.Sprite);
        Assert.Equal($"{Room.DataOf(ClockKey, 0).price}", game.TextOf("RoomItemPanel0/PriceText"));
    }

    [Fact]
    public void TheRockingHorseAndTheMobileAreNamedApartInEveryLanguage()
    {
        var game = InNursery();
        foreach (var language in Enum.GetValues<LanguageBase.LanguageEnum>())
        {
            // The language changes while the store is open, so NamesIn clicks the tab again and
            // steps once before it reads the names.
            LanguageBase.currentLanguage = language;
            Assert.NotEqual(NamesIn(PonieKey), NamesIn(WindowKey));
        }

        (string, string) NamesIn(RoomItemType category)
        {
            game.Click($"SelectCategoryButton{(int)category}");
            game.Step();
            Preview(game, "RoomItemPanel0");
            var names = (game.TextOf("RoomItemPanel0/ItemNameText"), game.TextOf("DecorPreview/RoomItemName"));
            // The preview has to be gone before the next call, which clicks a tab of the store
            // behind it.
            game.Click("DecorPreview/CloseButton");
            game.Wait(0.4);
            return names;
        }
    }

    [Theory]
    [InlineData("RoomItemPanel2/WatchAdButton", false)]
    [InlineData("DecorPreview/WatchAdsButton", true)]
    public void OnlyFinishedVideosCountAndTheLastPutsTheItemUp(string button, bool inPreview)
    {
        var game = InNursery();
        if (inPreview)
            Preview(game, "RoomItemPanel2");

        game.Click(button);
        // An abandoned video must not count: after this one and a finished one the button says 1/2
        // and is half full.
        game.CloseAd();
        Watch();
        Assert.Equal("1/2", game.TextOf(button));
        Assert.Equal(0.5f, game.Get<Image>($"{button}/AdsFillImage").FillAmount);

        // The second finished video reaches the required two, which unlocks the item, selects it
        // and closes the preview if it was open.
        Watch();
        Assert.Equal(VideoSlot, Room.SelectionOf(BedKey));
        Assert.True(game.IsShown("RoomItemPanel2/UsedPanel"));
        Assert.False(game.IsShown("DecorPreview"));

        void Watch()
        {
            game.Wait(3);
            game.Click(button);
            game.WatchVideo();
            game.Wait(0.3);
        }
    }

    [Theory]
    [InlineData("RoomItemPanel2/WatchAdButton", false)]
    [InlineData("DecorPreview/WatchAdsButton", true)]
    public void VideosThatOtherHeroinesWatchedLeaveHerOneToWatch(string button, bool inPreview)
    {
        var game = InNursery();
        // The key names the category and the slot but no heroine. Four videos are more than the
        // two needed, yet the card must show 1/2, so that she has one left to watch herself.
        CacheUtil.Set(DecorKeys.AdsWatched(BedKey, VideoSlot), 4);
        // The count was written straight to the cache, so the cards have to be told to read it
        // again.
        RoomUpgradeUI.Instance.RefreshInfo();
        if (inPreview)
            Preview(game, "RoomItemPanel2");

        Assert.Equal("1/2", game.TextOf(button));
        Assert.Equal(0.5f, game.Get<Image>($"{button}/AdsFillImage").FillAmount);
        game.Click(button);
        game.WatchVideo();
        game.Wait(0.3);
        Assert.Equal(VideoSlot, Room.SelectionOf(BedKey));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSocialCardGivesItsBedWhenThePlayerIsBack(bool afterRestart)
    {
        var game = InNursery(socialPage: SocialPage);
        game.Click("RoomItemInstaPanel/BuyButton");
        Assert.Equal([SocialPage], game.Device.OpenedUrls);
        // Opening the page gives nothing yet. The bed comes when the player returns, either from a
        // pause or through a new start of the game.
        Assert.False(Room.IsBuyed(BedKey, RoomKidsManager.SocialBed));

        if (afterRestart)
        {
            game.Restart();
            // A restart leaves the store closed, so it is opened again before the selection is
            // checked.
            UIManager.Instance.SwitchRoomUpgradeMode(true);
        }
        else
        {
            game.Pause(TimeSpan.FromSeconds(5));
        }

        game.Wait(0.2);
        Assert.True(EveryHeroineOwnsTheSocialBed);
        Assert.Equal(RoomKidsManager.SocialBed, Room.SelectionOf(BedKey));

        // A second return must not give the bed again, so there is still a single unlock report.
        game.Pause(TimeSpan.FromSeconds(5));
        Assert.Single(game.Reported("item_unlock"));
    }

    /// <summary>
    /// Three ways to get the bed without a return to wait for: no page is set, the device has
    /// nothing to open it with, or the bed is taken in the preview, even though a page and an
    /// opener are there.
    /// </summary>
    [Theory]
    [InlineData("", false, true)]
    [InlineData(SocialPage, false, false)]
    [InlineData(SocialPage, true, true)]
    public void TheSocialBedComesAtOnceWithoutAPageOrAnOpenerOrFromThePreview(string page, bool inPreview, bool hasOpener)
    {
        var game = InNursery(socialPage: page);
        game.Device.HasOpener = hasOpener;
        game.ScrollTo(game.Find("RoomItemInstaPanel/BuyButton"));
        if (inPreview)
            Preview(game, "RoomItemInstaPanel");

        game.ClickWhenOffered(inPreview ? "InstaButton" : "RoomItemInstaPanel/BuyButton");

        Assert.True(EveryHeroineOwnsTheSocialBed);
        Assert.True(Room.instaObject.ActiveInHierarchy);
    }

    [Fact]
    public void ASocialBedTakenInThePreviewIsNotGivenAgainWhenThePlayerIsBack()
    {
        var game = InNursery(diamonds: 10, socialPage: SocialPage);
        game.ScrollTo(game.Find("RoomItemInstaPanel/BuyButton"));
        // This click leaves a gift waiting for the player's return. Taking the bed in the preview
        // has to cancel it, or the return below would give it a second time.
        game.Click("RoomItemInstaPanel/BuyButton");
        Preview(game, "RoomItemInstaPanel");
        game.ClickWhenOffered("InstaButton");
        Assert.Equal(RoomKidsManager.SocialBed, Room.SelectionOf(BedKey));

        game.Wait(0.5);
        game.ScrollTo(game.Find("RoomItemPanel0/BuyButton"));
        // Moves the selection to slot 0, so a repeated gift would be seen as a jump back to the
        // social bed.
        game.Click("RoomItemPanel0/BuyButton");
        // Counted after slot 0 is bought, so a difference at the end can come just from the pause
        // or the restart.
        int unlocks = game.Reported("item_unlock").Count;
        game.Pause(TimeSpan.FromSeconds(5));
        game.Restart();
        UIManager.Instance.SwitchRoomUpgradeMode(true);
        game.Wait(0.2);

        Assert.Equal(0, Room.SelectionOf(BedKey));
        Assert.Equal(unlocks, game.Reported("item_unlock").Count);
    }

    [Fact]
    public void OfflineThereIsNoSocialPageAndNoDiamondChain()
    {
        var game = InNursery();
        game.ScrollTo(game.Find("RoomItemInstaPanel"));
        // Goes offline first and then back, so the second pass checks that both buttons recover.
        foreach (bool isOnline in (bool[])[false, true])
        {
            game.Web.IsOnline = isOnline;
            game.Wait(3);
            Assert.Equal(isOnline, game.IsShown("OpenDiamondsRewardPanelButton"));
            Assert.Equal(isOnline, game.Get<Button>("RoomItemInstaPanel/BuyButton").Interactable);
        }
    }

    [Fact]
    public void OfflineThePreviewRefusesTheSocialBedAsTheCardDoes()
    {
        var game = InNursery(socialPage: SocialPage);
        game.ScrollTo(game.Find("RoomItemInstaPanel"));
        Preview(game, "RoomItemInstaPanel");
        game.Web.IsOnline = false;
        game.Wait(3);

        Assert.False(game.CanClick("InstaButton"));
        // Clicks although the button is refused, to show that the click has no effect: no bed is
        // given and no page opens.
        game.Click("InstaButton");
        Assert.False(Room.IsBuyed(BedKey, RoomKidsManager.SocialBed));
        Assert.Empty(game.Device.OpenedUrls);

        game.Web.IsOnline = true;
        game.Wait(3);
        Assert.True(game.CanClick("InstaButton"));
    }

    [Fact]
    public void AnOpenPreviewSpeaksTheLanguageChosenInTheSettings()
    {
        var game = InNursery();
        Preview(game, "RoomItemPanel0");
        game.Click("OpenSettingsPanelButton");
        game.Wait(0.5);
        game.Click("NextLanguageButton");
        game.Click("CloseSettingsPanelButton");
        game.Wait(0.5);

        // Computed after the change, so these are the texts of the new language. The title belongs
        // to the look and not to the slot, hence LookOf.
        var (category, look) = (LLG.Instance.roomCategory.Shown(BedKey), LLG.Instance.roomTitle.GetByDecorId(RoomKidsManager.LookOf(0)));
        Assert.Equal(
            (LLG.Get(category), LLG.Get(look), "/" + LLG.Get("global.sec")),
            (game.TextOf("DecorPreview/RoomItemName"), game.TextOf("DecorPreview/RoomName"), game.TextOf("DecorPreview/MultiSecText")));
    }

    [Theory]
    [InlineData("OpenStorePanelInRoomButton", "ClosePanelButton")]
    [InlineData("OpenDiamondsRewardPanelButton", "ThreeDiamondPanel/NoThanksButton")]
    [InlineData("AddDiamondsIcon", "AddDiamondsBooster/ClaimButton")]
    public void AnOfferOpensOverTheNurseryAndLeavesItsDiamondsCounterInView(string opener, string wayOut)
    {
        var game = InNursery();
        game.Click(opener);
        game.Wait(0.5);
        game.ClickWhenOffered(wayOut);
        // The counter must still be there four seconds after the offer was left, and not merely at
        // the moment of closing.
        game.Wait(4);

        Assert.True(game.IsShown("DiamondsPanel"));
        Assert.True(game.CanClick("BackToMainScreenButton"));
    }

    /// <summary>
    /// Closing leaves nothing selected and the bed hidden again; buying selects slot 0 and leaves
    /// the bed standing in the room.
    /// </summary>
    [Theory]
    [InlineData("CloseButton", RoomKidsManager.Nothing)]
    [InlineData("BuyButton", 0)]
    public void APreviewShowsTheItemAloneAndGivesTheRoomBack(string button, int selection)
    {
        var game = InNursery(diamonds: 10);
        var bed = Room.newRoomData[(int)BedKey].list[RoomKidsManager.LookOf(0)];
        // The materials are noted before the preview opens, so that the last assertion can tell
        // whether the bed got back the ones it had.
        var (roomCamera, materials) = (game.Get<Camera>("RoomCamera"), Materials());

        Preview(game, "RoomItemPanel0");
        Assert.True(PreviewCamera.IsRunning && bed.ActiveInHierarchy && PreviewCamera.Sees(bed));
        Assert.False(roomCamera.IsRunning || PreviewCamera.Sees(Room.startRoom));

        game.Click($"DecorPreview/{button}");
        Assert.Equal(selection, Room.SelectionOf(BedKey));
        Assert.Equal(selection == 0, bed.ActiveInHierarchy);
        // Asked of the bed and its descendants in both cases, so the room camera must be able to
        // see them again even when the bed is inactive after closing.
        Assert.True(roomCamera.IsRunning && bed.SelfAndDescendants().All(roomCamera.Sees));
        Assert.False(PreviewCamera.IsRunning);
        Assert.Equal(materials, Materials());

        List<Material> Materials() => [.. bed.GetInChildren<MeshRenderer>().Select(renderer => renderer.Material)];
    }

    [Fact]
    public void TurningThePreviewRedrawsThePieceAndItsPlinthButNotTheEmptyStudio()
    {
        var game = InNursery();
        Preview(game, "RoomItemPanel0");
        var before = ShotOf(PreviewCamera);

        game.Drag(new Vector2(200, 300), new Vector2(300, 340));
        var after = ShotOf(PreviewCamera);
        var change = after.DifferenceFrom(before);

        Assert.NotEqual(before.ViewProjection, after.ViewProjection);
        // An area that equals its overlap with the change lies wholly inside it. The old places
        // are checked so that no remains are left behind, the new ones so that the piece is drawn
        // in full.
        foreach (var item in (ShotItem[])[.. before.Items, .. after.Items])
            Assert.True(item.Area.IsEmpty || item.Area.Intersect(change) == item.Area, "every piece is redrawn where it was and is");
        // The lower bound demands a real change, and the upper one fails if the turn redraws
        // nearly everything, empty background included.
        Assert.InRange(change.Area, 0.05f, 0.8f);

        // A new background colour touches the whole picture, so here the difference from the first
        // shot must be all of it.
        PreviewCamera.Background = Color.Hex(0xFBE3EE);
        Assert.Equal(Shot.Whole, ShotOf(PreviewCamera).DifferenceFrom(before));

        static Shot ShotOf(Camera camera)
        {
            var shot = new Shot();
            // Take may not succeed at once, so it is tried again after 50 milliseconds, up to 100
            // times or about five seconds of real time.
            for (int tries = 0; !shot.Take(camera) && tries < 100; tries++)
                Thread.Sleep(50);
            return shot;
        }
    }

    /// <summary>
    /// Week 20 comes before the first baby and week 40 after it. The bedding is checked after a
    /// purchase, after leaving and coming back, and after a preview, since each of these changes
    /// what stands in the room.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(40, true)]
    public void TheBeddingWaitsForTheFirstBabyWhateverTheRoomWentThrough(int week, bool isMadeUp)
    {
        var game = InNursery(diamonds: 10, week: week);
        game.Click("RoomItemPanel0/BuyButton");
        Assert.Equal(isMadeUp, HasBedding());

        game.Click("BackToMainScreenButton");
        game.Wait(0.5);
        game.Click("OpenRoomUpgradeModeButton");
        game.Wait(0.5);
        Assert.Equal(isMadeUp, HasBedding());

        Preview(game, "RoomItemPanel1");
        game.Click("DecorPreview/CloseButton");
        Assert.Equal(isMadeUp, HasBedding());

        // The bedding of the starting bed is kept apart from the list, so it is added before
        // looking for one that is active.
        static bool HasBedding() => Room.visibleBed.list.Append(Room.startVisibleBed).Any(nest => nest.ActiveInHierarchy);
    }

    [Fact]
    public void TheOrbitGlidesOnAfterAFlickKeepsItsLimitsAndStartsAfresh()
    {
        var game = InNursery();
        game.Click($"SelectCategoryButton{(int)ClockKey}");
        Preview(game, "RoomItemPanel0");
        var start = PreviewCamera.Transform.Position;

        game.Drag(new Vector2(200, 300), new Vector2(240, 300));
        var released = PreviewCamera.Transform.Position;
        // Nothing touches the screen during this wait, so a changed position is the glide itself.
        game.Wait(0.1);
        Assert.NotEqual(released, PreviewCamera.Transform.Position);
        // A touch stops the glide, so the camera must stand still for the next 0.3 seconds.
        game.ClickAt(new Vector2(200, 300));
        var held = PreviewCamera.Transform.Position;
        game.Wait(0.3);
        Assert.Equal(held, PreviewCamera.Transform.Position);

        // The clock hangs on the wall at x = 0: however far the drags go, the camera stays before it, and upright.
        for (int drag = 0; drag < 8; drag++)
        {
            game.Drag(new Vector2(20, 150), new Vector2(520, 620), steps: 30);
            Assert.True(PreviewCamera.Transform.Position.X > 0);
            // Turns the up axis by the camera's rotation; a positive Y means that it has not
            // tipped over the top.
            Assert.True(Vector3.Transform(Vector3.UnitY, PreviewCamera.Transform.Rotation).Y > 0);
        }

        Assert.True(PreviewCamera.Transform.Position.Y > start.Y);
        game.Click("DecorPreview/CloseButton");
        game.Wait(0.3);
        Preview(game, "RoomItemPanel0");
        // The earlier drags left the camera far from here, so an equal position shows that a new
        // preview keeps neither the angle nor the glide.
        Assert.Equal(start, PreviewCamera.Transform.Position);
    }

    [Fact]
    public void TheWardrobeOffersSixSlotsAndTheSocialBedAndHasItsOwnPreview()
    {
        // The wardrobe is opened by F1 in developer mode, after its Open entry has been set
        // through the inspector.
        var game = GameHarness.StartAt(new Stage { Week = 20 }, game => game.IsDevMode = true);
        game.Inspect("WardrobeUI", "Open");
        game.Press(Key.F1);
        game.Wait(0.5);
        var shown = WardrobeUI.Instance.wardrobeItemUIs.Where(card => card.SceneObject.ActiveInHierarchy);
        Assert.Equal([0, 1, 2, 3, 4, 5, RoomKidsManager.SocialBed], shown.Select(card => card.index));

        // The social bed is previewed and bought from the clock tab, so its card must not depend
        // on the bed tab being open.
        game.Click($"Wardrobe/SelectCategoryButton{(int)ClockKey}");
        game.Wait(0.4);
        Preview(game, "WardrobeItem15");
        Assert.True(PreviewCamera.Sees(Room.instaObject));
        var start = PreviewCamera.Transform.Position;
        game.Drag(new Vector2(200, 300), new Vector2(300, 300));
        Assert.NotEqual(start, PreviewCamera.Transform.Position);

        game.Click("WardrobePreview/BuyButton");
        game.Wait(0.3);
        Assert.True(EveryHeroineOwnsTheSocialBed && game.IsShown("WardrobeItem15/UsedPanel"));
        // Buying also ends the preview: the camera stops and no longer has the bed among the
        // things it sees.
        Assert.False(PreviewCamera.IsRunning || PreviewCamera.Sees(Room.instaObject));

        game.Click("Wardrobe/BackToMainScreenButton");
        Assert.False(UIManager.Instance.roomIsOpen || game.IsShown("Wardrobe"));
    }

    [Fact]
    public void TheWardrobesPreviewFollowsTheLanguageToo()
    {
        var game = GameHarness.StartAt(new Stage { Week = 20 }, game => game.IsDevMode = true);
        game.Inspect("WardrobeUI", "Open");
        game.Press(Key.F1);
        game.Wait(0.5);
        Preview(game, "WardrobeItem0");
        // Set directly, without the settings panel, so one step must be enough for the open
        // preview to take up the new language.
        LanguageBase.currentLanguage = LanguageBase.LanguageEnum.French;
        game.Step();

        Assert.Equal(
            (LLG.Get(LLG.Instance.roomCategory.Shown(BedKey)), "/" + LLG.Get("global.sec")),
            (game.TextOf("WardrobePreview/WardrobeItemName"), game.TextOf("WardrobePreview/MultiSecText")));
    }

    /// <summary>In the store of a nursery whose beds cost 10, 20, 30 and so on, but for one that takes two videos.</summary>
    private static GameHarness InNursery(double diamonds = 0, string socialPage = "", int week = 20)
    {
        var game = GameHarness.StartAt(
            new Stage { Week = week, Diamonds = diamonds }, game => game.Settings = new GameSettings { SocialPageUrl = socialPage });
        // Slot 0 costs 10 and slot 1 costs 20, while slot 2 has a price of 30 and asks for two
        // videos. This changes the running game's balance, so it has to come before the store is
        // opened.
        foreach (var (slot, bed) in Balance.Current.roomItemDatas[(int)BedKey].array.Index())
            (bed.price, bed.adWatchToOpen) = (10 * (slot + 1), slot == VideoSlot ? 2 : 0);
        game.Wait(0.5);
        game.Click("OpenRoomUpgradeModeButton");
        game.Wait(0.5);
        return game;
    }

    /// <summary>
    /// The card must be in view, so callers scroll to the social card first. The wait lets the
    /// preview finish opening before its buttons, texts or camera are used.
    /// </summary>
    private static void Preview(GameHarness game, string card)
    {
        game.Click($"{card}/PreviewButton");
        game.Wait(0.4);
    }
}
