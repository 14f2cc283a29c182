namespace Vellmark.Game.Economy;

/// <summary>Marks the heart of the castle, which the enemies march on.</summary>
public sealed class CastleCenter : Component
{
    public static CastleCenter instance = null!;

    public static Vector3 CastleCenterPosition { get; private set; }

    public Hp Hp => Object.FindInParents<BuildSlot>()!.HpParent!;

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => CastleCenterPosition = Position;
}
