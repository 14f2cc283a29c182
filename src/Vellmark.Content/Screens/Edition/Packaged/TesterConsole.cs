/*
 * Builds a docked card with a text field inside a frame that freezes the player, on a canvas two
 * steps beneath the overlay's notices; nothing here reads the command, which leaves the field
 * through its own events.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The testers' console: one line to type a command in, over the top of the screen.</summary>
public static class TesterConsole
{
    public static readonly Template Template = new("Monitor - Compact", Build);

    private static SceneObject Build()
    {
        var frame = new UIFrame { freezePlayer = true };
        var input = TextInput("Console/Placeholder", out var field).Width(720f);
        var card = Panel(
                Row(Icon(Icons.Hammer, 32f).Tint(Theme.Gold), Subheading("Console/Title")).Gap(12f),
                input,
                Caption("Console/Hint").OneLine()
            )
            .Gap(16f)
            .Dock(Anchor.Bottom)
            .With(frame);
        var console = Screen("Tester Console", CanvasOrder.Overlay - 2, card);
        Links.FollowLayout(card);
        // The frame begins on the text field, so typing can start without a click.
        frame.firstSelected = input.Part<VellmarkUIElement>();
        // Ending an edit empties the line whatever was typed, so the next command starts afresh.
        field.onEndEdit.AddListener(_ => field.Text = "");
        return console.With(new OpensAside { frame = frame });
    }
}
