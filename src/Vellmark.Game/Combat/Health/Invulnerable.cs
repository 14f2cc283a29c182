namespace Vellmark.Game.Combat;

/// <summary>Refills its object every frame. One blow that is big enough still fells it.</summary>
public sealed class Invulnerable : Component
{
    private Hp hp = null!;

    protected override void OnStart() => hp = Get<Hp>();

    protected override void OnUpdate() => hp.Heal(1_000_000);
}
