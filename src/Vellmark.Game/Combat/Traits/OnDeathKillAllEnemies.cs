namespace Vellmark.Game.Combat;

/// <summary>When this falls, every enemy falls with it.</summary>
public sealed class OnDeathKillAllEnemies : Component
{
    protected override void OnStart() => Get<Hp>().OnKillOrKnockout.AddListener(Hp.KillAllEnemyUnits);
}
