/*
 * Plays the baby's panel, block and picture in a running game and compares them with the balance
 * data. Weeks count from 1 while the lists count from 0, so week 24 is read at index 23. Open
 * starts a stage, opens the panel and waits for it; the private properties look up the game's
 * singletons anew at each use, so they need a game already started. The later tests step the game
 * frame by frame, 60 to a second, to measure heartbeat, turning and the movement seen by the
 * portrait camera, for which ShotNow takes the picture's contents at that moment.
 */
using Cradlewick.Game.Baby;
using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;
using Cradlewick.Platform.Spatial;

namespace Cradlewick.Tests.Game.Baby;

public sealed class BabyViewTests
{
    private const string OpenButton = "OpenBabyInfoPanelButton";

    private static NewBabySizesData Sizes => FirebaseParser.Instance.newBabySizesData;

    private static BabyInfoPanel Panel => BabyInfoPanel.Instance;

    /// <summary>
    /// Finds the index of the one active model; none or two active ones fail the test here.
    /// </summary>
    private static int ShownStage => Assert.Single(BabyUI.Instance.babyEmbrions.Index(), model => model.Item.ActiveSelf).Index;

    [Theory]
    [InlineData(1, false, "pollen")]
    [InlineData(24, false, "corn")]
    [InlineData(40, true, "watermelon")]
    public void ThePanelShowsTheWeekAndStaysAtTheLastOneAfterTheBirth(int week, bool born, string comparison)
    {
        var game = Open(new Stage { Week = week, Born = born });

        // The keys of the facts hold two digits, as babyFacts.week01 for week 1.
        Assert.Equal(
            [$"{week}", $"{Sizes.weightList[week - 1]}", $"{Sizes.lengthList[week - 1]}", LLG.Get($"babyFacts.week{week:00}")],
            new[] { Panel.currentWeekNumText, Panel.weightText, Panel.heightText, Panel.infoText }.Select(label => label.Value));
        Assert.Equal(LLG.Get($"babySizeLike.{comparison}"), Panel.sizeLikeText.Value);
        Assert.Equal(Art.Get($"sizes/{comparison}"), Panel.sizeLikeImages.Single(picture => picture.ActiveSelf).Require<Image>().Sprite);
        Assert.Equal(BabyUI.Instance.babyEmbrionsPhases[week - 1], ShownStage);
        Assert.All(EmbrionInfoManager.Instance.infos, part => Assert.Equal($"{part.progressWeek[week - 1]}%", part.progressText.Value));
        Assert.Equal(born, game.IsShown("BabyBlockNewBabyPanel"));
    }

    [Fact]
    public void EveryWeekHasAFactAComparisonAndAStageAndEveryPartGrowsFromNothingToReady()
    {
        var game = GameHarness.StartAt(new Stage());

        Assert.Equal(Balance.Weeks, Panel.infoTextData.Count);
        Assert.All(Panel.infoTextData.Concat(Panel.sizesTextData), entry => Assert.DoesNotContain(entry.Key, entry.texts));
        var pictures = game.Find("BabyInfoPanel").GetInChildren<Image>().Select(image => image.Sprite).OfType<Art>();
        Assert.All(pictures, art => Assert.StartsWith("<svg", game.Content.ReadText(art.File)));
        // Distinct keeps the order of first appearance, so a setting such as 1, 1, 2, 3 passes for
        // three pictures: none is left out, and none appears before the one ahead of it.
        Assert.Equal(Enumerable.Range(1, Panel.sizeLikeImages.Length), Panel.sizeLikeWeekSetting.Distinct());
        Assert.Equal(Enumerable.Range(0, BabyUI.Instance.babyEmbrions.Length), BabyUI.Instance.babyEmbrionsPhases.Distinct());
        Assert.All(EmbrionInfoManager.Instance.infos.Select(part => part.progressWeek), percents =>
        {
            Assert.Equal((0, 100), (percents[0], percents[Balance.Weeks - 1]));
            // Sorting must change nothing, so a part may pause but not shrink from one week to the
            // next.
            Assert.Equal(percents.Order(), percents);
        });
    }

