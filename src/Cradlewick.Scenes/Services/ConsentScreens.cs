/*
 * Reads the consent words and links and yields three nodes: a background, the GdprRoot manager and
 * the GDPRManager that holds the background and the loading manager. Build makes one instance and
 * passes its Dialog and PrivacyWindow methods to GdprRoot as functions, so both screens work from
 * the same words and links. The helpers at the end make the switches, sections, partners' lists
 * and buttons from which the two screens are put together.
 */
using Cradlewick.Game.Services.Consent;
using Cradlewick.Game.Services.Consent.Screens;
using Cradlewick.Scenes.Loading;
using Cradlewick.Scenes.Widgets;
using static Cradlewick.Scenes.Widgets.Kit;

namespace Cradlewick.Scenes.Services;

/// <summary>The consent package's objects: its root with the dialog and the privacy window, and the gate that waits for it.</summary>
internal sealed partial class ConsentScreens
{
    /// <summary>
    /// This lies above the save notice at 900 and below the house ads at 2000. The background takes
    /// the order just beneath it, 1499.
    /// </summary>
    private const int SortingOrder = 1500;

    /// <summary>
    /// The switch ends at 14 + 36 = 50, just above the descriptions, which start at 54 in the
    /// dialog and at 56 in Choice.
    /// </summary>
    private static readonly Place SwitchPlace = Place.TopRight(16, 14, 64, 36);
    private static readonly TextStyle LinkStyle = Fonts.Title(13).In(Tone.Navigation.Edge);

    /// <summary>
    /// The screens look words up with the indexer, so a key missing from the file throws a
    /// KeyNotFoundException while the screen is being built.
    /// </summary>
    private readonly Dictionary<string, string> words = Engine.Host.Content.ReadJson<Dictionary<string, string>>("consent/labels.json");
    /// <summary>
    /// The descriptions are kept from the file, but the two addresses and the two partner lists are
    /// replaced by the host's settings, whatever the file says about them.
    /// </summary>
    private readonly GdprLinksSettings links = Engine.Host.Content.ReadJson<GdprLinksSettings>("consent/texts.json") with
    {
        ProdCheckServerURL = Engine.Host.Settings.ConsentRegionUrl,
        PrivacyPolicyURL = Engine.Host.Settings.PrivacyPolicyUrl,
        AdvertisementPartnersURLs = ToLinks(Engine.Host.Settings.AdvertisementPartners),
        AnalyticsAndSupportPartnersURLs = ToLinks(Engine.Host.Settings.AnalyticsPartners),
    };

    /// <summary>These must follow every consent listener in the scene, so that a returning player's choices reach them all.</summary>
    public static IEnumerable<ISceneNode> Build(SceneObject loadingManager)
    {
        // Build is an iterator: nothing here runs until the result is enumerated, and enumerating
        // it a second time would create a second set of objects.
        var screens = new ConsentScreens();
        var background = Picture("GdprBackground", Place.Full, "title/sky")
            .And(new Canvas { SortingOrder = SortingOrder - 1 })
            .With(TitleScreen.Stars(), TitleScreen.Clouds());
        yield return background;
        // The two views and the canvas are handed over as functions, so none of them exists until
        // GdprRoot asks for it. Calling one twice builds a second copy.
        yield return Compose.Manager(new GdprRoot
        {
            gdprLinksSettings = screens.links,
            offlineCountryLimitations = Engine.Host.Content.ReadJson<OfflineCountryLimitations>("consent/ages.json"),
            gdprInterfaceViewReference = screens.Dialog,
            privacySettingsWindowViewReference = screens.PrivacyWindow,
            ownCanvasRef = () => Node("ConsentCanvas").Add(new Canvas { SortingOrder = SortingOrder }),
        }).And(new MyDontDestroy());
        yield return Compose.Manager(new GDPRManager { loadingManager = loadingManager, gdprBackgound = background.SceneObject });
    }

    private static List<LinkContainer> ToLinks(IEnumerable<PartnerLink> partners) =>
        [.. partners.Select(partner => new LinkContainer(partner.Name, partner.Url))];

    private static CustomToggle Switch(string name, Place place)
    {
        var knob = Picture("Knob", Place.Center(36, 36), "settings/switch-knob");
        // The track takes the pointer for the whole switch. It has no sprite of its own yet; the
        // toggle gets the track along with the sprites for on and off.
        var track = Picture(name, place, (Sprite?)null).Configure(image => image.RaycastTarget = true).With(knob);
        return track.SceneObject.Add(new CustomToggle
        {
            checkMark = knob,
            background = track,
            enabledSprite = Art.Get("settings/switch-on"),
            disabledSprite = Art.Get("settings/switch-off"),
        });
    }

    private static Image Section(string name, Place place) => Picture(name, place, new Shape(Theme.Sheet, 20));

    private Image Heading(string name, Place place, string art, string word) => Section(name, place).With(
        Picture("Icon", Place.At(14, 10, 42, 42), art),
        Label("Heading", Place.At(66, 14, 260, 34), Fonts.Title(19).Left(), words[word]));

    private Image AdsSection(Place place) => Heading("Advertising", place, "settings/screen", "adsTitle");

    private Image AnalyticsSection(Place place) => Heading("Analytics", place, "settings/chart", "analyticsTitle");

    private SceneObject Partners(string name, Place place, IReadOnlyList<LinkContainer> partners, out Text list)
    {
        const float LineHeight = 22;
        // The label grows with the number of partners and has one line to spare: three partners
        // give 22 * 4 = 88, and none gives 22. Its text is not set here; the caller receives the
        // label through the out parameter.
        list = Label(name, Place.Row(0, LineHeight * (partners.Count + 1)), Fonts.Title(15).In(Tone.Navigation.Edge).Left().Top());
        list.And(new ClickableLink(list)).RaycastTarget = true;
        var scroller = ScrollList("List", Place.Full, spacing: 0);
        scroller.Content.With(list);
        // The notice for an empty list is created in either case and simply stays blank when there
        // are partners.
        return Node("Partners", place).With(
            scroller, Label("NoPartners", Place.Full, Fonts.Muted(15).Left().Top(), partners.Count == 0 ? words["noPartners"] : ""));
    }

    private Button MainButton(string name, Place place, Tone tone, string word) =>
        Button(name, place, tone, Label("Caption", OnButton, Fonts.On(tone, 24), words[word]));

    private Button Quiet(string name, Place place, string word) => QuietButton(name, place, caption => caption.Value = words[word]);

    private Button Link(string name, Place place, string word) =>
        Button(name, place, Theme.Pill(Color.White), null, Label("Caption", Place.Fill(8, 2, 8, 2), LinkStyle, words[word]));
}
