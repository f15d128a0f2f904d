/*
 * Builds the scrolling list that the arrow button opens. Build makes the panel, its entrance
 * motion and the components for general and group upgrades, and Row makes one line and returns its
 * controls as a LastingUpgradeRow. Row also appends the line to the list, so the order of the
 * calls is the order on the screen. The button's arrow follows the entrance animator, and its lit
 * face is handed to the general upgrades component.
 */
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.UI;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Main;

/// <summary>The list of the three general upgrades and the four group upgrades.</summary>
internal static class GeneralList
{
    // A general gain carries its unit ("+2/tap", "+10 min"); a group's is a short percentage.
    private const float WideGain = 104, NarrowGain = 68;

    /// <param name="openFace">Lies on the button that opens the list, and lights it while the list is open.</param>
    public static ISceneNode Build(UIManager hub, Image openFace)
    {
        var list = hub.srollRect = Kit.ScrollList("GeneralUpgradesList", Place.Full);
        var panel = Kit.Node("GeneralUpgradesPanel", BottomSheet.PanelPlace).With(list);
        var entrance = BottomSheet.Entrance(panel);
        // Turns the arrow over when the changed parameter is true and back when it is false. The
        // animator's parameter is the source, so the arrow follows however the panel was opened or
        // closed.
        entrance.ParameterChanged += parameter => hub.arrowImage.Value.Rect.Rotation = entrance.GetBool(parameter) ? 180 : 0;

        // Each initializer line adds a row to the list as it runs, so moving these lines also
        // moves the rows on the screen.
        hub.generalUpgradesPanel = panel.Add(new GeneralUpgradesUI
        {
            tapRow = Row(list, "Tap", "tap", "generalUpgrades.activityTap", WideGain),
            offlineTimeRow = Row(list, "OfflineTime", "offline-time", "generalUpgrades.offlineTimeBonus", WideGain),
            bonusInMinRow = Row(list, "BonusInMin", "offline-bonus", "generalUpgrades.offlineEarning", WideGain),
            openUpgradesButtonStateImage = openFace,
            upgradesIsOpenSprite = Tone.Hearts.Raised(17),
            upgradesIsCloseSprite = new Shape(Color.Clear),
        });
        // The row has to exist before its value text can be given a key, so this follows the
        // assignment above.
        hub.generalUpgradesPanel.offlineTimeRow.currentValueText.Localized("global.min");

        // The group rows land below the three general ones because this initializer runs later.
        // The on and off looks come from UpgradeList, which keeps locked rows alike in both lists.
        return panel.And(new GroupsUpgradesUI
        {
            dietRow = Row(list, "Diet", "diet", "groupUpgrades.ration"),
            leisureRow = Row(list, "Leisure", "leisure", "groupUpgrades.leisure"),
            physicalRow = Row(list, "Physical", "physical", "groupUpgrades.physical"),
            relaxationRow = Row(list, "Relaxation", "relaxation", "groupUpgrades.relaxation"),
            toggleUIManager = panel.Add(new GroupsUpgradesOnOffUI
            {
                panelOnSprite = Theme.Card(),
                panelOffSprite = UpgradeList.LockedCard,
                circleOnSprite = UpgradeList.LockedTile with { Fill = Tone.Buy.Tint },
                circlelOffSprite = UpgradeList.LockedTile,
            }),
        });
    }

    /// <summary>
    /// The name and icon form the object names and the art path: "Tap" and "tap" give TapPanel,
    /// TapUpgradeButton, AdsTapUpgradeButton and upgrades/tap.
    /// </summary>
    private static LastingUpgradeRow Row(ScrollView list, string name, string icon, string titleKey, float gainWidth = NarrowGain)
    {
        var row = new ListRow($"{name}Panel", $"{name}UpgradeButton", Art.Get($"upgrades/{icon}"), Tone.Navigation.Tint);
        row.Title.Localized(titleKey);
        row.Note.Style = Fonts.Title(18).In(Tone.Navigation.Bottom).Right();
        // With the gain moved away, the price has the whole face of the button to itself.
        row.Price.Rect.Place = Kit.OnButton;
        UpgradeList.AddPulses(row);

        // The gain moves off the buy button, which is not there at a level that costs a video.
        row.Gain.Rect.Place = Place.Fill(4, 0, 4, 0);
        row.Gain.Style = Fonts.Title(14).In(Tone.Buy.Edge);

        // The description ends 8 short of the gain box. The box starts 152 from the right, so a
        // wide gain of 104 reaches 256 and the text stops at 264; a narrow one of 68 gives 220 and
        // 228. The requirements begin at the same corner as the description, so the two should not
        // show together; they and the video button start hidden.
        var parts = new LastingUpgradeRow
        {
            panelImage = row.Background,
            circleImage = row.Tile,
            iconImage = row.Icon,
            upgradeButton = row.Button,
            priceText = row.Price,
            currentValueText = row.Note,
            greenValueText = row.Gain,
            descriptionText = Kit.Label("DescriptionText", Place.Fill(84, 39, 160 + gainWidth, 7), Fonts.Muted(14).Left()),
            requirementsText = Kit.Label("RequirementsText", Place.Fill(84, 39, 0, 7), Fonts.Title(15).In(UpgradeList.Unmet).Left())
                .WithIcon("icons/calendar")
                .With(Kit.Picture("Lock", Place.Right(54, 40, 40, dy: -16), "icons/lock"))
                .Hidden(),
            adsUpgradeButton = Kit.VideoButton($"Ads{name}UpgradeButton", ListRow.ButtonPlace, "global.free", 19).Hidden(),
        };
        // The gain box has the same gainWidth as the description's inset above, so the two stay in
        // step.
        list.Content.With(row.With(
            parts.descriptionText,
            Kit.Picture("GainBox", Place.TopRight(152, 44, gainWidth, 23), Theme.Pill(Tone.Buy.Tint)).With(row.Gain),
            parts.requirementsText,
            parts.adsUpgradeButton));
        // The row is already in the list by now; the caller needs the controls alone, to give to
        // its component.
        return parts;
    }
}
