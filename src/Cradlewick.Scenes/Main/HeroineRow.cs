/*
 * Builds the strip of round portrait buttons and the SelectPerson component that runs them. Build
 * makes an entry for each key in Names, hangs a second, hidden face and name on entry 3, and
 * passes buttons, badges and portraits to SelectPerson in the same order. One more button after
 * the last heroine selects SelectPerson.ComingSoon. Each heroine's LockedLook reads her unlock
 * flag from GameManager by the same number.
 */
using Cradlewick.Game.Economy;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Main;

/// <summary>The portraits by which the player chooses a heroine.</summary>
internal static class HeroineRow
{
    // The one button that the remote configuration can give to a man.
    private const int VariantHeroine = 3;

    /// <summary>
    /// The position here is the heroine's number: it picks her portrait file, her slot and her
    /// record in GameManager.persons, so reordering the keys changes all three.
    /// </summary>
    private static readonly string[] Names = ["firstHeroine", "amelie", "sara", "abby", "amanda"];
    private static readonly Place PortraitPlace = Place.Fill(4);
    private static readonly Shape Ring = Theme.Pill(Color.White) with { Shadow = Theme.Shadow, ShadowDrop = 2 };

    public static Art Portrait(int heroine) => Art.Get($"portraits/heroine-{heroine}");

    public static ISceneNode Build()
    {
        var entries = Names.Select(Entry).ToArray();
        var (button, portrait, name, _) = entries[VariantHeroine];
        var manPortrait = Kit.Picture("Man3Image", PortraitPlace, "portraits/nick").Hidden();
        var manName = Name("nick").Hidden();
        // The man's picture and name take the same places as the woman's, so either pair can show
        // without moving anything.
        button.With(manName).Image!.With(manPortrait);

        var row = new SelectPerson
        {
            selectButtons = [.. entries.Select(entry => entry.Button)],
            canBuyNotifications = [.. entries.Select(entry => entry.Badge)],
            personButtonSprite = Ring,
            currentPersonButtonSprite = Ring with { Border = Tone.Hearts.Bottom, BorderWidth = 3 },
            woman3Image = portrait,
            womanNameText = name,
            man3Image = manPortrait,
            manNameText = manName,
        };
        var silhouette = Kit.Picture("Portrait", PortraitPlace, "portraits/coming-soon");
        var comingSoon = Kit.Button("ComingSoonButton", Slot(Names.Length), Ring, null, silhouette);
        comingSoon.OnClick.Set(() => row.Select(SelectPerson.ComingSoon));
        return Kit.Node("SelectPerson", Place.Row(0, 76)).And(row).With(row.selectButtons).With(comingSoon);
    }

    private static (Button Button, Image Portrait, Text Name, SceneObject Badge) Entry(string nameKey, int heroine)
    {
        var portrait = Kit.Picture("Portrait", PortraitPlace, Portrait(heroine));
        var padlock = Kit.Picture("Lock", Place.BottomRight(-3, -1, 20, 20), "icons/lock");
        var name = Name(nameKey);
        var badge = Kit.Badge("CanBuyNotification").Hidden();
        var button = Kit.Button($"SelectButton{heroine}", Slot(heroine), Ring, null, portrait, padlock).With(name, badge);
        return (button.And(new LockedLook(heroine, portrait, padlock)), portrait, name, badge.SceneObject);
    }

    /// <summary>
    /// Buttons 50 wide start every 61, leaving gaps of 11: heroine 0 is at 16, heroine 3 at 199,
    /// and the coming-soon button, slot 5, at 321.
    /// </summary>
    private static Place Slot(int index) => Place.At(16 + 61 * index, 9, 50, 50);

    private static Text Name(string key) => Kit.Caption("Name", Place.Bottom(-16, 60, 14), Fonts.Muted(12), $"womenNames.{key}");

    /// <summary>Pales a heroine's portrait and shows a padlock on it until she is unlocked.</summary>
    private sealed class LockedLook(int heroine, Image portrait, Image padlock) : Component
    {
        protected override void Update()
        {
            // The flag is polled until it turns true; that update clears the pale look and the
            // padlock, then disables the component, so it must be enabled again to notice a later
            // change.
            bool locked = !GameManager.Instance.persons[heroine].isUnlock;
            portrait.Highlight = locked ? 0.4f : 0;
            padlock.SetActive(locked);
            Enabled = locked;
        }
    }
}
