/*
 * Builds small scenes of widgets and checks which of them a click, drag or release reaches. A test
 * makes its widgets, hands them to Screen, which starts them under one canvas, and then drives the
 * returned harness. Buttons made by CountingButton add to the shared clicks field, so a test with
 * two buttons reads their sum. xUnit creates a new instance per test, so the count starts at zero.
 */
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Tests.Platform;

public class PointerTests
{
    private int clicks;

    [Fact]
    public void EveryClickCountsHoweverShortButNotOneThatEndsElsewhereOrMeetsADisabledButton()
    {
        var button = CountingButton(Place.At(100, 100, 200, 60));
        var game = Screen(button);
        game.Click(button, times: 5);
        // The press lands inside the button, which spans y 100 to 160, but the release at y 400
        // does not, so the count stays at 5.
        game.Drag(new Vector2(200, 130), new Vector2(200, 400));
        button.Interactable = false;
        game.Click(button);
        Assert.Equal(5, clicks);
    }

    [Fact]
    public void AnOpenPanelShieldsTheScreenAndAClosingOneTakesNoSecondClick()
    {
        Button behind = CountingButton(Place.At(0, 0, 80, 80)), take = CountingButton(ModalFrame.MainButton);
        var frame = new ModalFrame("Panel", null, 400).Holding(take);
        take.OnClick.AddListener(() => frame.Animator.SetBool("IsOpen", false));
        behind.OnClick.AddListener(() => frame.Animator.SetBool("IsOpen", true));
        var game = Screen(behind, frame);
        Assert.False(game.CanClick(take));

        // The first click opens the panel and counts; the second meets the panel instead, so the
        // sum is 1 and not 2.
        game.Click(behind, times: 2);
        Assert.Equal(1, clicks);

        game.Wait(0.3);
        game.Click(take, times: 2);
        Assert.Equal(2, clicks);

        game.Wait(0.3);
        Assert.True(game.CanClick(behind));
    }

    [Fact]
    public void APanelOpenedAndClosedWithinAFrameLeavesNothingInTheWay()
    {
        var behind = CountingButton(Place.At(0, 0, 80, 80));
        var frame = new ModalFrame("Panel", null, 400);
        var game = Screen(behind, frame);
        game.Wait(1);
        frame.Animator.SetBool("IsOpen", true);
        frame.Animator.SetBool("IsOpen", false);
        game.Step();
        Assert.True(game.CanClick(behind));
    }

    [Fact]
    public void ACanvasLiftedByItsSortingOrderIsHitThroughWhatWasDrawnLater()
    {
        var canvas = new Canvas { SortingOrder = 5 };
        var button = CountingButton(Place.Center(100, 100)).And(canvas);
        var game = Screen(button, Kit.Card("Cover", Place.Full));
        Assert.False(game.CanClick(button));
        // SortingOrder alone changes nothing: the cover, a later sibling, blocks the button until
        // the override is on.
        canvas.OverrideSorting = true;
        Assert.True(game.CanClick(button));
    }

    [Fact]
    public void DraggingAListScrollsItWithInertiaInsteadOfClickingAndItsMaskHidesTheRest()
    {
        var list = Kit.ScrollList("List", Place.Row(400, 300), spacing: 0);
        var rows = Enumerable.Range(0, 20).Select(_ => CountingButton(Place.Row(0, 100))).ToList();
        list.Content.With(rows);
        var game = Screen(list);
        Assert.False(game.CanClick(rows[4]));

        game.Drag(new Vector2(200, 650), new Vector2(200, 550));
        game.Wait(3);
        // The drag covers 100 units, so an offset of at least 150 shows that the list ran on after
        // the release.
        Assert.InRange(list.Offset, 150, 400);
        Assert.Equal(0, clicks);

        game.Click(rows[^1]);
        // Twenty rows of 100 make 2000, less the visible 300, which gives the furthest offset of
        // 1700.
        Assert.Equal((1, 1700f), (clicks, list.Offset));

        rows.Skip(5).ToList().ForEach(row => row.SetActive(false));
        game.Step();
        // Five rows are left, so the offset is pulled back to 500 - 300 = 200.
        Assert.Equal(200, list.Offset);
    }

    [Fact]
    public void TogglesFlipAndSlidersFollowThePointer()
    {
        var toggle = Kit.Card("Toggle", Place.At(0, 0, 80, 80)).SceneObject.Add(new Toggle());
        var track = Kit.Card("Slider", Place.At(100, 200, 200, 40));
        var slider = track.SceneObject.Add(new Slider { Fill = track });
        var game = Screen(toggle, slider);
        game.Click(toggle, times: 3);
        game.Drag(new Vector2(280, 220), new Vector2(150, 500));
        // Three flips end on, and x 150 on a track from 100 to 300 gives 50 / 200 = 0.25, though y
        // has left the track.
        Assert.Equal((true, 0.25f), (toggle.IsOn, slider.Value));
    }

    private static GameHarness Screen(params ISceneNode[] nodes) =>
        GameHarness.StartScene(() => [Kit.Node("Screen").And(new Canvas()).With(nodes)]);

    private Button CountingButton(Place place) =>
        Kit.Button("Button", place, Tone.Buy).Configure(button => button.OnClick.Set(() => clicks++));
}
