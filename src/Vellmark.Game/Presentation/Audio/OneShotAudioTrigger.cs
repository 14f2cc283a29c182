namespace Vellmark.Game.Presentation;

/// <summary>The step of a feedback sequence that plays a one-shot.</summary>
public sealed class OneShotAudioTrigger : FeedbackStep
{
    public VellmarkAudioManager.AudioOneShot oneshot;

    public override void Begin() => VellmarkAudioManager.Oneshot(oneshot);
}
