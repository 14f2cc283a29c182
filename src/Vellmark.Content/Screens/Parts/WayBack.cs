using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>
/// The way out of a frame whose elements form a closed ring: a cross for the mouse, and the keys' hints.
/// </summary>
public static class WayBack
{
    /// <summary>Sits on the corner of the panel that holds it.</summary>
    public static Widget Cross(UIFrameManager manager) =>
        IconButton(Icons.Cross, manager.CloseActiveFrame, size: 56f)
            .Named("Close")
            .Set<VellmarkUIElement>(cross => (cross.autoSelectOnFocus, cross.cannotBeSelected) = (false, true))
            .Pin(Anchor.TopRight, 16f, 16f);

    /// <summary>
    /// A panel with the hints beneath it, which shrinks where a large interface scale leaves no room.
    /// </summary>
    public static Widget Under(Widget panel) =>
        Column(panel, Row(KeyHint(Actions.Confirm, "Menu/Choose"), KeyHint(Actions.Cancel, "Menu/Back")).Gap(40f))
            .Pad(24f)
            .With(new ShrinksToFit());
}
