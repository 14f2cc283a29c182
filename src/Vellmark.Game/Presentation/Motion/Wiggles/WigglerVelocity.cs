namespace Vellmark.Game.Presentation;

/// <summary>Pushes the <see cref="Wiggler"/> on its object steadily, like a wind.</summary>
public class WigglerVelocity : Component
{
    private const int Always = -1;

    /// <summary>The <see cref="WigglerAnimationState"/> in which it pushes; -1 for all of them.</summary>
    public int stateCondition = Always;

    /// <summary>In the space of what the wiggler follows.</summary>
    public Vector3 direction;

    /// <summary>Begins at random, so that neighbours do not sway in step.</summary>
    protected float time;

    private Wiggler wiggler = null!;
    private WigglerAnimationState? wigglerAnimState;

    private bool IsDue =>
        stateCondition == Always || (wigglerAnimState != null && wigglerAnimState.animationState == stateCondition);

    protected override void OnStart()
    {
        wiggler = Get<Wiggler>();
        if (wiggler.parentOverride != null)
            wigglerAnimState = wiggler.parentOverride.FindInParents<WigglerAnimationState>();
        time = GlobalRandom.Range(0f, 1000f);
    }

    protected override void OnUpdate()
    {
        if (IsDue && wiggler != null && wiggler.parentOverride != null)
            wiggler.velocity += wiggler.parentOverride.Rotation * direction * (Time.Delta * NextStrength());
    }

    protected virtual float NextStrength() => 1f;
}
