/*
 * Checks what can be seen in the nursery: default and bought furniture, the children, the place of
 * the room camera and how much of its picture changes. Tests start the game at a Stage, switch
 * heroine or put up decor, and let Step or Wait carry animations and camera moves forward before
 * they look. Most compare the names of active scene objects with an expected string or list, so
 * object names and the order in which they are collected matter. Where the picture itself counts,
 * two Shots of RoomCamera are taken and their difference is measured.
 */
using Cradlewick.Game.Economy;
using Cradlewick.Game.Rooms;
using Cradlewick.Game.UI;
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Rooms;
using static Cradlewick.Game.Data.RoomItemType;

namespace Cradlewick.Tests.Game.Rooms;

public class RoomViewTests
{
    private static RoomKidsManager Room => RoomKidsManager.Instance;

    /// <summary>
    /// The camera counts as arrived within 0.04 units, since an exact comparison of moving float
    /// positions would be brittle.
    /// </summary>
    private static bool IsAt(Transform view) => Vector3.Distance(RoomRender.Instance.roomRenderCameraTr.Position, view.Position) < 0.04f;

    /// <summary>
    /// Goes through the rooms of all heroines, so a child left visible after a switch shows up too.
    /// Names come in the fixed order bed, chair, big, with girl before boy, which the expected
    /// strings follow; no visible child gives an empty string.
    /// </summary>
    private static string ShownChildren() => string.Join(' ', Room.m_dataInRoom
        .SelectMany(hers => new[] { hers.m_bedGirl, hers.m_bedBoy, hers.m_chairGirl, hers.m_chairBoy, hers.m_bigGirl, hers.m_bigBoy })
        .Where(child => child.Value.ActiveInHierarchy).Select(child => child.Value.Name));

