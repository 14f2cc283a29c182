using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The characters that the player owns, and one of them at length with a button to ride with it.</summary>
public static class CharacterListPanel
{
    public static readonly Template Template = new("My Characters", Build);

    /// <summary>One owned character.</summary>
    public static readonly Template Entry = new("Character Entry", BuildEntry);

    private const float EntryWidth = 320f;

    /// <summary>Room for a name of two lines, as some are in German.</summary>
    private const float EntryHeight = 284f;

    private static SceneObject Build()
    {
        var panel = new PanelController();
        var details = Details();
        var entries = Grid(3, EntryWidth)
            .Set<GridLayout>(grid => (grid.CellSize, grid.Spacing) = (new(EntryWidth, EntryHeight), new(24f, 24f)))
            .As(out SceneObject container);
        var list = new CharacterListUI
        {
            listItemPrefab = Entry,
            listContentParent = container,
            detailsPanel = details.Part<CharacterDetailsUI>(),
            allCharacterData = CharacterRoster.All(),
        };
        var dialog = Dialog(
            "Characters/Mine",
            entries,
            Caption("Characters/None").Width(640f).Align(Anchor.Centre).Hidden().As(out SceneObject empty),
            MenuButton("Characters/Back", panel.Hide)
        );
        list.emptyNotice = empty;
        // The details come after the linking, so that keys reach them only through their own frame.
        return Frame("My Characters", new UIFrame(), dialog)
            .Holding(details)
            .With(panel)
            .With(list)
            .With(new ClosesOnCancel { close = panel.Hide })
            .With(new Relinks { lists = [container], tree = dialog });
    }

    private static SceneObject BuildEntry()
    {
        var face = Selectable(
                Column(
                        Disc(152f, Theme.Well, Icon(null, 128f).As(out UIImage icon)),
                        Subheading().Width(EntryWidth - 32f).Align(Anchor.Centre).As(out Label name)
                    )
                    .Gap(12f)
                    .Pad(16f)
                    .Size(EntryWidth, EntryHeight)
                    .Filled(Theme.Raised, Theme.PanelRadius),
                new VMUIFocusCatcher { autoSelectOnFocus = true }
            )
            // The name takes the plate's ink, so that it stays readable on a lit plate.
            .With(new Plate { style = PlateStyle.Button, emblem = name });
        Clickable(face, out var button);
        return face.Named("Character Entry")
            .With(
                new CharacterListItemUI
                {
                    characterIcon = icon,
                    characterNameText = name,
                    selectButton = button,
                }
            );
    }

    /// <summary>Over the list, with a frame of its own while it is shown.</summary>
    private static Widget Details()
    {
        var use = Clickable(MenuButton("Characters/Use"), out var useButton);
        var close = Clickable(MenuButton("Characters/Close"), out var closeButton);
        var frame = new UIFrame();
        var dialog = Panel(
                Disc(200f, Theme.Well, Icon(null, 168f).As(out UIImage icon)),
                Heading().As(out Label name),
                Ornament(),
                Body().Width(560f).Align(Anchor.Centre).As(out Label description),
                Space(8f),
                use,
                close
            )
            .Gap(16f)
            .PopsIn();
        var details = new CharacterDetailsUI
        {
            characterNameText = name,
            characterIcon = icon,
            characterDescriptionText = description,
            closeButton = closeButton,
            useCharacterButton = useButton,
        };
        return BareFrame("Character Details", frame, Veil(), dialog)
            .With(details)
            .With(new FrameWhileShown())
            .With(new ClosesOnCancel { close = details.ClosePanel })
            .Hidden();
    }
}
