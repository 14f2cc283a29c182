/*
 * Assembles the boot screen directly in a scene, without a template. AddTo creates the managers
 * first, since the buttons call their methods, then builds the widgets and stores in the managers
 * those that they must update. PrivacyDialog makes the privacy layer together with its own
 * manager. In the end a single root object carries the canvas as its child and the managers as its
 * components.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>
/// The first screen of the program: the logins' progress over a loading bar, the age badge and the health notice, the
/// button to log in again, and the privacy dialog before all of it.
/// </summary>
public static class BootScreen
{
    public static void AddTo(Scene scene)
    {
        var boot = new MainMenuManager();
        var channel = new ChannelSDKManager();
        // Two frames, so that the login buttons and the privacy dialog are separate groups for the
        // navigator. Neither can be left by the way back.
        var frame = new UIFrame { freezePlayer = false, canNotBeEscaped = true };
        var privacyFrame = new UIFrame { freezePlayer = false, canNotBeEscaped = true };

        // Bar gives out its fill before the argument of With is evaluated, so the slider can take
        // it in the same expression.
        var bar = Bar(640f, 16f, out var fill).With(boot.loadingSlider = new Slider { fill = fill });
        fill.FillAmount = 0f;
        var login = MenuButton("Boot/Log In", boot.StartChannelLogin).As(out SceneObject loginButton);
        var registry = MenuButton("Boot/Registry", boot.LinkAppInfoClick).Width(320f);
        // The registry button is shown only if the edition's settings hold an address for it.
        registry.Object.SetActive(EditionSettings.Get("registry_url") != "");
        var middle = Column(
                Icon(Icons.Crown, 120f).Tint(Theme.Gold),
                Title().Says("Vellmark"),
                Ornament(),
                Space(48f),
                Body().Named("Status").OneLine().As(out Label status),
                bar,
                Space(16f),
                Column(login, registry).With(frame)
            )
            .Pin(Anchor.Centre);
        (boot.loadingText, channel.LoginBtn) = (status, loginButton);

        var badge = Disc(96f, Theme.Raised, Number(Theme.HeadingSize).Says("12+").Tint(Theme.Gold))
            .Outlined(Theme.Gold, 3f)
            .Named("Age Badge")
            .Dock(Anchor.TopRight)
            .As(out SceneObject ageIcon);
        var advice = Caption("Boot/Health Advice").Width(1200f).Align(Anchor.Centre).Dock(Anchor.Bottom);
        (boot.ageIcon, boot.HealthAdvice) = (ageIcon, advice);

        var privacy = PrivacyDialog(privacyFrame, out var policy);
        // Before the settings are read, so at the interface's first scale.
        var canvas = new Widget("Boot Screen")
            .With(new ScreenCanvas { Order = CanvasOrder.Frames })
            .Holding(Layer().Filled(Theme.Ink, 0f), middle, badge, advice, privacy)
            .With(new MenuNavigator { ownFrames = [privacyFrame, frame] });
        // The canvas goes in before the managers, and boot comes last, after the channel and
        // policy managers.
        var root = scene.Add("Boot");
        root.AddChild(canvas);
        root.Add(channel);
        root.Add(policy);
        root.Add(boot);
    }

    private static Widget PrivacyDialog(UIFrame frame, out PrivacyPolicyManager policy)
    {
        // The buttons need the manager and the manager needs the finished dialog, so m_Root stays
        // null until the dialog is built.
        policy = new PrivacyPolicyManager { m_Root = null!, m_linkUrl = EditionSettings.Get("privacy_url") };
        var manager = policy;
        var dialog = Layer(
                Veil(),
                Dialog(
                        "Boot/Privacy",
                        Body("Boot/Privacy Notice").Width(720f),
                        Space(8f),
                        Column(
                            MenuButton("Boot/Read Policy", manager.LinkClick),
                            MenuButton("Boot/Accept", manager.AccpetClick)
                        )
                    )
                    .With(frame)
            )
            .Named("Privacy")
            .Hidden();
        // Closes the circle: the manager now holds the whole hidden layer, veil included, and not
        // just the dialog within it.
        policy.m_Root = dialog;
        return dialog;
    }
}
