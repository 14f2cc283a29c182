namespace Vellmark.Game.Presentation;

/// <summary>Plays a source a little off its pitch as soon as its object appears.</summary>
public sealed class RandomPichShiftOnStart : Component
{
    public required SoundSource target;
    public float radius = 0.075f;

    protected override void OnCreate()
    {
        target.Pitch += GlobalRandom.Range(-radius, radius);
        // The source may not be enabled yet.
        if (target.IsLive)
            target.Play();
        else
            target.PlayOnEnable = true;
    }
}
