namespace Vellmark.Game.Combat;

/// <summary>The patch of fire where a fire arrow has landed.</summary>
public sealed class FireArcherBurn : GroundBurner
{
    public float timeTillSelfDestroy = 5;

    protected override void OnStart()
    {
        TryIgnite();
        Object.Destroy(timeTillSelfDestroy);
    }

    protected override void OnUpdate() => KeepBurning();
}