    /// <summary>
    /// The expected furniture grows with the baby number and again by week 40: the first baby adds
    /// StartVisibleBed by then, the second StartVisibleChair. Only the third, which needs the chair
    /// already in week 20, moves the camera to the far view.
    /// </summary>
    [Theory]
    [InlineData(1, 20, "StartRoom", false)]
    [InlineData(1, 40, "StartVisibleBed StartRoom", false)]
    [InlineData(2, 20, "StartBed StartVisibleBed StartRoom", false)]
    [InlineData(2, 40, "StartBed StartVisibleBed StartVisibleChair StartRoom", false)]
    [InlineData(3, 20, "StartBed StartVisibleBed StartChair StartVisibleChair StartRoom", true)]
    public void ABareRoomHasTheFurnitureThatHerChildrenNeed(int baby, int week, string defaults, bool isFar)
    {
        var game = GameHarness.StartAt(new Stage { Baby = baby, Week = week });
        game.Wait(1);

        // The order of this array fixes the order of names in the expected strings.
        SceneObject[] all = [Room.startBed, Room.startVisibleBed, Room.startChair, Room.startVisibleChair, Room.startRoom];
        Assert.Equal(defaults, string.Join(' ', all.Where(item => item.ActiveInHierarchy).Select(item => item.Name)));
        Assert.Equal(isFar, IsAt(RoomRender.Instance.withChairViewTr));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void OnePlainBedStandsReadyForTheBirthUntilSheIsLeftOrBuysAnother(int baby)
    {
        var game = GameHarness.StartAt(new Stage { Heroine = 1, Baby = baby, Week = 40 });
        Assert.Equal(1, PlainBeds());

        // Leaving the heroine must take her plain bed away and coming back must restore it, so it
        // depends on who is current and not on a one-time setup.
        GameManager.Instance.SelectPerson(2);
        Assert.Equal(0, PlainBeds());
        GameManager.Instance.SelectPerson(1);
        Assert.Equal(1, PlainBeds());

        game.PutUp(BedKey, 6);
        Assert.Equal(0, PlainBeds());

        int PlainBeds()
        {
            // A frame has to pass first, so that the switch or purchase made just before has
            // reached the scene.
            game.Step();
            // Counts by mesh and not by object name, so a plain bed is found whichever object
            // draws it.
            return game.Find("Nursery/Room").GetInChildren<MeshRenderer>()
                .Count(renderer => renderer.IsRunning && renderer.Mesh == DecorCatalog.StartBed.Mesh);
        }
    }

    /// <summary>
    /// Odd children are boys and even ones girls. In the third pregnancy, week 39 puts child 2 in
    /// the bed and child 1 in the chair; at week 40 child 3 takes the bed and the others move on to
    /// chair and big. At week 40 of the first or second pregnancy the current child is not shown
    /// yet.
    /// </summary>
    [Theory]
    [InlineData(1, 40, "")]
    [InlineData(2, 40, "BedBoy1")]
    [InlineData(3, 39, "BedGirl1 ChairBoy1")]
    [InlineData(3, 40, "BedBoy1 ChairGirl1 BigBoy1")]
    public void HerEarlierChildrenLiveInTheRoomWithTheYoungestInTheBed(int baby, int week, string children)
    {
        GameHarness.StartAt(new Stage { Heroine = 1, Baby = baby, Week = week }, save =>
        {
            // A gender is stored for the current child as well, so in the cases where that child
            // is absent, it is not for want of a gender.
            for (int number = 1; number <= baby; number++)
                save.Store[SaveKeys.BabyGender(1, number)] = number % 2;
        });
        Assert.Equal(children, ShownChildren());

        GameManager.Instance.SelectPerson(0);
        Assert.Equal("", ShownChildren());
    }

    [Fact]
    public void ANewPregnancyMovesTheNewbornIntoABed()
    {
        // Gender 0 is a girl, hence BedGirl0 below. The hearts are plentiful so that a price
        // cannot stand in the way of the new pregnancy.
        GameHarness.StartAt(new Stage { Born = true, Hearts = 1e40 }, save => save.Store[SaveKeys.BabyGender(0, 1)] = 0);

        GameManager.Instance.OnClick_NewBabyStart();

        // Read without a Step in between, so the move has to be complete when the click handler
        // returns.
        Assert.Equal(("BedGirl0", true), (ShownChildren(), Room.startBed.ActiveInHierarchy));
    }

    [Fact]
    public void TheChildrenPlayDuringAVisitButNothingMovesBehindTheMainScreen()
    {
        var game = GameHarness.StartAt(new Stage { Baby = 3, Born = true });
        var camera = game.Get<Camera>("RoomCamera");
        var apart = new List<Rect>();
        foreach (bool inRoom in (bool[])[true, false])
        {
            UIManager.Instance.SwitchRoomUpgradeMode(inRoom);
            // The receiver is evaluated before the argument, so these are two shots a second
            // apart. They must differ during the visit and be identical behind the main screen.
            var change = ShotAfterASecond().DifferenceFrom(ShotAfterASecond(), apart);
            Assert.Equal(inRoom, !change.IsEmpty);
            if (inRoom)
                Assert.True(apart.Count > 1 && apart.Sum(area => area.Area) < change.Area, "children far apart are drawn apart");
        }

        Shot ShotAfterASecond()
        {
            game.Wait(1);
            foreach (var renderer in game.Find("Nursery/Room").GetInChildren<MeshRenderer>().Where(renderer => renderer.IsRunning))
                renderer.Mesh.Build();
            // Take must succeed before the shot is compared, otherwise a failed shot could pass
            // for an unchanged picture.
            var shot = new Shot();
            Assert.True(shot.Take(camera));
            return shot;
        }
    }

    [Fact]
    public void ASwitchOfHeroineRepaintsOnlyWhereHerChildrenAndFurnitureCameOrWent()
    {
        var game = GameHarness.StartAt(new Stage { Heroine = 1, Baby = 2, Week = 40 }, save => save.Store[SaveKeys.BabyGender(1, 1)] = 1);
        var before = ShotOf(game, game.Get<Camera>("RoomCamera"));

        GameManager.Instance.SelectPerson(2);
        game.Wait(1);
        var change = ShotOf(game, game.Get<Camera>("RoomCamera")).DifferenceFrom(before);

        Assert.False(change.IsEmpty);
        // The upper bound fails when the switch repaints too much of the picture, the lower one
        // when hardly anything changed.
        Assert.InRange(change.Area, 0.01f, 0.5f);
    }

    /// <summary>
    /// Takes the picture as it stands, without advancing time; the caller waits first if a switch
    /// has to settle.
    /// </summary>
    private static Shot ShotOf(GameHarness game, Camera camera)
    {
        foreach (var renderer in game.Find("Nursery/Room").GetInChildren<MeshRenderer>().Where(renderer => renderer.IsRunning))
            renderer.Mesh.Build();
        var shot = new Shot();
        Assert.True(shot.Take(camera));
        return shot;
    }

    [Fact]
    public void ABoughtBedPopsInAndReplacesTheDefaultOneWithItsCompanion()
    {
        var game = GameHarness.StartAt(new Stage { Baby = 2 });
        var stand = Room.itemAnimators[(int)BedKey];

        game.PutUp(BedKey, 6);
        // The animation starts a fifth of the way in, not at zero. Rounding hides float noise in
        // the normalized time.
        Assert.Equal(("Change", 0.2), (stand.CurrentState, Math.Round(stand.NormalizedTime, 3)));
        game.Step();
        Assert.True(stand.Transform.LocalScale.X < 0.7f);

        // A second purchase while the first animation is still running starts it over from exactly
        // 0, not from 0.2.
        game.PutUp(BedKey, 9);
        Assert.Equal(0, stand.NormalizedTime);
        game.Wait(1);
        Assert.Equal(Vector3.One, stand.Transform.LocalScale);
        // The default bed is appended to prove that it is gone. Only bed 9 and its companion may
        // remain, so bed 6 must have disappeared as well.
        Assert.Equal(["BedKey9", "VisibleBed9"], Room.newRoomData[0].list.Concat(Room.visibleBed.list).Append(Room.startVisibleBed)
            .Where(item => item.ActiveInHierarchy).Select(item => item.Name));
    }

    [Fact]
    public void TheRoomAndItsCameraFollowTheChairAndTheHeroine()
    {
        var game = GameHarness.StartAt(new Stage { Heroine = 1 });
        var (near, far) = (RoomRender.Instance.withoutChairViewTr, RoomRender.Instance.withChairViewTr);

        game.PutUp(RoomWallKey, 8);
        game.PutUp(ChildChairKey, 8);
        // Right after the purchase the camera is still on its way; it reaches the far view only
        // within the following second.
        Assert.False(IsAt(far));
        game.Wait(1);
        Assert.Equal((true, false), (IsAt(far), Room.startRoom.ActiveSelf));

        // Heroine 0 owns nothing, so the near view and the default room return and no bought item
        // of heroine 1 may stay active.
        GameManager.Instance.SelectPerson(0);
        game.Wait(1);
        Assert.Equal((true, true), (IsAt(near), Room.startRoom.ActiveSelf));
        Assert.DoesNotContain(Room.newRoomData.SelectMany(category => category.list), item => item.ActiveSelf);
    }

    [Fact]
    public void ATapInTheNurseryLogsTheItemUnderIt()
    {
        var game = GameHarness.StartAt(new Stage { Week = 12 });
        game.PutUp(ClosetKey, 7);
        UIManager.Instance.SwitchRoomUpgradeMode(true);
        game.Wait(1);

        // The point has to lie on the closet once the view has settled, so a change to the room
        // layout or camera may require a new position.
        game.ClickAt(new Vector2(220, 300));

        Assert.Contains("ClosetKey7", game.Console.Lines);
    }
}
