namespace Vellmark.Game.Waves;

/// <summary>The ring of one of the king's blasts, which grows and changes colour, and then stays as it is.</summary>
public sealed class CorruptKingBlastCircle : Component
{
    public required Disc disc;
    public Color targetColor;
    public float animationTime;
    public required Curve scaleCurve;
    public required Curve colorCurve;

    private float clock;
    private Color initcol;

    protected override void OnStart() => initcol = disc.color;

    protected override void OnUpdate()
    {
        if (clock > animationTime)
            return;
        clock += Time.Delta;
        var progress = Maths.InverseLerp(0, animationTime, clock);
        disc.Object.LocalScale = new Vector3(scaleCurve.Evaluate(progress));
        disc.color = Color.Lerp(initcol, targetColor, colorCurve.Evaluate(progress));
    }
}