    [Fact]
    public void EachOpeningIsReportedAndBringsBackTheFactAndTheParts()
    {
        var game = Open(new Stage { Week = 10 });
        game.Click("BabyInfoPanel/InfoButton");
        game.Wait(0.5);
        Assert.Equal((false, true, true), (game.IsShown("BabyInfoPanel/InfoText"), UIManager.PanelIsOpen, Panel.psSystem.IsPlaying));

        game.Click("CloseBabyInfoButton");
        game.Wait(0.5);
        Assert.Equal((false, false, false), (game.IsShown("BabyInfoPanel"), UIManager.PanelIsOpen, Panel.psSystem.IsPlaying));

        // Set to 0 so that the 1 below can come only from this second opening. The count of 2
        // includes the opening made by Open.
        Prefs.SetInt(BabyInfoPanel.TutorialKey, 0);
        game.Click(OpenButton);
        game.Wait(0.5);
        Assert.True(game.IsShown("BabyInfoPanel/InfoText") && game.IsShown("PartsInfo"));
        Assert.Equal((2, 1), (game.Reported("baby_zoom").Count, game.Store[BabyInfoPanel.TutorialKey]));
    }

    [Fact]
    public void ACompleteFamilyHasNoPanel()
    {
        // Open still clicks the button; with Baby at Balance.Babies and already born, the panel
        // stays shut.
        var game = Open(new Stage { Baby = Balance.Babies, Born = true });

        Assert.False(game.IsShown("BabyInfoPanel"));
    }

