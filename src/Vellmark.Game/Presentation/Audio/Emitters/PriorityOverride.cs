namespace Vellmark.Game.Presentation;

/// <summary>Pins the priority of the sound source on its object, whoever else sets it.</summary>
public sealed class PriorityOverride : Component
{
    public int prio = 1;

    private SoundSource target = null!;

    protected override void OnStart()
    {
        target = Get<SoundSource>();
        target.Priority = prio;
    }

    protected override void OnUpdate() => target.Priority = prio;
}
