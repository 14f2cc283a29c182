namespace Vellmark.Game.Presentation;

/// <summary>Plays a one-shot at its object, once, after a delay.</summary>
public sealed class PlayOneShotAfterSeconds : Component
{
    public float initialDelay = 1;
    public VellmarkAudioManager.AudioOneShot type;

    private float timer;

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer <= initialDelay)
            return;
        VellmarkAudioManager.WorldSpaceOneShot(type, Position);
        Enabled = false;
    }
}
