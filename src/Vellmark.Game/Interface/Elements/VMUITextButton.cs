/*
 * Draws a state's style on a label: colour and size blend over the transition, while font and
 * marks change in one go. The unmarked text is kept apart in originalString, and Dress builds the
 * shown text from it, so marks do not pile up. That string is read when the default look is
 * captured and when the label is localised, or set directly by a caller.
 */
namespace Vellmark.Game.Interface;

/// <summary>A menu entry that is a line of text, with its own colour, size, font and marks for each state.</summary>
public sealed class VMUITextButton : StyledElement<VMUITextButton.Style>
{
    public sealed class Style : ElementStyle
    {
        public Color color = Color.White;
        public float fontSize = 30f;
        public string prefix = "";
        public string suffix = "";
        public Typeface? font;
    }

    /// <summary>Where every transition ends while <see cref="applyOverrideStyle"/> is set.</summary>
    public Style overrideStyle = new();

    /// <summary>
    /// Only transitions look at this; a hard state set still applies the state's own style.
    /// </summary>
    public bool applyOverrideStyle;

    /// <summary>The label's text is left alone.</summary>
    public bool ignorePreAndSuffix;

    private string originalString = "";

    /// <summary>The first label on the button's object or below it.</summary>
    private Label targetText => field != null ? field : field = Object.FindInChildren<Label>(includeInactive: true)!;

    private LocalisedLabel? locComponent => targetText.Find<LocalisedLabel>();

    public void UpdateOriginalStringLocalized() =>
        originalString = locComponent != null ? TextTranslator.Translate(locComponent.Term) : targetText.Text;

    public void SetOriginalString(string text)
    {
        // The first capture fills originalString from the label or its term, so it has to happen
        // before the new text is stored, or it would overwrite that text.
        InitializeDefaultStyle();
        targetText.Text = originalString = text;
        OnHardStateSet(CurrentState);
    }

    public override void ApplyStyle(Style style)
    {
        base.ApplyStyle(style);
        Dress(style);
    }

    protected override void OnStart()
    {
        if (locComponent != null)
            locComponent.onLocalised.AddListener(UpdateOriginalStringLocalized);
    }

    protected override Style CapturePresentLook()
    {
        UpdateOriginalStringLocalized();
        return new Style
        {
            color = targetText.Color,
            fontSize = targetText.FontSize,
            font = targetText.Typeface,
        };
    }

    protected override void BeginTransition(Style from, Style to)
    {
        var end = applyOverrideStyle ? overrideStyle : to;
        base.BeginTransition(from, end);
        // Must follow the base call, which dresses the label in the start style. With the prefix
        // "> ", "Play" turns into "> Play" at once, while colour and size are still on their way.
        Dress(end);
    }

    protected override void Blend(Style from, Style to, float share)
    {
        targetText.Color = Color.Lerp(from.color, to.color, share);
        // From 30 to 40, a share of 1.1 gives 41.
        targetText.FontSize = Maths.LerpUnclamped(from.fontSize, to.fontSize, share);
    }

    private void Dress(Style style)
    {
        // A style without a font keeps whichever typeface the label has now.
        targetText.Typeface = style.font ?? targetText.Typeface;
        if (!ignorePreAndSuffix)
            targetText.Text = style.prefix + originalString + style.suffix;
    }
}
