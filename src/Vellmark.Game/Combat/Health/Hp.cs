namespace Vellmark.Game.Combat;

/// <summary>
/// Hit points, and what happens when they run out: the player's side is knocked out until dawn, anything else dies.
/// </summary>
[RunOrder(Order.Early)]
public sealed partial class Hp : Component, ISaveLoad, IRecyclable
{
    [BalancingParameter]
    public float maxHp;
    public bool getsKnockedOutInsteadOfDying;

    /// <summary>How far above the object's position hits are aimed and shown.</summary>
    public float hitFeedbackHeight;

    public SceneObject? aliveVisuals;
    public SceneObject? knockedOutVisuals;
    public Template? fxToSpawnOnDeath;
    public Template? fxToSpawnOnRevive;
    public Template? enemyToSpawnOnDeath;
    public Vector3 deathFxSpawnOffset;
    public SceneObject? deathFxSpawnWithPosAndRotOf;

    public Template? coin;
    public float coinSpawnOffset;
    public int coinCount;

    public float healingMultiplyer = 1;
    public bool invulnerable;

    // Made when first listened to: most enemies fall without anyone having listened for more than a few.
    private Signal? onHpChange;
    private Signal? onRevive;
    private Signal? onHeal;
    private Signal? onKillOrKnockout;
    private Signal<bool>? onReceiveDamage;

    private float hp;
    private float hpOritinal;
    private Weapon? spwanAttackOnDeath;
    private bool gotLoadedHpValue;
    private bool initilaized;

    private TaggedObject? taggedObject;
    private AutoAttack[] autoAttacks = [];
    private ManualAttack[] manualAttacks = [];
    private PathfindMovement? pathfindMovement;
    private AvoidanceAgent? rvoController;
    private PlayerMovement? playerMovement;
    private NavCut[] navmeshCut = [];
    private PlayerInteraction? playerInteraction;

    public Signal OnHpChange => onHpChange ??= new();
    public Signal OnRevive => onRevive ??= new();
    public Signal OnHeal => onHeal ??= new();
    public Signal OnKillOrKnockout => onKillOrKnockout ??= new();

    /// <summary>Tells whether the player caused it. Raised before the knock-out test, so a listener can undo the blow.</summary>
    public Signal<bool> OnReceiveDamage => onReceiveDamage ??= new();

    public float HpValue => hp;
    public bool Alive => hp > 0;
    public bool KnockedOut => hp <= 0;

    /// <summary>Writing it raises no event.</summary>
    public float HpPercentage
    {
        get => hp / maxHp;
        set => hp = maxHp * value;
    }

    public bool Elite { get; set; }

    /// <summary>The maximum an enemy had before mutators and elite rank; it is what a shrine gains from its death.</summary>
    public float HpOriginal
    {
        get => hpOritinal;
        set => hpOritinal = value;
    }

    public Weapon? SpwanAttackOnDeath
    {
        get => spwanAttackOnDeath;
        set => spwanAttackOnDeath = value;
    }

    /// <summary>Of the attack made on death.</summary>
    public float DamageMultiplyer { get; set; } = 1;

    /// <summary>Null until the hit points have started: a newborn cannot be hit yet.</summary>
    public TaggedObject? TaggedObj => taggedObject;

    public AutoAttack[] AutoAttacks => autoAttacks;
    public PathfindMovement? PathfindMovement => pathfindMovement;

    /// <summary>Where hits are aimed, unless the object is big enough to be hit on its side.</summary>
    public Vector3 HitPoint => Position + Vector3.Up * hitFeedbackHeight;

    private string SaveIdentifier => Name + "_hp";

    // What a spawner, a perk or an upgrade may change in it.
    private Hp? made;

    public void Made()
    {
        made = (Hp)MemberwiseClone();
        onHpChange?.NoteMade();
        onRevive?.NoteMade();
        onHeal?.NoteMade();
        onKillOrKnockout?.NoteMade();
        onReceiveDamage?.NoteMade();
    }

