/*
 * Adds the tutorial layer to a finished main screen: a dark background, hidden overlays with hints
 * and hands, and the TutorialManager that receives them. Sorting orders stack the layer: the
 * background is one below LitOrder, lifted controls are at it and overlays three above. An
 * ordinary step points at the real button, while a booster step points at a copy inside its
 * overlay. Controls are looked up in the screen, so they must exist before AddTo runs.
 */
using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;
using Cradlewick.Scenes.Baby;
using Cradlewick.Scenes.Boosters;
using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.Widgets;
using static Cradlewick.Scenes.Tutorials.Pointers;

namespace Cradlewick.Scenes.Tutorials;

/// <summary>The tutorials' dark background and their overlays. Built after the screens that they point at.</summary>
internal sealed class TutorialScreen(MainScreen screen)
{
    /// <summary>
    /// Parent of every overlay made by Overlay, so this one canvas puts them all above the dark
    /// background and the lifted controls.
    /// </summary>
    private readonly SceneObject overlays =
        Kit.Node("TutorialOverlays").And(new Canvas { SortingOrder = TutorialManager.LitOrder + 3, OverrideSorting = true });

    public static void AddTo(MainScreen screen) => new TutorialScreen(screen).Build();

    /// <summary>
    /// Only prepares the control: unlike the canvases of the background and the overlays, this one
    /// does not set OverrideSorting here.
    /// </summary>
    private static Canvas Liftable(ISceneNode control) => control.SceneObject.Add(new Canvas { SortingOrder = TutorialManager.LitOrder });

    private static Animator AnimatorOf(Button icon) => icon.SceneObject.Require<Animator>();

    private void Build()
    {
        var hub = screen.Hub;
        // Single throws unless the screen holds exactly one BonusController.
        var offers = screen.SceneObject.GetInChildren<BonusController>().Single();
        var dark = Kit.Panel("TutorialBG", Place.Full, new Shape(Theme.Dim.WithAlpha(0.52f))).And(new FadeIn()).Hidden()
            .And(new Canvas { SortingOrder = TutorialManager.LitOrder - 1, OverrideSorting = true });

        Button menu = hub.openGeneralUpgradesPanelButton.Value, max = hub.m_maxBuyButton.Value, room = hub.openRoomUpgradeModeButton.Value;
        // Found by object name, so renaming either object breaks this lookup. The hand later
        // points at this button but the hint at its parent, whose bounds then decide where the
        // bubble goes.
        var bed = screen.RoomLayer.Find("RoomItemPanel0")!.Find("BuyButton")!;
        var baby = BabyBlock.TutorialCopy(screen, "BabyInfoTutorialButton");
        // The Follower lays this button over the menu button's centre, replacing the position
        // given here. That is why its hint and hand can aim at the menu button.
        var back = Kit.IconButton("BackToPesonButton", Place.At(0, 0, 60, 48), Tone.Hearts, "icons/arrow-up").And(new Follower(menu));
        back.SceneObject.Find("Icon")!.Rect.Rotation = 180;

        // Made before the steps because each label goes both into a step's bubble and to the
        // manager.
        Text firstPrice = Price("FirstPriceText"), fourthPrice = Price("FourthPriceText");
        // The order matters: index 3 gets a slide below, and 4 to 6 supply the animators of the
        // three boosters. Inserting a step earlier means changing those indices.
        List<TutorialManager.Data> steps =
        [
            Step("TapTutorial", hub.energyEarnButton.Value, "tutorial.tapToGetEnergy"),
            Step("UpgradeTutorial", hub.personUpgradesPanel.upgradeButtons[0], "tutorial.tapToUpgrade", firstPrice),
            Step("MenuTutorial", menu, "tutorial.tapToOpen"),
            Step("TapUpgradeTutorial", hub.generalUpgradesPanel.tapRow.upgradeButton, "tutorial.strongerTaps", fourthPrice),
            BoosterStep("AutoclickTutorial", offers.autoClickBonus, "boosters/autoclick", "tutorial.autoclick"),
            BoosterStep("AddEnergyTutorial", offers.addEnergyBonus, "boosters/instant-energy", "tutorial.instantHearts"),
            BoosterStep("EnergyX2Tutorial", offers.energyX2Bonus, "boosters/double-energy", "tutorial.doubleHearts"),
        ];
        // Motion.Slide sets this overlay's alpha to 0, so activating it is not enough: its
        // animator's "IsShow" must also become true. It then rises 20 into place.
        Motion.Slide(steps[3].m_tutorialGO, dy: 20);

        // The background and overlays join the screen before the manager's initializer runs; the
        // overlays created in that initializer are added to a parent already in place.
        screen.With(dark, overlays).Managers.With(Compose.Manager(new TutorialManager
        {
            m_tutorialBG = dark.SceneObject,
            m_tutorials = steps,
            m_firstPriceText = firstPrice,
            m_fourthPriceText = fourthPrice,
            backToPesonButton = back,
            backToPesonTutr = Overlay("BackToPesonTutr", back, Hint(menu, "tutorial.back"), Hand(menu)),
            maxButton = max,
            maxButtonCanvas = Liftable(max),
            maxButtonFinger = Overlay("MaxButtonFinger", Hand(max)),
            maxButtonText = Overlay("MaxButtonText", Hint(max, "tutorial.tapToMax")),
            babyInfoTutorialButton = baby,
            babyInfoTutorial = Overlay("BabyInfoTutorial", baby, Hint(baby, "tutorial.baby"), Hand(baby)),
            roomButtonTutorial = Liftable(room),
            roomButtonFinger = Overlay("RoomButtonFinger", Hint(room, "tutorial.nursery"), Hand(room)),
            bedButtonTutorial = Liftable(bed),
            bedButtonFinger = Overlay("BedButtonFinger", Hint(bed.Parent!, "tutorial.firstBed"), Hand(bed)),
            m_autoclickAnimator = AnimatorOf(steps[4].m_button),
            m_fakeAutoclickAnimator = AnimatorOf(steps[4].LitButton),
            m_addEnergyAnimator = AnimatorOf(steps[5].m_button),
            m_fakeAddEnergyAnimator = AnimatorOf(steps[5].LitButton),
            m_energyX2Animator = AnimatorOf(steps[6].m_button),
            m_fakeEnergyX2Animator = AnimatorOf(steps[6].LitButton),
        }));
    }

    /// <summary>
    /// The overlay fills its parent and starts hidden; its followers and fades start afresh on
    /// activation.
    /// </summary>
    private SceneObject Overlay(string name, params ISceneNode[] content)
    {
        var overlay = Kit.Node(name).Hidden().With(content);
        overlays.With(overlay);
        return overlay;
    }

    /// <summary>
    /// The real button serves as both m_button and LitButton, so it needs a canvas of its own to be
    /// lifted.
    /// </summary>
    private TutorialManager.Data Step(string name, Button button, string textKey, Text? price = null)
    {
        Liftable(button);
        return new() { m_tutorialGO = Overlay(name, Hint(button, textKey, price), Hand(button)), m_button = button, LitButton = button };
    }

    private TutorialManager.Data BoosterStep(string name, BonusUI offer, string art, string textKey)
    {
        // The copy tracks the real offer button, which gets no canvas here. Being in the overlay,
        // the copy is already drawn above the dark background.
        var copy = OfferIcons.Icon($"{name}Icon", art).And(new Follower(offer.openBonusPanelButton));
        var overlay = Overlay(name, copy, Hint(copy, textKey), Hand(copy));
        return new() { m_tutorialGO = overlay, m_button = offer.openBonusPanelButton, LitButton = copy };
    }
}
