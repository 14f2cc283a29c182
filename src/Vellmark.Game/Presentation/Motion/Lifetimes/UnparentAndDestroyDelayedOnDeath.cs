namespace Vellmark.Game.Presentation;

/// <summary>Lets a trail or a cloud of particles outlive its owner for a moment.</summary>
public sealed class UnparentAndDestroyDelayedOnDeath : Component
{
    public required Hp target;
    public float extraLifetime = 4f;

    protected override void OnStart() => target.OnKillOrKnockout.AddListener(Trigger);

    public void Trigger()
    {
        Object.SetParent(null);
        Object.Destroy(extraLifetime);
    }
}
