/*
 * Builds the scrolling list of upgrades and the PersonUpgradesUI that runs it. Build turns each
 * upgrade of one sample set into a PersonUpgradeRow through Row, which lays the offer, the locked
 * card and a flash over each other and makes the completed strip as a separate panel. The rows
 * hold references to the labels, bars and buttons, so the numbers can be filled in later.
 * AddPulses is shared with other lists built on ListRow.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.UI;
using Cradlewick.Scenes.People;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Main;

/// <summary>The list of a heroine's upgrades. A row has three looks: locked, on offer and complete.</summary>
internal static class UpgradeList
{
    public static readonly Shape LockedCard = Theme.Card() with { Fill = Color.Hex(0xEAE1F1), Shadow = Theme.Shadow.WithAlpha(0.07f) };
    public static readonly Shape LockedTile = new(Color.Hex(0xDED4E6), 14);
    /// <summary>
    /// Marks what the player cannot meet yet; Build passes it on as notReadyColor, against the
    /// green of readyColor.
    /// </summary>
    public static readonly Color Unmet = Color.Hex(0xD93F55);

    private static readonly TextStyle Green = Fonts.Title(15).In(Tone.Buy.Edge);

    public static ISceneNode Build(UIManager hub)
    {
        var list = hub.personUpgradesContainer = Kit.ScrollList("PersonUpgradesContainer", Place.Full);

        // Every set has the same twelve upgrades, which wait for the same others; only the numbers differ.
        PersonUpgradeRow[] rows = [.. Balance.Current.personsUpgradeDatas[0].prestige[1].personUpgradesData.Select(Row)];
        // Both panels of an upgrade go in one after the other, so the completed strip appears at
        // its row's own position in the list.
        foreach (var row in rows)
            list.Content.With(row.upgradePanel, row.completeUpgradePanel);

        return hub.personUpgradesPanel = Kit.Node("PersonUpgradesPanel", BottomSheet.PanelPlace).With(list)
            .Configure(panel => BottomSheet.Entrance(panel))
            .Add(new PersonUpgradesUI { rows = rows, readyColor = Tone.Buy.Edge, notReadyColor = Unmet });
    }

    /// <summary>Lets a row's button and icon answer a purchase.</summary>
    public static void AddPulses(ListRow row)
    {
        // The button and the icon get separate animations, so each can be triggered without the
        // other.
        Motion.Pulse(row.Button, 1.07f);
        Motion.OnTrigger(row.Icon, Clip.Once(0.36f)
            .Scale(row.Icon, Ease.InOut, 1, 1.3f, 1.1f, 1)
            .Rotate(row.Icon, Ease.InOut, 0, -10, 7, 0));
    }

    /// <summary>
    /// The slot is the upgrade's position in the set, counted from 0, and ends up in the names of
    /// the panels and the button.
    /// </summary>
    private static PersonUpgradeRow Row(PersonUpgradeData upgrade, int slot)
    {
        var offer = new ListRow("Offer", $"UpgradeButton{slot}", Icon(upgrade), Tint(upgrade));
        var levels = Kit.Label("LevelsText", Place.Fill(4, 0, 4, 1), Fonts.On(Tone.Video, 15));
        // The tag starts hidden together with the label inside it, so showing the label alone
        // would not make it appear.
        offer.Button.With(Kit.Picture("LevelsTag", Place.TopRight(-8, -11, 44, 24), Tone.Video.Gradient(Shape.Round)).With(levels).Hidden());
        var progress = Kit.Label("ProgressText", Place.Full, Fonts.OnBar(Tone.Navigation, 13));
        offer.With(Kit.Bar("ProgressBarImage", Place.Fill(84, 46, 152, 14), Tone.Navigation, out var bar).With(progress));
        offer.Title.Localized(NameKey(upgrade));
        AddPulses(offer);

        // The locked card covers the same area as the offer. While it is active the offer's alpha
        // is 0, so nothing shows through, and the offer returns as soon as the card is hidden.
        var locked = Locked(upgrade, out var requirements).And(new ActivityWatcher(shown => CanvasGroup.Of(offer).Alpha = shown ? 0 : 1));
        var flash = Kit.Picture("Flash", Place.Fill(12, 0, 12, 0), new Shape(Tone.Video.Top, 18));
        var panel = Kit.Node($"UpgradePanel{slot}", Place.Row(0, ListRow.Height)).With(offer, locked, flash);
        // The flash was added last and so lies over the other two. When triggered, the row swells
        // slightly and settles as the flash fades from 0.8 to 0.
        Motion.OnTrigger(panel, Clip.Once(0.6f).Scale(panel, Ease.InOut, 0.94f, 1.03f, 1, 1).Alpha(flash, Ease.Linear, 0.8f, 0));
        // The clip sets the flash's alpha only when it plays, so without this the row would start
        // out covered by it.
        CanvasGroup.Of(flash).Alpha = 0;

        // Initializers run in the order written: Complete must come before maxIncomeText, which
        // uses the label it hands out.
        return new PersonUpgradeRow
        {
            upgradePanel = panel,
            requirementPanel = locked,
            requirementsTexts = requirements,
            completeUpgradePanel = Complete(upgrade, slot, out var maxIncome),
            maxIncomeText = maxIncome,
            levelsText = levels,
            animationEnum = Actions.For(upgrade.upgradeName),
            upgradeButton = offer.Button,
            upgradeIconImage = offer.Icon,
            priceText = offer.Price,
            energyInSecText = offer.Note,
            energyInSecAddText = offer.Gain,
            progressBarImage = bar,
            progressText = progress,
        };
    }

    private static SceneObject Locked(PersonUpgradeData upgrade, out PersonUpgradeRow.RequirementsList requirements)
    {
        var card = Kit.Panel("RequirementPanel", Place.Row(0, ListRow.Height, 12), LockedCard).With(
            Kit.Tile("Tile", Place.Left(10, 62, 62), LockedTile.Fill, Icon(upgrade), out var icon),
            Kit.Caption("Title", Place.At(84, 9, 280, 30), Fonts.Title(19).Left().In(Theme.MutedInk), NameKey(upgrade)),
            Kit.Picture("Lock", Place.Right(54, 40, 40), "icons/lock"));
        (icon.IsGrey, icon.Highlight) = (true, 0.3f);

        int count = upgrade.unlockReqUpgrades.Count;
        // Both arrays have one place per required upgrade, and the loop below fills the same index
        // in each. An upgrade that requires nothing gets empty arrays and no pills.
        requirements = new(new Text[count], new Text[count]);
        foreach (var (index, required) in upgrade.unlockReqUpgrades.Index())
        {
            // Pills 160 wide start every 166, leaving gaps of 6: the first is at 82, the second at
            // 248. A third would start at 414.
            card.With(Kit.Picture("Requirement", Place.At(82 + 166 * index, 42, 160, 27), Theme.Pill(Color.White.WithAlpha(0.7f))).With(
                Kit.Picture("Icon", Place.Left(6, 20, 20), Icon(required)),
                requirements.tagTexts[index] = Kit.Caption("Tag", Place.Fill(30, 2, 31, 2), Fonts.Title(14).Left(), NameKey(required)),
                requirements.numbersTexts[index] = Kit.Label("Number", Place.Right(8, 23, 22), Fonts.Title(15).Right())));
        }

        return card.Hidden().SceneObject;
    }

    /// <summary>
    /// At 40 high this strip has a fixed height of its own instead of ListRow.Height, which is why
    /// it is a separate panel in the list and not another layer of the row.
    /// </summary>
    private static SceneObject Complete(PersonUpgradeData upgrade, int slot, out Text income) =>
        Kit.Panel($"CompleteUpgradePanel{slot}", Place.Row(0, 40, 12), Theme.Card(14) with { Fill = Tone.Buy.Tint }).With(
            Kit.Picture("Icon", Place.Left(25, 32, 32), Icon(upgrade)),
            Kit.Caption("Title", Place.Left(84, 160, 28), Fonts.Title(17).Left(), NameKey(upgrade)),
            income = Kit.Label("MaxIncomeText", Place.Right(152, 116, 20), Green.Right()),
            Kit.Caption("Done", Place.Right(10, 128, 22), Green, "mainScreen.completed").WithIcon("icons/check"))
        .Hidden().SceneObject;

    /// <summary>
    /// The upgrade's name is the key to its caption here, to its icon file in Icon and to its
    /// animation through Actions.For, so a new name needs an entry for each.
    /// </summary>
    private static string NameKey(PersonUpgradeData upgrade) => $"womanUpgrades.{upgrade.upgradeName}";

    private static Art Icon(PersonUpgradeData upgrade) => Art.Get($"upgrades/{upgrade.upgradeName}");

    /// <summary>
    /// Categories are matched by exact, case-sensitive text; one that is not listed, or is null,
    /// gets the navigation tint instead of failing.
    /// </summary>
    private static Color Tint(PersonUpgradeData upgrade) => upgrade.category switch
    {
        "diet" => Tone.Hearts.Tint,
        "physical" => Tone.Diamonds.Tint,
        "leisure" => Tone.Video.Tint,
        _ => Tone.Navigation.Tint,
    };
}
