/*
 * Builds the bonus level list as an empty column that the picker fills with copies of the button
 * template. Opening the frame calls the picker's OnShow, and applying a selection in it goes to
 * OnSelectionApplied.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The list of a bonus marker's levels, each with a star for every quest.</summary>
public static class BonusPickerScreen
{
    private static readonly Template LevelButton = new("Bonus Level", BuildButton);

    public static Widget Build(UIFrameManager manager)
    {
        var frame = manager.bonusLevelSelectFrame = new UIFrame();
        // The dialog gets no heading term, because its title label is handed to the picker to
        // write.
        var dialog = Dialog(null, Space(), Column().As(out SceneObject levels), WayBack.Cross(manager));
        var picker = new UIBonusLevelSelect
        {
            frame = frame,
            buttonPrefab = LevelButton,
            buttonParent = levels,
            levelTitle = dialog.Part<Label>(),
            crownLocked = Theme.Faint,
            crownUnlocked = Theme.Gold,
        };
        frame.onActivate.AddListener(picker.OnShow);
        frame.onApply.AddListener(picker.OnSelectionApplied);
        return Frame("Bonus Picker", frame, WayBack.Under(dialog)).With(picker);
    }

    private static void BuildButton(SceneObject root)
    {
        // Each button gets a star for the largest number of quests a level may have, since the
        // template is built before its level is known.
        var stars = Row(Enumerable.Range(0, ListingPlan.MostQuests).Select(_ => Icon(Icons.Star, 28f)))
            .Gap(4f)
            .Pin(Anchor.Right, x: -24f);
        var name = Body().Bold().OneLine().Align(Anchor.Left).Stretch(new Insets(24f, 0f));
        var button = new Widget(root).Size(720f, Theme.ControlHeight).Filled(Theme.Raised).Holding(stars, name);
        Selectable(button, new VMUIFocusCatcher { autoSelectOnFocus = true })
            .With(new Plate { style = PlateStyle.Row, emblem = name.Part<Label>() });
    }
}
