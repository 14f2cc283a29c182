using static Vellmark.Game.Interface.VellmarkUIElement;

namespace Vellmark.Game.Interface;

/// <summary>A setting that is a number between two bounds, moved in steps or by dragging.</summary>
public sealed class VMUISlider : Component
{
    public float minValue;
    public float maxValue = 1f;
    public float value = 1f;
    public float increments = 0.1f;
    public int displayFPPrecision = 1;

    /// <summary>The row that the slider is worked through.</summary>
    public required VellmarkUIElement target;

    public NavigationDirection increase = NavigationDirection.Right;
    public NavigationDirection decrease = NavigationDirection.Left;
    public required Label display;
    public required SceneObject knob;
    public SceneObject? tooltip;

    /// <summary>The track. Its pivot is its left edge.</summary>
    public required UIRect backgroundRect;

    public required UIRect fillRect;
    public required UIImage fillImg;
    public required UIImage knobImg;

    /// <summary>The label shows the position between the two label values instead of the value.</summary>
    public bool customLabelRemapping;

    public float minLabelValue = 50f;
    public float maxLabelValue = 150f;
    public string suffix = "%";

    public readonly Signal onChange = new();
    public readonly Signal onNavigate = new();

    private float TrackWidth => backgroundRect.ExtraSize.X;

    public void Increase() => Navigate(increase);

    public void Decrease() => Navigate(decrease);

    public void Navigate(NavigationDirection direction)
    {
        onNavigate.Raise();
        SetValue(
            value
                + (
                    direction == increase ? increments
                    : direction == decrease ? -increments
                    : 0f
                )
        );
        onChange.Raise();
    }

    /// <summary>Shows a stored value; no event.</summary>
    public void SetValue(float newValue)
    {
        value = Maths.Clamp(newValue, minValue, maxValue);
        UpdateDisplay();
    }

    public void SetValueByScreenPoint(Vector2 screenPoint)
    {
        var share = Maths.InverseLerp(0f, TrackWidth, backgroundRect.FromScreen(screenPoint).X);
        SetValue(increments * MathF.Round(Maths.Lerp(minValue, maxValue, share) / increments));
        onChange.Raise();
    }

    public void UpdateDisplay()
    {
        var share = Maths.InverseLerp(minValue, maxValue, value);
        var format = $"F{displayFPPrecision}";
        fillRect.Width = TrackWidth * share;
        display.Text = customLabelRemapping
            ? Maths.Lerp(minLabelValue, maxLabelValue, share).ToString(format) + suffix
            : value.ToString(format);
    }

    public void ToggleSelectionUI() => ShowKnob(target.IsSelected);

    public void ShowKnob(bool shown)
    {
        knob.SetActive(shown);
        if (tooltip != null)
            tooltip.SetActive(shown);
    }

    public void OnVMUIStateChange() { }

    protected override void OnEnable() => ToggleSelectionUI();

    protected override void OnStart()
    {
        target.onEmptyNavigate.AddListener(Navigate);
        target.onSelectionStateChange.AddListener(ToggleSelectionUI);

        // A frame that opens for the first time selects its row before anything in it has started.
        ToggleSelectionUI();
    }
}
