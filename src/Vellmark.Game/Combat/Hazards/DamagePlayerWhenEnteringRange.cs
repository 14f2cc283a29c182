/*
 * Each frame tests whether the hero is in range and remembers the answer in one flag, so a blow
 * can fall only on the step from outside to inside. OnStart finds the first player and scales the
 * damage fields once for the active perks, which leaves OnUpdate and Prick to work with final
 * numbers.
 */
namespace Vellmark.Game.Combat;

/// <summary>Spikes: the hero who rides into them is hurt and slowed, and the more so at a gallop.</summary>
public sealed class DamagePlayerWhenEnteringRange : Component
{
    [BalancingParameter]
    public float damageWhenEntering;

    [BalancingParameter]
    public float addedDamageWhenEnteringWhileMoving;

    [BalancingParameter]
    public float addedDamageWhenEnteringWhileSprinting;

    [BalancingParameter]
    public float range;

    [BalancingParameter]
    public float slowPlayerFor;
    public required TaggedObject myTaggedObject;

    private PlayerMovement playerMovement = null!;
    private bool playerWasLastOutsideRange = true;

    protected override void OnStart()
    {
        playerMovement = TagManager.instance.Players[0].Get<PlayerMovement>();
        var perks = PerkManager.instance;
        if (PerkManager.IsEquipped(perks.tigerGodPerk))
            ScaleDamage(perks.tauntTheTiger_damageMultiplyer);
        if (perks.PrayToWarGodsActive)
            ScaleDamage(perks.prayWarGods_dmgMulti);
    }

    protected override void OnUpdate()
    {
        var toHero = playerMovement.Position - Position;
        var inside = toHero.Length() <= range;
        // toHero points from the spikes to the hero, so a negative dot product means that he is
        // closing in.
        if (inside && playerWasLastOutsideRange && Vector3.Dot(playerMovement.Velocity, toHero) < 0)
            Prick();
        // Updated even when no blow fell: a hero who crossed the edge without closing in must
        // leave and return before he can be hurt.
        playerWasLastOutsideRange = !inside;
    }

    private void ScaleDamage(float factor)
    {
        damageWhenEntering *= factor;
        addedDamageWhenEnteringWhileMoving *= factor;
        addedDamageWhenEnteringWhileSprinting *= factor;
    }

    private void Prick()
    {
        var amount = damageWhenEntering;
        // The additions stack: with both flags set, the blow is the sum of all three fields.
        if (playerMovement.Moving)
            amount += addedDamageWhenEnteringWhileMoving;
        if (playerMovement.Sprinting)
            amount += addedDamageWhenEnteringWhileSprinting;
        if (playerMovement.Moving || playerMovement.Sprinting)
            playerMovement.Slow(slowPlayerFor);
        playerMovement.Hp.TakeDamage(amount, myTaggedObject);
    }
}
