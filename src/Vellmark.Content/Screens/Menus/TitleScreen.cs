using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The title. It leaves for the game by itself, so its buttons are only seen on coming back to it.</summary>
public static class TitleScreen
{
    private const float BannerWidth = 704f;

    public static Widget Build(UIFrameManager manager, Action openSettings)
    {
        var frame = manager.titleFrame = new UIFrame { canNotBeEscaped = true };
        var start = new TitleScreenUIHelper { tutorialWeapon = WeaponItems.Bow };
        var (notices, store, quit) = (new TitleScreenPopUpHelper(), new WishlistButton(), new DemoQuitSwitch());
        var wishlist = MenuButton("Menu/Wishlist", store.Wishlist);
        frame.onActivate.AddListener(notices.PopNext);
        frame.onActivate.AddListener(() => wishlist.Object.SetActive(WishlistButton.StorePage is not null));

        var menu = Column(
            Icon(Icons.Crown, 112f).Tint(Theme.Gold),
            Title().Says("Vellmark"),
            Ornament(),
            Caption("Menu/Tagline").FontSize(Theme.BodySize),
            Space(32f),
            MenuButton("Menu/Play", start.ClickPlay),
            MenuButton("Menu/Settings", openSettings),
            wishlist,
            DangerButton("Menu/Quit", quit.Trigger)
        );
        // At the largest interface sizes the column closes up, to stay clear of the version beneath it.
        menu.With(
            new AdjustLayoutGroupSpacingBasedOnUIScale
            {
                minSpacing = 16f,
                maxSpacing = 12f,
                minScale = 100f,
                maxScale = 150f,
            }
        );
        var version = Caption().Tint(Theme.Faint).Dock(Anchor.Bottom);
        version.With(new VersionNumberDisplay { display = version.Part<Label>() });
        var banner = Layer(menu, version).Filled(Theme.PanelFill, 0f).Shadowed(48f);
        (banner.Rect.AnchorMax, banner.Rect.Pivot, banner.Rect.ExtraSize) = (
            Anchor.TopLeft,
            Anchor.Left,
            new(BannerWidth, 0f)
        );
        // A longer word than any in English widens the banner rather than running off it.
        banner.With(
            new SetWidthToTarget
            {
                target = menu,
                padding = 64f,
                minWidth = BannerWidth,
            }
        );
        return BareFrame("Title", frame, banner).With(start).With(notices).With(store).With(quit);
    }
}
