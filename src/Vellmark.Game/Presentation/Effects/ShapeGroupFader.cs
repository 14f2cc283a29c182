namespace Vellmark.Game.Presentation;

/// <summary>Fades a group of shapes along a curve, once.</summary>
public sealed class ShapeGroupFader : Component, IRecyclable
{
    public required ShapeGroup target;
    public float fadeTime = 1f;

    /// <summary>The opacity over the share of the time gone by.</summary>
    public required Curve fadeCurve;
    public Color groupColor = Color.White;

    private float clock;
    private bool running = true;
    private (Color Own, Color Group)? madeWith;

    /// <summary>Fades from the beginning again, and gives the group back the colour it was made with.</summary>
    public void Recycle()
    {
        (clock, running) = (0, true);
        (groupColor, target.color) = madeWith!.Value;
    }

    protected override void OnCreate() => madeWith ??= (groupColor, target.color);

    protected override void OnUpdate()
    {
        if (!running)
            return;
        clock += Time.Delta;
        groupColor = groupColor.WithAlpha(fadeCurve.Evaluate(Maths.InverseLerp(0f, fadeTime, clock)));
        target.color = groupColor;
        running = clock < fadeTime;
    }
}
