namespace Vellmark.Content.Arms;

/// <summary>Writes a weapon's damage steps: <c>Damage.ToEnemies(10).Times(2, ETag.Flying)</c>.</summary>
public static class Damage
{
    /// <summary>The side's tag is what keeps a splash from hurting friends.</summary>
    public static List<DamageModifyer> To(ETag side, float amount) =>
        [new() { requiredTags = [side], damageAdded = amount }];

    public static List<DamageModifyer> ToEnemies(float amount) => To(ETag.EnemyOwned, amount);

    public static List<DamageModifyer> ToPlayerSide(float amount) => To(ETag.PlayerOwned, amount);

    /// <summary>Multiplies the damage so far against targets with all the tags.</summary>
    public static List<DamageModifyer> Times(this List<DamageModifyer> steps, float factor, params ETag[] tags) =>
        [.. steps, new() { requiredTags = [.. tags], damageMultiplyer = factor }];

    /// <summary>What any arrow or bolt of the player's makes of shields and of thin wings.</summary>
    public static List<DamageModifyer> AsMissile(this List<DamageModifyer> steps) =>
        steps.Times(0.4f, ETag.ArmoredAgainstRanged).Times(1.5f, ETag.VulnerableVsRanged);
}
