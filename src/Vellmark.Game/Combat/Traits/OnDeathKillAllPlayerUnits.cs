namespace Vellmark.Game.Combat;

/// <summary>When this falls, all the player's units fall with it.</summary>
public sealed class OnDeathKillAllPlayerUnits : Component
{
    protected override void OnStart() => Get<Hp>().OnKillOrKnockout.AddListener(Hp.KillAllPlayerUnits);
}
