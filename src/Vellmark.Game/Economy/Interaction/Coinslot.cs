/*
 * Keeps how far one coin is paid in and scales the fill to match. CostDisplay pools these slots,
 * pours into them through AddFill one at a time, and moves on when it returns true.
 */
namespace Vellmark.Game.Economy;

/// <summary>The place for one gold coin in a <see cref="CostDisplay"/>.</summary>
public sealed class Coinslot : Component
{
    public required SceneObject fillTarget;
    public Curve fillCurve = Curve.Linear;
    public required Feedback fullFeedback;
    public required Feedback deniedFeedback;
    public required Feedback appearFeedback;
    public required Feedback disappearFeedback;
    public required Feedback fullCompleteFeedback;

    private float fill01;

    public bool isFull => fill01 >= 1f;
    public float CurrentFill01 => fill01;

    /// <summary>Says whether the slot is now full.</summary>
    public bool AddFill(float percentage, bool isLastCoin)
    {
        // Can pass 1: 0.9 plus 0.2 gives 1.1, which counts as full while the drawn scale is
        // clamped to 1. The surplus is not handed to the next slot.
        fill01 += percentage;
        fillTarget.LocalScale = new Vector3(fillCurve.Evaluate(Maths.Clamp01(fill01)));
        if (isFull)
            (isLastCoin ? fullCompleteFeedback : fullFeedback).Play();
        return isFull;
    }

    public void SetEmpty()
    {
        fill01 = 0f;
        fillTarget.LocalScale = Vector3.Zero;
    }

    public void PlayDeny() => deniedFeedback.Play();

    public void Appear()
    {
        // A pooled slot may still be playing feedback from its last use, which would otherwise run
        // on into this one.
        StopFeedback();
        SetEmpty();
        Object.LocalScale = Vector3.Zero;
        appearFeedback.Play();
        Object.LocalScale = Vector3.One;
    }

    public void Disappear()
    {
        StopFeedback();
        disappearFeedback.Play();
        Object.LocalScale = Vector3.Zero;
    }

    private void StopFeedback()
    {
        fullFeedback.Stop();
        deniedFeedback.Stop();
        appearFeedback.Stop();
        disappearFeedback.Stop();
    }
}
