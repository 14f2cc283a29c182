namespace Vellmark.Game.Interface;

/// <summary>
/// Keeps a display that floats over the world off the hero wherever it would hide him on the screen, so that he is
/// seen over it: a badge rises over his crown, as a hut's ring does while he calls its units, and anything else, such
/// as a health bar, fades. It settles again once he has gone by. A display of the hero's own stays as it is.
/// </summary>
public sealed class GivesWayToTheHero : UIComponent, IRecyclable
{
    /// <summary>What is left of a faded display over him: enough to read it, too little to hide him.</summary>
    private const float Faded = 0.35f;

    /// <summary>Per second; it is all but out of the way after a quarter of one.</summary>
    private const float Briskness = 12f;

    public required FadeGroup group;

    /// <summary>It rises clear of him rather than fading.</summary>
    public bool rises;

    private bool own;
    private Vector3 resting;
    private float risen;

    /// <summary>Its group puts its own alpha back, and the engine its pose.</summary>
    public void Recycle() => risen = 0f;

    protected override void OnStart()
    {
        own = PlayerMovement.instance != null && Object.IsWithin(PlayerMovement.instance.Object);
        resting = Object.LocalPosition;
    }

    /// <summary>Hidden, it is back in its place for the next time it shows.</summary>
    protected override void OnDisable()
    {
        if (risen != 0f)
            Object.LocalPosition = resting;
        (risen, group.Alpha) = (0f, 1f);
    }

    protected override void OnLateUpdate()
    {
        if (own)
            return;
        var lift = HeroOnScreen.Lift(Object.Position - Vector3.Up * risen, Object.Scale.XY, Rect.Bounds);
        if (rises)
        {
            var wanted = Ease(risen, lift, 1e-3f);
            if (wanted != risen)
                Object.LocalPosition = resting + Vector3.Up * (risen = wanted);
        }
        else
            group.Alpha = Ease(group.Alpha, lift > 0f ? Faded : 1f, 0.01f);
    }

    private static float Ease(float value, float wanted, float near) =>
        Maths.Settle(value, wanted, Briskness, Time.RealDelta, near);
}
