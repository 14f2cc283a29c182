namespace Vellmark.Content.Screens;

/// <summary>The branches of an upgrade. It lies low, so that the building's ghost stays in sight.</summary>
public static class ChoiceScreen
{
    private const float TextWidth = 560f;

    public static Widget Build(UIFrameManager manager)
    {
        var frame = manager.choiceFrame = new UIFrame();
        var texts = Ui.Column(
                Ui.Heading().FontSize(30f).OneLine().Width(TextWidth).Align(Anchor.Left).As(out Label title),
                Ui.Body().FontSize(24f).Size(TextWidth, 96f).Align(Anchor.TopLeft).As(out Label description),
                Ui.Row(ChooseButton(frame), CancelButton(manager)).Gap(32f)
            )
            .Gap(8f)
            .Align(Anchor.Left);
        var panel = Ui.Panel(Ui.Row(Ui.Grid(4, 112f).Gap(20f).As(out GridLayout tiles), texts).Gap(40f))
            .Dock(Anchor.Bottom)
            .PopsIn();

        var helper = new ChoiceUIFrameHelper
        {
            frame = frame,
            choicesParent = tiles,
            upgradeChoiceButtonPrefab = Tiles.Branch,
            choiceTitle = title,
            choiceDescription = description,
        };
        frame.onActivate.AddListener(helper.OnShow);
        frame.onNewFocus.AddListener(helper.UpdateSelectedChoice);
        frame.onNewSelection.AddListener(helper.UpdateSelectedChoice);
        frame.onApply.AddListener(helper.OnApply);
        return Ui.BareFrame("Choice", frame, panel).With(helper);
    }

    /// <summary>Picks the branch in sight, so that the mouse can look at each tile before it takes one.</summary>
    private static Widget ChooseButton(UIFrame frame)
    {
        var button = new Button();
        button.onDown.AddListener(Ui.Tick);
        button.onClick.AddListener(frame.Apply);
        return HintButton(Ui.KeyHint(Actions.Confirm, "Menu/Choose").Named("Choose"), button);
    }

    /// <summary>No element of the frame, because applying any element at all picks a branch.</summary>
    private static Widget CancelButton(UIFrameManager manager)
    {
        var button = new Button();
        button.onDown.AddListener(Ui.Tick);
        button.onClick.AddListener(manager.Cancel);
        return HintButton(Ui.KeyHint(Actions.Cancel, "Menu/Cancel").Named("Cancel"), button);
    }

    private static Widget HintButton(Widget hint, Button button) =>
        hint.Pad(20f, 8f).Filled(Theme.Raised).With(button).With(new Plate { style = PlateStyle.Button });
}
