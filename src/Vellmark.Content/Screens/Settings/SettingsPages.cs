/*
 * Builds the rows of three settings tabs out of small row helpers. Each helper makes a control,
 * stores it in the setting object that drives it, and attaches that object to the row, so control
 * and setting belong to one widget. Page stacks the rows in a column and attaches the tab's reset
 * object, which also receives a reference to the finished column. SettingsScreen then places the
 * columns in its tabs. A reset object is created before its rows, because the restore button among
 * them takes one of its methods as callback.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The rows of the video, audio and gameplay tabs.</summary>
public static class SettingsPages
{
    public static Widget Video()
    {
        var reset = new SettingsResetVideo();
        return Page(
            reset,
            Flag("Menu/Fullscreen", new SettingsFullscreen()),
            Confirmed(Choice("Menu/Resolution", new SettingsResolution())),
            Amount("Menu/Render Scale", new SettingsRenderScale(), range: (0.5f, 1.5f), step: 0.05f, shown: (50, 150)),
            Choice("Menu/Anti-Aliasing", new SettingsAntiAliasing()),
            Choice("Menu/Shadow Resolution", new SettingsShadowResolution()),
            Flag("Menu/Post-Processing", new SettingsPostProcessing()),
            Flag("Menu/Vsync", new SettingsVsync()),
            MenuButton("Menu/Restore Defaults", reset.ResetVideoSettings).FillWidth()
        );
    }

    public static Widget Audio()
    {
        var reset = new ResetAudioSettings();
        // One slider is made per value of the enum, so a new channel gets a row by itself, but it
        // also needs a text under "Menu/Volume" followed by its name.
        var volumes = Enum.GetValues<SettingsManager.MixerChannel>()
            .Select(channel =>
                Amount(
                    $"Menu/Volume {channel}",
                    new SettingsAudioVolume { channel = channel },
                    range: (0f, 1f),
                    step: 0.05f,
                    shown: (0, 100)
                )
            );
        return Page(reset, [.. volumes, MenuButton("Menu/Restore Defaults", reset.Trigger).FillWidth()]);
    }

    /// <summary>
    /// The callback does not reset anything itself: SettingsScreen passes one that opens the
    /// confirming question. The page's own reset object serves only the language button.
    /// </summary>
    public static Widget Gameplay(Action askToResetProgress)
    {
        var reset = new SettingsLanguageReset();
        return Page(
            reset,
            Choice("Menu/Language", new SettingsLanguage()),
            Amount("Menu/Interface Size", new SettingsUIScale(), range: (-0.2f, 0.2f), step: 0.04f, shown: (50, 150)),
            Choice("Menu/Enemy Colour", new SettingsColorBlind()),
            Flag("Menu/Units Return", new SettingsResetUnitsMorning()),
            Flag("Menu/Hide Tooltips", new SettingsDisableTooltips()),
            Flag("Menu/Hide Extra Tips", new SettingsDisableExtraTips()),
            MenuButton("Menu/Reset Language", reset.ResetLanguage).FillWidth(),
            DangerButton("Menu/Reset Progress", askToResetProgress).FillWidth()
        );
    }

    /// <summary>
    /// The reset's objToRefresh is filled here, after the rows exist, so nothing run while building
    /// a row may rely on it. A press on a button comes later and finds it set.
    /// </summary>
    private static Widget Page(SettingsReset reset, params Widget[] rows) =>
        Column(rows).Gap(8f).Width(SettingsScreen.PageWidth).With(reset).As(out reset.objToRefresh);

    private static Widget Flag(string term, CheckboxSetting setting)
    {
        // The row has to come first, since it fills setting.checkbox, which the next line listens
        // to.
        var row = CheckboxRow(term, out setting.checkbox);
        setting.checkbox.onToggle.AddListener(setting.OnApply);
        return row.With(setting);
    }

    /// <summary>
    /// The selector is stored in the setting before With attaches the setting to the row.
    /// </summary>
    private static Widget Choice(string term, SelectorSetting setting) =>
        SelectorRow(term, out setting.selector).With(setting);

    /// <param name="shown">The percentages written at the two ends of the range.</param>
    private static Widget Amount(
        string term,
        SliderSetting setting,
        (float, float) range,
        float step,
        (float, float) shown
    )
    {
        // Range and step are in the setting's own units, the shown pair in percent. Interface Size
        // runs from -0.2 to 0.2 in steps of 0.04, which makes ten steps across labels of 50 to
        // 150, or 10 points a step. Change one of the three and the labels no longer move in round
        // numbers.
        var row = SliderRow(term, out var slider);
        (slider.minValue, slider.maxValue) = range;
        (slider.minLabelValue, slider.maxLabelValue) = shown;
        (slider.increments, setting.target) = (step, slider);
        return row.With(setting);
    }

    /// <summary>For a choice too upsetting to try entry by entry: it waits for the row or its tick to be pressed.</summary>
    private static Widget Confirmed(Widget row)
    {
        // This needs a row that holds an EnumSelector, as those from Choice do. The tick starts
        // hidden and is handed to the selector as its apply button; pressing it calls
        // ApplyChanges.
        var selector = row.Part<EnumSelector>();
        var tick = Arrow(Icons.Check).Pin(Anchor.Right, x: -ControlWidth - 32f).Hidden();
        tick.Part<VellmarkUIElement>().onApply.AddListener(selector.ApplyChanges);
        (selector.delayedApply, selector.applyButton) = (true, tick);
        return row.Holding(tick);
    }
}