    public void Recycle()
    {
        var asMade = made!;
        (maxHp, getsKnockedOutInsteadOfDying, hitFeedbackHeight, healingMultiplyer, invulnerable) = (
            asMade.maxHp,
            asMade.getsKnockedOutInsteadOfDying,
            asMade.hitFeedbackHeight,
            asMade.healingMultiplyer,
            asMade.invulnerable
        );
        (aliveVisuals, knockedOutVisuals, deathFxSpawnOffset, deathFxSpawnWithPosAndRotOf) = (
            asMade.aliveVisuals,
            asMade.knockedOutVisuals,
            asMade.deathFxSpawnOffset,
            asMade.deathFxSpawnWithPosAndRotOf
        );
        (fxToSpawnOnDeath, fxToSpawnOnRevive, enemyToSpawnOnDeath) = (
            asMade.fxToSpawnOnDeath,
            asMade.fxToSpawnOnRevive,
            asMade.enemyToSpawnOnDeath
        );
        (coin, coinSpawnOffset, coinCount) = (asMade.coin, asMade.coinSpawnOffset, asMade.coinCount);
        (hpOritinal, spwanAttackOnDeath) = (asMade.hpOritinal, asMade.spwanAttackOnDeath);
        (hp, gotLoadedHpValue, initilaized) = (0, false, false);
        (Elite, DamageMultiplyer) = (asMade.Elite, asMade.DamageMultiplyer);
        onHpChange?.Recycle();
        onRevive?.Recycle();
        onHeal?.Recycle();
        onKillOrKnockout?.Recycle();
        onReceiveDamage?.Recycle();
    }

    protected override void OnStart()
    {
        Initialize();
        if (!gotLoadedHpValue)
            Revive(callReviveEvent: false);
        ActivateAndDeactivateChildrenAndCompements(Alive);
        if (PerkManager.instance.HealingSpiritsActive && taggedObject!.Has(ETag.PlayerOwned))
            healingMultiplyer *= PerkManager.instance.healingSpirits_healMulti;
    }

    /// <summary>True only if this very blow felled the object. A negative amount heals.</summary>
    public bool TakeDamage(
        float amount,
        TaggedObject? damageComingFrom = null,
        bool causedByPlayer = false,
        bool invokeFeedbackEvents = true
    )
    {
        if (KnockedOut || invulnerable)
            return false;
        if (amount <= 0)
        {
            Heal(-amount);
            return false;
        }

        if (pathfindMovement != null)
            pathfindMovement.GetAgroFromObject(damageComingFrom);
        hp -= amount;
        if (invokeFeedbackEvents)
            onReceiveDamage?.Raise(causedByPlayer);
        onHpChange?.Raise();
        if (Alive)
            return false;

        Fall();
        return true;
    }

    /// <summary>Damage that ignores invulnerability but never takes the last hit point.</summary>
    public void TakeDamageSelfDrained(float amount)
    {
        var wasInvulnerable = invulnerable;
        invulnerable = false;
        TakeDamage(amount >= hp ? hp - 1 : amount, invokeFeedbackEvents: false);
        invulnerable = wasInvulnerable;
    }

    public void Heal(float amount)
    {
        if (amount <= 0 || KnockedOut)
            return;
        SetHpTo(MathF.Min(maxHp, hp + healingMultiplyer * amount));
    }

    /// <summary>Brings a knocked-out object back with a share of its maximum, or tops a living one up by that share.</summary>
    public void Revive(bool callReviveEvent = true, float healthPercentage = 1)
    {
        Initialize();
        var wasKnockedOut = KnockedOut;
        if (wasKnockedOut)
            GetUp(callReviveEvent);
        else if (hp < maxHp)
            onHeal?.Raise();
        SetHpTo(MathF.Min(maxHp, (wasKnockedOut ? 0 : hp) + maxHp * healthPercentage));
    }

    public void ScaleHp(float multiply)
    {
        hp *= multiply;
        maxHp *= multiply;
    }

    public void SetHpToMaxHp() => hp = maxHp;

    public void SetHpTo(float value)
    {
        hp = value;
        onHpChange?.Raise();
    }

    public void MakeInvulerable(bool value) => invulnerable = value;

    public void OnSave(string guid) => MatchSaveLoadHandler.SaveValue(guid, SaveIdentifier, Maths.RoundToInt(hp));

