namespace Vellmark.Game.Combat;

/// <summary>A blast that announces itself with a growing disc.</summary>
public sealed class SpawnAttackAfter : Component
{
    public required Weapon spwanAttackOnDeath;
    public float delay;
    public required Disc disc;
    public VellmarkAudioManager.AudioOneShot sound;
    public bool mute;
    public bool isPlayerAttack;
    public float damageMultiplyer = 1;

    private float startRadius;
    private float startDelay;

    // Held for the life it struck in: a fallen attacker may come back as a new enemy before the blow lands.
    private Held<TaggedObject> attacker;

    public TaggedObject? taggedObject
    {
        get => attacker.Value;
        set => attacker = value;
    }

    protected override void OnStart()
    {
        (startRadius, startDelay) = (disc.radius, delay);
        disc.radius = 0;
        if (!mute)
            VellmarkAudioManager.WorldSpaceOneShot(sound, Position);
        if (isPlayerAttack)
            damageMultiplyer *= PlayerUpgradeManager.instance.PlayerDamageMultiplyer;
    }

    protected override void OnUpdate()
    {
        delay -= Time.Delta;
        disc.radius = startRadius * (1 - Maths.InverseLerp(0, startDelay, delay));
        if (delay > 0)
            return;
        spwanAttackOnDeath.Attack(Position, null, Vector3.Zero, taggedObject, damageMultiplyer);
        Object.Destroy();
    }
}
