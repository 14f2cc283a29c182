/*
 * Builds the pause menu as two panels side by side: the dialog of buttons, and a panel that steps
 * through the nights' enemies above the loadout. Opening the frame refreshes the second panel
 * through its helper, which is also told of new selections. The arrows and the row's own
 * navigation go through one cycler that acts on that helper. The warnings asked before leaving are
 * built last and layered with the menu.
 */
namespace Vellmark.Content.Screens;

/// <summary>The pause menu of a match: its buttons, and beside them a night's enemies and the loadout.</summary>
public static class PauseScreen
{
    private const float OverviewWidth = 720f;
    private const float TileSide = 80f;

    public static Widget Build(UIFrameManager manager, Action openSettings)
    {
        var frame = manager.inMatchPauseMenuFrame = new UIFrame { freezeTime = true };
        // Created before the buttons because they bind to its methods. Its pop-up frames are
        // filled in by LeavingScreens.Build at the end, which is soon enough, as they are needed
        // only once a button is pressed.
        var leaving = new InMatchResignHelper();
        Widget[] buttons =
        [
            Ui.MenuButton("Menu/Resume", manager.CloseActiveFrame),
            Ui.MenuButton("Menu/Settings", openSettings),
            Ui.MenuButton("Menu/Give Up", leaving.TryResign),
            Ui.MenuButton("Menu/Back to Map", leaving.TryBackToMap),
            Ui.DangerButton("Menu/Quit", manager.QuitToDesktop),
        ];
        var menu = Ui.Row(Ui.Dialog("Menu/Paused", buttons), Overview(frame, buttons)).Gap(24f);
        // At the largest interface sizes the two panels would all but touch the window's edges, so they give a
        // little. It is read each time the menu opens, and so also on coming back from the settings.
        menu.With(
            new AdjustSizeAndPositionBasedOnUIScale
            {
                minSize = 1f,
                maxSize = 0.9f,
                minScale = 100f,
                maxScale = 150f,
            }
        );
        return Ui.Layer(Ui.Frame("Pause", frame, menu), LeavingScreens.Build(manager, leaving)).With(leaving);
    }

    private static Widget Overview(UIFrame frame, Widget[] buttons)
    {
        var (back, onwards) = (Ui.Arrow(Icons.ChevronLeft), Ui.Arrow(Icons.ChevronRight));
        var caption = Ui.Body().OneLine().FillWidth();
        var stepper = Ui.Row(back, caption, onwards).Size(OverviewWidth, 56f).Pad(8f, 0f).Filled(Theme.Raised);
        var nightButton = new VMUIFocusCatcher { autoSelectOnFocus = true };
        Ui.Selectable(stepper, nightButton).With(new Plate { style = PlateStyle.Row }).With(new AdjustedSideways());

        // The two grids are made inside this initializer, and the areas they hand out are placed
        // in the panel further down. The night row serves both as the night button and as the
        // bottom end of the menu.
        var helper = new PauseUILoadoutHelper
        {
            frame = frame,
            topmostButton = buttons[0].Part<VellmarkUIElement>(),
            botmostButton = nightButton,
            nightButton = nightButton,
            nightPreviewText = caption.Part<Label>(),
            enemyPreview = TwoRows(out var enemies),
            loadoutGroup = TwoRows(out var loadout),
            itemTile = Tiles.Item,
            enemyTile = Tiles.Enemy,
            incomeTile = Tiles.Income,
            difficultySprite = Icons.Surge,
        };
        frame.onActivate.AddListener(helper.Refresh);
        frame.onNewSelection.AddListener(helper.OnFrameSelectionChange);

        var cycler = new NightWavePreviewCycleButton
        {
            frame = frame,
            button = nightButton,
            target = helper,
            onIncrease = Nudge(onwards),
            onDecrease = Nudge(back),
        };
        back.Part<VellmarkUIElement>().onApply.AddListener(cycler.Decrease);
        onwards.Part<VellmarkUIElement>().onApply.AddListener(cycler.Increase);
        nightButton.onEmptyNavigate.AddListener(cycler.ProcessNavigate);
        LeadTo(nightButton, buttons);

        return Ui.Panel(
                stepper,
                enemies,
                Ui.Divider(),
                Ui.Subheading("Menu/Loadout"),
                loadout,
                TileDescription.Build(frame, OverviewWidth, 160f, describesLoadout: true)
            )
            .PopsIn()
            .With(helper)
            .With(cycler);
    }

    /// <summary>
    /// Joins the two panels for navigation: right from any button reaches the night row, down from
    /// the last button does too, and up from the row returns to that last button. The array must
    /// not be empty, or buttons[^1] throws.
    /// </summary>
    private static void LeadTo(VellmarkUIElement nightButton, Widget[] buttons)
    {
        foreach (var button in buttons)
            button.Part<VellmarkUIElement>().rightNav = nightButton;
        var last = buttons[^1].Part<VellmarkUIElement>();
        (last.botNav, nightButton.topNav) = (nightButton, last);
    }

    /// <summary>
    /// Runs in real time because the pause frame freezes the game's time while it is open.
    /// </summary>
    private static Feedback Nudge(Widget arrow) =>
        arrow.Object.Add(
            new Feedback { realTime = true }
                .Do(Ui.Tick)
                .Punch(arrow, 0.4f, 0.25f)
        );

    /// <summary>Always as tall as two rows, so that nothing moves while the nights are stepped through.</summary>
    private static GridLayout TwoRows(out Widget area)
    {
        var tiles = Ui.Grid(1, TileSide).As(out GridLayout grid).With(new ShrinksToFit());
        grid.Rows = 2;
        // With tiles of 80 this is 720 by 176 (2 × 80 + 16), whatever the number of tiles; the
        // grid shrinks to fit inside it.
        area = Ui.Box(OverviewWidth, 2f * TileSide + 16f, tiles);
        return grid;
    }
}
