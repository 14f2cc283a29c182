namespace Vellmark.Game.Combat;

/// <summary>Remembers whom the hero has run into lately, so that no enemy is hit again and again in one pass.</summary>
public sealed class Ramming
{
    // Held for the life they were hit in: one that falls may come back as a new enemy at once.
    private readonly List<Held<TaggedObject>> recentlyHit = [];
    private readonly List<float> recentlyHitWhen = [];

    public static float DamageMultiplyer =>
        PlayerUpgradeManager.instance.PlayerDamageMultiplyer * BlacksmithUpgrades.instance.meleeDamage;

    /// <summary>The enemy that a collider belongs to, unless it has been hit lately. From now on it has.</summary>
    public TaggedObject? TakeVictim(Collider collider)
    {
        var enemy = collider.OwnerTagged(ETag.EnemyOwned);
        if (enemy == null || recentlyHit.Holds(enemy))
            return null;
        recentlyHit.Add(enemy);
        recentlyHitWhen.Add(Time.Now);
        return enemy;
    }

    public void Forget(float olderThan)
    {
        while (recentlyHit.Count > 0 && Time.Now - recentlyHitWhen[0] > olderThan)
        {
            recentlyHit.RemoveAt(0);
            recentlyHitWhen.RemoveAt(0);
        }
    }
}
