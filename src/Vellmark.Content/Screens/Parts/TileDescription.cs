/*
 * Builds a description panel for one frame and ties it to that frame's selection and focus events.
 * The picture, texts and sizer are made first, because the helper takes their parts, and then the
 * helper's handlers are added to the frame. From there the helper has the labels, images and
 * contents to work on, while the sizer observes the text column.
 */
namespace Vellmark.Content.Screens;

/// <summary>The panel that explains whichever tile of a frame is looked at.</summary>
public static class TileDescription
{
    private const float IconSide = 80f;
    private const float Margin = 20f;

    /// <summary>It is hidden until there is such a tile, and grows beyond the height given only for a long text.</summary>
    /// <param name="describesLoadout">Whether the loadout's item is described while no tile is looked at.</param>
    public static Widget Build(UIFrame frame, float width, float height, bool describesLoadout = false)
    {
        var picture = Ui.Box(
                IconSide,
                IconSide,
                Tiles.Face(Theme.Raised, out var background),
                Tiles.Face(Tiles.EliteFill, out var elite),
                Ui.Icon(null, IconSide - 16f).As(out UIImage icon),
                Tiles.Badge(out var badge, out var number)
            )
            .Pin(Anchor.TopLeft, Margin, -Margin);
        // The texts get what the picture and three margins (left, between, right) leave over: for
        // a width of 880 that is 880 - 80 - 60 = 740.
        var texts = Ui.Column(
                Ui.Body().Bold().FillWidth().Align(Anchor.Left).As(out Label title),
                Ui.Caption().FillWidth().Align(Anchor.Left).As(out Label description)
            )
            .Gap(4f)
            .Width(width - IconSide - 3f * Margin)
            .Pin(Anchor.TopRight, -Margin, -Margin);
        var contents = Ui.Layer(picture, texts).Hidden();
        var hint = Ui.Caption("Menu/Tile Hint").Stretch(Margin);

        // The padding is counted apart from the minimum: for a height of 144, 104 plus 20 above
        // and 20 below makes 144 again.
        var sizer = new UIParentResizer
        {
            padding = Margin,
            minHeight = height - 2f * Margin,
            observedElements = [texts],
        };
        var helper = new PerkSelectionTooltipHelper
        {
            targetFrame = frame,
            selectionTitle = title,
            selectionDescription = description,
            selectionIcon = icon,
            background = background,
            eliteBackground = elite,
            enemyNumberBg = badge,
            enemyNumberText = number,
            sizer = sizer,
            tooltipParent = contents,
            disableOnNullSelect = true,
            describesLoadoutAtRest = describesLoadout,
        };
        frame.onNewSelection.AddListener(helper.OnSelection);
        frame.onNewFocus.AddListener(helper.OnFocus);
        // The hint shows while the contents are inactive, so the panel is not blank when nothing
        // is described. ShownWhile is attached to the box, which stays when the hint goes.
        return Ui.Box(width, height, hint, contents)
            .Named("Description")
            .Filled(Theme.Well.WithAlpha(0.7f), 16f)
            .With(sizer)
            .With(helper)
            .With(new ShownWhile(hint, () => !contents.Object.ActiveSelf));
    }
}
