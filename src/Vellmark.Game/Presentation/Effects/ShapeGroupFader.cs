namespace Vellmark.Game.Presentation;

/// <summary>Fades a group of shapes along a curve, once.</summary>
public sealed class ShapeGroupFader : Component
{
    public required ShapeGroup target;
    public float fadeTime = 1f;

    /// <summary>The opacity over the share of the time gone by.</summary>
    public required Curve fadeCurve;
    public Color groupColor = Color.White;

    private float clock;
    private bool running = true;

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
