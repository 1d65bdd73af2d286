/*
 * Puts the first scene together on the shared title picture and leaves its running to a
 * SplashController. Build adds the controller disabled, then builds the privacy panel, because the
 * panel's accept action is a method of that controller, and only then hands the panel over. A
 * delayed call shows the bike and enables the controller in the same step. The full notice is a
 * second, hidden popup, which the panel opens from its button or when its link fails to open.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Launch.Profile;
using Tarnhollow.Launch.Splash;

namespace Tarnhollow.Content.Scenes.Launching;

/// <summary>The game's first scene: the title picture, with the privacy notice for a new player.</summary>
internal static class SplashScene
{
    private const float EntranceDelaySeconds = 0.15f;
    private const float EntranceSeconds = 0.5f;
    private const string NoticeFile = "Privacy.txt";

    private const string Disclaimer = "{PRODUCT_NAME} keeps your progress on this computer, and sends it nowhere. "
        + "Read more in the <link=privacy><color=#4FF3D3><u>privacy notice</u></color></link>.";

    public static void Build()
    {
        var title = TitlePicture.Build(status: "");
        // The bike is hidden before its fade and slide are attached, so both wait until the
        // delayed call activates it, and then play together.
        title.Bike.Hidden();
        title.Bike.FadeIn(EntranceSeconds).WhenEnabled();
        title.Bike.SlideIn(90, 24, EntranceSeconds).WhenEnabled();

        // This bar covers 0.8 of the 560 wide track, so even when full it ends at 448 and leaves
        // the last 112 to the start-up scene.
        var splash = new SceneObject("SplashController").Add(new SplashController
        {
            Enabled = false,
            loadingBar = title.Fill(TitlePicture.SplashShare),
            nativeAdPlaceholder = title.Screen.Group("Ad", At.BottomRight(TitlePicture.Margin, Theme.Margin, 520, 84)),
        });
        splash.privacyDisclaimerPanel = BuildDisclaimer(title.Screen, splash.OnClickContinuePrivacy);

        // Models take the longest to draw, so the first picture waits neither for the bike nor for the one in the ad.
        splash.CallAfter(EntranceDelaySeconds, () =>
        {
            title.Bike.Owner.SetActive(true);
            splash.Enabled = true;
        });
    }

    private static SceneObject BuildDisclaimer(RectTransform screen, Action accept)
    {
        var place = At.BottomLeft(Theme.Margin, Theme.Margin, TitlePicture.BarWidth + 4 * Theme.Gap, 236);
        var panel = screen.Surface("Privacy", place, Plates.Window).Solid().RectTransform.Hidden();
        panel.PopIn(fromScale: 0.92f).WhenEnabled();
        // Built after the panel on the same screen, so the notice lies over the panel when it
        // opens.
        var notice = BuildNotice(screen);

        var body = panel.Group("Body", At.Fill(Theme.Margin));
        body.Text("Heading", At.TopBand(0, 40), "WELCOME, RIDER", Lettering.Title, 32, align: TextAlignment.Left);
        var text = body.Text("Text", At.TopBand(48, 60), Disclaimer, Lettering.Body, align: TextAlignment.TopLeft);
        // The link is a part of this label, so the label itself has to take the pointer.
        text.RaycastTarget = true;
        // UriBuilder turns the path beside the program into an escaped file address: a folder
        // named "My Games" becomes "My%20Games".
        text.Owner.Add(new OpenPrivacyLink
        {
            textMesh = text,
            urlPrivacy = new UriBuilder(Uri.UriSchemeFile, "") { Path = Path.Combine(AppContext.BaseDirectory, NoticeFile) }
                .Uri.AbsoluteUri,
            OpeningFailed = () => notice.SetActive(true),
        });

        // Keys and a gamepad cannot reach a link.
        body.SecondaryButton("Read", At.BottomLeft(0, Theme.Gap, 208, Theme.ButtonHeight), "PRIVACY", Icons.Shield)
            .Hotkey(Key.P, PadButton.North).WithClickSound().Does(() => notice.SetActive(true));
        body.PrimaryButton("Continue", At.BottomRight(0, Theme.Gap, 320, Theme.ButtonHeight), "CONTINUE", Icons.Check)
            .Hotkey(Key.Enter, PadButton.South).WithClickSound().Does(accept);
        return panel.Owner;
    }

    private static SceneObject BuildNotice(RectTransform screen)
    {
        var popup = screen.Popup("Notice", "PRIVACY NOTICE", 760, 400);
        popup.Window.PopIn(fromScale: 0.8f).WhenEnabled();
        // Read once, while the scene is built, from the content's tables; the link above opens the
        // file of the same name in the program's folder instead.
        var text = ContentFiles.ReadText($"Tables/{NoticeFile}").ReplaceLineEndings("\n").Trim();
        popup.Body.Text("Text", At.Fill(), text, Lettering.Body, align: TextAlignment.Left);
        // Closing only hides the popup, so the link and the button can open the same one again.
        popup.Close.WithClickSound().Does(() => popup.Root.Hidden());
        return popup.Root.Hidden().Owner;
    }
}