    [Fact]
    public void TheBirthBringsTheOfferAndTheNextBabyStartsSmallWithItsHeartBeating()
    {
        // With 1e30 hearts the purchase is affordable, and at the end of the last week that single
        // purchase brings the birth.
        var game = GameHarness.StartAt(new Stage { Week = Balance.Weeks, AtEndOfWeek = true, Hearts = 1e30 });
        Assert.Equal($"{Sizes.weightList[Balance.Weeks - 1]} g", game.TextOf("BabySlot/BabyMassText"));

        game.BuyCheapest();
        game.Wait(0.5);
        Assert.Equal((false, true), (game.IsShown("BabySlot/BabyPanel"), game.IsShown("OfferRestartPanel")));

        GameManager.Instance.OnClick_NewBabyStart();
        // Cleared so that the count below covers only the two seconds that follow.
        game.Device.Haptics.Clear();
        game.Wait(2);
        Assert.Equal(($"{Sizes.lengthList[0]} mm", 0), (game.TextOf("BabySlot/BabyHeightText"), ShownStage));
        Assert.Equal((true, 2), (game.IsShown("BabySlot/BabyPanel"), game.Device.Haptics.Count));
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 0)]
    public void TheHeartBeatsTwiceInACycleAndTicksOnlyWithVibrationOn(bool vibration, int ticks)
    {
        var game = GameHarness.StartAt(new Stage());
        var pulse = game.Get<BabyPuls>("PulsImage");
        // Waiting for pulsIn to turn false, then 0.7 seconds more, starts both runs at the same
        // point of the cycle; otherwise the three seconds could hold more or fewer than four
        // ticks.
        game.WaitUntil(() => !pulse.pulsIn);
        game.Wait(0.7);
        GameManager.Instance.isVibration = vibration;
        game.Device.Haptics.Clear();

        List<float> sizes = [];
        for (int frame = 0; frame < 3 * 60; frame++, game.Step())
            sizes.Add(pulse.Rect.Scale.X);

        Assert.Equal(ticks, game.Device.Haptics.Count);
        // The size must swing with vibration off too, as only the ticks depend on it.
        Assert.InRange(sizes.Max() - sizes.Min(), 0.1, 0.2);
    }

    [Fact]
    public void TheBabyTurnsByItselfAndFollowsThePointerOnlyWhileThePanelIsOpen()
    {
        var game = GameHarness.StartAt(new Stage { Week = 20 });
        var baby = game.Get<EmbrionRotation>("EmbryoTurntable");
        float idle = baby.rotationSpeed;

        AssertTurns([idle, idle, idle, idle]);
        game.Click(OpenButton);
        game.Wait(0.5);
        // With the panel open the press and the rest give 0, the move from 250 to 290 gives -40
        // times the sensitivity, and the release hands the baby back to its own turning.
        AssertTurns([0, 0, -40 * baby.sensitivity, idle]);

        // A press, a rest, a move and the release.
        void AssertTurns(float[] expected)
        {
            (InputKind Kind, float X)[] steps =
                [(InputKind.Press, 250), (InputKind.Move, 250), (InputKind.Move, 290), (InputKind.Release, 290)];
            foreach (var (step, degrees) in steps.Zip(expected))
            {
                float before = baby.rotation;
                game.Send(new InputEvent(step.Kind, new Vector2(step.X, 400)));
                game.Step();
                Assert.Equal(degrees, baby.rotation - before, 0.001);
            }
        }
    }

    [Fact]
    public void TheBlocksSmallPortraitDrawsASimplerBabyAndALargerPictureTheFullOne()
    {
        var game = GameHarness.StartAt(new Stage { Week = 24 });
        // Take needs built meshes, so the full and the simpler ones are both built before either
        // size is asked for.
        foreach (var renderer in game.Find("EmbryoTurntable").GetInChildren<MeshRenderer>().Where(renderer => renderer.IsRunning))
        {
            renderer.Mesh.Build();
            renderer.Mesh.Simpler?.Build();
        }

        int[] triangles = [.. new[] { 76, 200 }.Select(pixelsHigh =>
        {
            var shot = new Shot();
            Assert.True(shot.Take(game.Get<Camera>("PortraitCamera"), pixelsHigh));
            return Assert.Single(shot.Items.ToArray()).Mesh.Indices.Length / 3;
        })];

        // At 76 pixels the mesh must have at least 1000 triangles and at most half of those at 200
        // pixels.
        Assert.InRange(triangles[0], 1000, triangles[1] / 2);
    }

    /// <summary>
    /// The block's camera rides the turntable with the baby and its light, so the picture changes only as the baby rocks, and is
    /// drawn only once that has moved it by half a pixel; a camera that turns on its own sees everything move.
    /// </summary>
    [Fact]
    public void TheBlocksPortraitIsDrawnOnlyAsTheBabyRocksNotAsItsTurntableTurns()
    {
        var game = GameHarness.StartAt(new Stage { Week = 30 });
        var camera = game.Get<Camera>("PortraitCamera");
        var pixels = new Vector2(camera.Target.Width, camera.Target.Height);
        game.Wait(1);

        var shown = ShotNow(game, camera);
        int pictures = 0;
        for (int frame = 0; frame < 60 * 8; frame++)
        {
            game.Step();
            var now = ShotNow(game, camera);
            // Compared with the last picture drawn and not the last frame, so slow movement adds
            // up until it reaches half a pixel.
            if (now.MovementFrom(shown, pixels) >= 0.5f)
                (shown, pictures) = (now, pictures + 1);
        }

        // The baby rocks and bobs by a few pixels, so it is drawn several times a second, but not in every frame.
        Assert.InRange(pictures, 8, 60 * 8 / 5);
        // Turning the arm alone by 5 degrees shows that the measure does see movement, so the low
        // count above is no accident.
        game.Find("CameraArm").Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(5));
        game.Step();
        Assert.True(ShotNow(game, camera).MovementFrom(shown, pixels) > 2);
    }

    private static Shot ShotNow(GameHarness game, Camera camera)
    {
        var shot = new Shot();
        // Take fails while a mesh it needs is not built. A failure builds the simpler mesh of each
        // running renderer, or the full one where there is no simpler, and Take is tried again.
        while (!shot.Take(camera, camera.Target.Height))
        {
            foreach (var renderer in game.Find("EmbryoTurntable").GetInChildren<MeshRenderer>().Where(renderer => renderer.IsRunning))
                (renderer.Mesh.Simpler ?? renderer.Mesh).Build();
        }

        return shot;
    }

    private static GameHarness Open(Stage stage)
    {
        var game = GameHarness.StartAt(stage);
        game.Wait(0.5);
        game.Click(OpenButton);
        game.Wait(0.5);
        return game;
    }
}
