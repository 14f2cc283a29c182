namespace Vellmark.Content.Widgets;

/// <summary>
/// Makes the box on its object show the state of the element or the pointer area beside it: it lights up, swells when
/// selected, dips when pressed and fades when it cannot be used.
/// </summary>
public sealed class Plate : Component
{
    /// <summary>About how long a change of look takes.</summary>
    public const float Seconds = 0.1f;

    private const float PressedScale = 0.95f;
    private const float UnusableAlpha = 0.4f;

    public required PlateStyle style;

    /// <summary>Takes the look's ink. A text is coloured by its own button.</summary>
    public Graphic? emblem;

    private UIImage face = null!;
    private FadeGroup? dimmer;
    private VellmarkUIElement? element;
    private PointerArea? area;
    private Button? button;

    private bool IsUsable => button == null || button.Interactable;
    private bool IsPressed => IsUsable && area != null && area.IsPressed;

    /// <summary>A tab that cannot be pressed is the open one, so it is marked rather than faded.</summary>
    private bool IsOpenTab => style == PlateStyle.Tab && !IsUsable;

    private PlateLook Look
    {
        get
        {
            var selected = element != null ? element.IsSelected : IsPressed;
            if (IsOpenTab || (element is VMUITextButton tab && tab.applyOverrideStyle))
                return selected ? style.Marked with { Outline = style.Selected.Outline } : style.Marked;
            if (selected)
                return style.Selected;
            var focused =
                (element != null && element.CurrentState == VellmarkUIElement.SelectionState.Focussed)
                || (IsUsable && area != null && area.IsHovered);
            return focused ? style.Focused : style.Resting;
        }
    }

    protected override void OnCreate()
    {
        (face, element, area, button) = (
            Get<UIImage>(),
            Find<VellmarkUIElement>(),
            Find<PointerArea>(),
            Find<Button>()
        );
        (face.OutlineWidth, face.ShadowSize) = (2f, 20f);
        if (element != null)
            element.onApply.AddListener(Dip);
        if (button != null)
            dimmer = Object.Add(new FadeGroup());
    }

    protected override void OnEnable() => Approach(style.Resting, 1f);

    protected override void OnLateUpdate()
    {
        Approach(IsPressed ? Look with { Scale = PressedScale } : Look, 1f - MathF.Exp(-3f * Time.RealDelta / Seconds));
        if (dimmer != null)
            dimmer.Alpha = IsUsable || IsOpenTab ? 1f : UnusableAlpha;
    }

    private void Dip() => Object.LocalScale = new Vector3(Look.Scale > 1f ? PressedScale : 0.985f);

    private void Approach(PlateLook look, float share)
    {
        face.Color = Color.Lerp(face.Color, look.Fill, share);
        face.OutlineColor = Color.Lerp(face.OutlineColor, look.Outline, share);
        face.ShadowColor = look.Fill.WithAlpha(Settle(face.ShadowColor.A, look.Glow, share));
        Object.LocalScale = new Vector3(Settle(Object.LocalScale.X, look.Scale, share));
        if (emblem != null)
            emblem.Color = Color.Lerp(emblem.Color, look.Ink, share);
    }

    /// <summary>Arrives for good once it is close, so that a plate at rest draws no glow and moves nothing.</summary>
    private static float Settle(float from, float to, float share) =>
        MathF.Abs(to - from) < 0.001f ? to : Maths.Lerp(from, to, share);
}
