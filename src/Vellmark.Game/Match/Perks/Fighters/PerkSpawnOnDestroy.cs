namespace Vellmark.Game.Match;

/// <summary>Has its object strike one last time as it falls.</summary>
public sealed class PerkSpawnOnDestroy : OneShotPerk
{
    public required Equippable requiredEquippable;
    public required Hp hp;
    public required Weapon weaponToSpawn;

    protected override Equippable Perk => requiredEquippable;

    protected override void Apply() => hp.SpwanAttackOnDeath = weaponToSpawn;

    // It waits for its first update, so as to have the last word over whatever the starts set.
    protected override void OnStart() { }

    protected override void OnUpdate() => Execute();
}
