namespace Vellmark.Game.Combat;

/// <summary>The puddle of a broken vial: it shows after a moment, and changes colour as it dries.</summary>
public sealed class PotionVialCircle : Component
{
    public required Disc disc;
    public float animTime;
    public float activateAt;
    public Color targetColor;

    private float clock;
    private Color originalColor;

    protected override void OnStart()
    {
        disc.Enabled = false;
        originalColor = disc.color;
    }

    protected override void OnUpdate()
    {
        clock += Time.Delta;
        disc.Enabled = clock > activateAt;
        disc.color = Color.Lerp(originalColor, targetColor, Maths.InverseLerp(0, animTime, clock));
    }
}