    public void OnLoad(string guid)
    {
        var saved = 0;
        gotLoadedHpValue = MatchSaveLoadHandler.TryLoadValue(guid, SaveIdentifier, ref saved);
        hp = saved;
    }

    private void Initialize()
    {
        if (initilaized)
            return;
        initilaized = true;
        // A recycled tree has the parts it had in its last life.
        if (!ReferenceEquals(taggedObject, null))
        {
            if (!gotLoadedHpValue)
                taggedObject.AddTag(ETag.AUTO_Alive);
            return;
        }
        playerInteraction = Find<PlayerInteraction>();
        taggedObject = Get<TaggedObject>();
        autoAttacks = [.. Object.FindAll<AutoAttack>()];
        manualAttacks = [.. Object.FindAll<ManualAttack>()];
        pathfindMovement = Find<PathfindMovement>();
        rvoController = Find<AvoidanceAgent>();
        playerMovement = Find<PlayerMovement>();
        navmeshCut = [.. Object.FindAllInChildren<NavCut>()];
        if (!gotLoadedHpValue)
            taggedObject.AddTag(ETag.AUTO_Alive);
    }

    private void ActivateAndDeactivateChildrenAndCompements(bool alive)
    {
        Initialize();
        aliveVisuals.SetActiveIfPresent(alive);
        knockedOutVisuals.SetActiveIfPresent(!alive);
        foreach (var attack in autoAttacks)
            attack.EnableIfPresent(alive);
        foreach (var attack in manualAttacks)
            attack.EnableIfPresent(alive);
        pathfindMovement.EnableIfPresent(alive);
        if (!alive && pathfindMovement != null)
            pathfindMovement.ClearCurrentPath();
        rvoController.EnableIfPresent(alive);
        if (playerMovement != null)
            playerMovement.Dead = !alive;
        foreach (var cut in navmeshCut)
            cut.EnableIfPresent(alive);
        playerInteraction.EnableIfPresent(alive);
    }

    private void GetUp(bool announce)
    {
        if (announce)
            onRevive?.Raise();
        taggedObject!.RemoveTag(ETag.AUTO_KnockedOutAndHealOnDawn);
        taggedObject.AddTag(ETag.AUTO_Alive);
        if (announce)
            fxToSpawnOnRevive?.Play(Position + deathFxSpawnOffset);
        ActivateAndDeactivateChildrenAndCompements(alive: true);
    }

    private void Fall()
    {
        Initialize();
        onKillOrKnockout?.Raise();
        ShowDeath();
        if (enemyToSpawnOnDeath is not null)
            Spawn.AdjustEnemyParametersAfterSpawn(enemyToSpawnOnDeath.Instantiate(Position, Rotation), Elite);
        if (getsKnockedOutInsteadOfDying)
            BeKnockedOut();
        else
            Die();
        DropCoins();
        spwanAttackOnDeath?.Attack(Position, null, Vector3.Zero, taggedObject, DamageMultiplyer);
    }

    private void ShowDeath()
    {
        if (deathFxSpawnWithPosAndRotOf != null)
            fxToSpawnOnDeath?.Play(
                deathFxSpawnWithPosAndRotOf.Position + deathFxSpawnOffset,
                deathFxSpawnWithPosAndRotOf.Rotation
            );
        else
            fxToSpawnOnDeath?.Play(Position + deathFxSpawnOffset);
    }

    private void BeKnockedOut()
    {
        taggedObject!.RemoveTag(ETag.AUTO_Alive);
        taggedObject.AddTag(ETag.AUTO_KnockedOutAndHealOnDawn);
        ActivateAndDeactivateChildrenAndCompements(alive: false);
    }

    private void Die()
    {
        Shrine.DeathOfUnitAt(Position, hpOritinal);
        Object.Destroy();
    }

    /// <summary>One coin on the spot, the others on a ring round it.</summary>
    private void DropCoins()
    {
        for (var i = 0; coin is not null && i < coinCount; i++)
        {
            var aside = i == 0 ? Vector3.Zero : Quaternion.Euler(0, i * 45, 0) * Vector3.Forward * 2;
            coin.Instantiate(Position + Vector3.Up * coinSpawnOffset + aside, Quaternion.Identity);
        }
    }
}
