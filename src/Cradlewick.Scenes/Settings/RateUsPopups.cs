/*
 * Builds the rate-us popup in three layouts. Plain, Praise and Question each create a frame, a
 * main text, a row of stars and two buttons, and pass them to Popup. Popup adds what they share:
 * the button for never asking again, the StarsPopup component that holds the parts, and the click
 * handlers. A new layout therefore needs just its own look, as long as its parts meet what Popup
 * expects.
 */
using Cradlewick.Game.UI.RateUs;
using Cradlewick.Scenes.Widgets;
using static Cradlewick.Scenes.Widgets.Kit;

namespace Cradlewick.Scenes.Settings;

/// <summary>The three layouts of the rate-us popup; the remote configuration chooses one.</summary>
internal static class RateUsPopups
{
    /// <summary>
    /// Measured from the bottom, the three buttons stack without touching: never takes 20 to 52,
    /// later 60 to 100 and send 112 to 178.
    /// </summary>
    private static readonly Place SendPlace = Place.Bottom(112, 300, 66);
    private static readonly Place LaterPlace = Place.Bottom(60, 220, 40);

    public static StarsPopup Plain(string name) => Popup(
        new ModalFrame(name, "settings.rateUs", 560, Tone.Navigation).Holding(Hero("settings/happy-star", Tone.Navigation)),
        Caption("MainText", Place.Row(244, 44, 24), Fonts.Title(26), "settings.enjoyOurGame"),
        Stars(294, arch: 0),
        TextButton("Send", SendPlace, Tone.Buy, "settings.rate", 24),
        QuietButton("NotNowButton", LaterPlace, "settings.later"));

    /// <summary>
    /// The extra request line ends at 290 + 30 = 320, which is why the stars sit lower here than in
    /// the other layouts and the frame is taller.
    /// </summary>
    public static StarsPopup Praise(string name) => Popup(
        new ModalFrame(name, "rateUs.wellDone", 610).Holding(
            Hero("ads/teddy", Tone.Hearts),
            Caption("Request", Place.Row(290, 30, 24), Fonts.Muted(19), "rateUs.rateUs5Stars")),
        Caption("MainText", Place.Row(246, 44, 24), Fonts.Title(24), "rateUs.youAreDoingGreatJob"),
        Stars(330, arch: 5),
        TextButton("Send", SendPlace, Tone.Buy, "settings.rate", 24),
        QuietButton("NotNowButton", LaterPlace, "settings.later"));

    /// <summary>
    /// The two answers stand side by side at 62, still above the never button, whose top is at 52.
    /// </summary>
    public static StarsPopup Question(string name) => Popup(
        new ModalFrame(name, "rateUs.fiveStars", 510, Tone.Video).Holding(Hero("ads/pram", Tone.Video)),
        Caption("MainText", Place.Row(244, 44, 24), Fonts.Title(26), "rateUs.loveCradlewick"),
        Stars(294, arch: 0),
        TextButton("Send", Place.BottomRight(24, 62, 190, 66), Tone.Buy, "rateUs.yes", 24),
        TextButton("NotNowButton", Place.BottomLeft(24, 62, 190, 66), Tone.Navigation, "rateUs.notReally", 20));

    private static Image Hero(string art, Tone tone) => Picture("Halo", Place.Top(ModalFrame.ContentTop, 186, 186), Theme.Pill(tone.Tint))
        .With(Picture("Picture", Place.Fill(8), art).Bobbing(4));

    /// <param name="arch">How far the outer stars droop below the middle one.</param>
    private static SceneObject Stars(float y, float arch) =>
        Node("StarsHolder", Place.Row(y, 68)).With(Enumerable.Range(0, 5).Select(index => Star(index, arch)));

    private static Image Star(int index, float arch)
    {
        // The side runs from -2 to 2 with the middle star at 0. With an arch of 5 the droop is 20,
        // 5, 0, 5, 20 and the tilt is -16, -8, 0, 8, 16; an arch of 0 leaves the row flat and
        // upright. Steps of 72 leave 4 between stars that are 68 wide.
        int side = index - 2;
        var lit = Picture("Lit", Place.Full, "icons/star");
        var star = Picture($"Star_{index}", Place.Center(68, 68, side * 72, arch * side * side), "settings/star-off").With(lit);
        (star.RaycastTarget, star.Rect.Rotation) = (true, side * arch * 1.6f);
        return star.And(new Button());
    }

    /// <summary>
    /// The send and later buttons must each contain exactly one Text, because Single throws on none
    /// or several. The children of the star holder must each have a Button, which Require looks up
    /// below.
    /// </summary>
    private static StarsPopup Popup(ModalFrame frame, Text mainText, SceneObject stars, Button send, Button notNow)
    {
        var neverCaption = Caption("Caption", Place.Fill(8, 2, 8, 2), Fonts.Muted(14), "ratePopup.never");
        var never = Button("NeverButton", Place.Bottom(20, 240, 32), Theme.Pill(Color.White), null, neverCaption);
        // Despite their names, sendButton, notNowButton and neverButton take the captions; the
        // send field takes the button itself.
        var popup = frame.Holding(mainText, stars, send, notNow.AsWayOut(), never).SceneObject.Add(new StarsPopup
        {
            panelAnimator = frame.Animator,
            mainText = mainText,
            sendButton = send.SceneObject.GetInChildren<Text>().Single(),
            notNowButton = notNow.SceneObject.GetInChildren<Text>().Single(),
            neverButton = neverCaption,
            starsHolder = stars,
            send = send,
        });

        // The handlers are methods of the popup, so they can be set only after it has been
        // created.
        send.OnClick.Set(popup.SendButtonClick);
        notNow.OnClick.Set(popup.NotNowButton);
        never.OnClick.Set(popup.NeverButton);
        foreach (var star in stars.Children)
        {
            // The pulse is made once per star, and the handler captures its own star and pulse, so
            // a click animates the star that was hit.
            var pulse = Motion.Pulse(star, 1.25f);
            star.Require<Button>().OnClick.Set(() =>
            {
                popup.StarClicked(star);
                pulse.SetTrigger("IsPlay");
            });
        }

        return popup;
    }
}
