namespace Vellmark.Game.Combat;

/// <summary>The patch of fire where a fire arrow has landed.</summary>
public sealed class FireArcherBurn : GroundBurner, IRecyclable
{
    public float timeTillSelfDestroy = 5;

    public void Recycle() => Quench();

    protected override void OnStart()
    {
        TryIgnite();
        Object.Destroy(timeTillSelfDestroy);
    }

    protected override void OnUpdate() => KeepBurning();
}
