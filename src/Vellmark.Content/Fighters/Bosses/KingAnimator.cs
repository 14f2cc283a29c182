namespace Vellmark.Content.Fighters;

/// <summary>Raises the king's sword while a blow or a leap is coming, and brings it down as that lands.</summary>
public sealed class KingAnimator : Animator
{
    /// <summary>Degrees forward, over the time until the blow lands.</summary>
    private static readonly Curve Stroke = Curve.Straight(
        (0, 0),
        (0.5f, -60),
        (0.88f, -70),
        (1, 95),
        (1.3f, 95),
        (1.8f, 0)
    );

    public required SceneObject sword;
    public required float blowSeconds;
    public required float leapSeconds;

    private float seconds = 1;
    private float clock = float.PositiveInfinity;

    protected override void OnUpdate()
    {
        if (TakeTrigger(CorruptKingStage2AnimControl.Attack))
            (clock, seconds) = (0, blowSeconds);
        if (TakeTrigger(CorruptKingStage2AnimControl.JumpAttack))
            (clock, seconds) = (0, leapSeconds);
        clock += Time.Delta;
        sword.LocalRotation = Quaternion.Euler(Stroke.Evaluate(clock / seconds), 0, 0);
    }
}
