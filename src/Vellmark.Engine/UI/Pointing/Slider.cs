namespace Vellmark.Engine.UI;

/// <summary>A value from 0 to 1 shown by a fill. It is a progress bar until it is made interactable.</summary>
public sealed class Slider : PointerArea
{
    public required UIImage fill;

    public readonly Signal<float> onChange = new();

    public bool Interactable { get; set; }

    public float Value
    {
        get => fill.FillAmount;
        set
        {
            if (Maths.Clamp01(value) == Value)
                return;
            fill.FillAmount = value;
            onChange.Raise(Value);
        }
    }

    protected override void OnCreate() => onHeld.AddListener(FollowPointer);

    private void FollowPointer()
    {
        if (Interactable)
            Value = Maths.InverseLerp(Rect.Bounds.Min.X, Rect.Bounds.Max.X, LocalPointer.X);
    }
}
