/*
 * Runs the particle systems for a given time and plays a sound at the start. Play may be called
 * again during a whirl, which then lasts the new duration from that moment.
 */
namespace Vellmark.Game.Presentation;

/// <summary>The whirl of sparks around the hero while the battle axe shields them.</summary>
public sealed class BattleAxeShieldFX : Component
{
    public Particles[] particles = [];
    public float animationTime = 3.5f;

    public void Play(float duration)
    {
        // Without this, an earlier whirl would reach its end and stop the particles of the new
        // one.
        StopAllRoutines();
        animationTime = duration;
        StartRoutine(Whirl());
        VellmarkAudioManager.Oneshot(VellmarkAudioManager.AudioOneShot.PlayerAxeActive);
    }

    private IEnumerator<Wait> Whirl()
    {
        foreach (var system in particles)
            system.Play();
        for (var clock = 0f; clock < animationTime; clock += Time.Delta)
            yield return Wait.NextFrame;
        foreach (var system in particles)
            system.Stop();
    }
}
