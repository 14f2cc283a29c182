/*
 * Maps a weapon's type to its clips in the AudioSet and carries the volume and pitch range to play
 * them with. PlayerCharacterAudio finds it on the equipped weapon, listens to autoWeapon's
 * onAttack and reads AttackSound at each attack; the first read does the lookup and later ones
 * reuse it.
 */
namespace Vellmark.Game.Presentation;

/// <summary>Says what one of the hero's weapons sounds like; <see cref="PlayerCharacterAudio"/> plays it.</summary>
public sealed class PlayerWeaponAudio : Component
{
    public required ManualAttack autoWeapon;
    public ManualAttack? activeAbility;
    public WeaponType weaponType;
    public float pitchRange;
    public float volume = 0.75f;

    private ClipArray? attackSound;
    /// <summary>
    /// Kept apart from attackSound because null is a valid result there, for a type without an arm,
    /// and must not cause a new lookup each time.
    /// </summary>
    private bool initialized;

    public enum WeaponType
    {
        Sword,
        Spear,
        Bow,
        LightningWand,
        ShadowCodex,
        Falchion,
        PotionVials,
        Axe,
        Bloodwand,
    }

    public ClipArray? AttackSound
    {
        get
        {
            if (!initialized)
                Initialize();
            return attackSound;
        }
    }

    /// <summary>
    /// Needs VellmarkAudioManager.instance to be set. A weaponType changed after the first lookup
    /// takes effect only when this is called again.
    /// </summary>
    public void Initialize()
    {
        var set = VellmarkAudioManager.instance.audioContent;
        attackSound = weaponType switch
        {
            WeaponType.Sword => set.playerSword,
            WeaponType.Spear => set.playerSpear,
            WeaponType.Bow => set.playerBow,
            WeaponType.LightningWand => set.playerLightningWand,
            WeaponType.ShadowCodex => set.playerShadowCodex,
            WeaponType.Falchion => set.playerFalchion,
            WeaponType.PotionVials => set.playerPotionThrow,
            WeaponType.Axe => set.playerAxeHit,
            WeaponType.Bloodwand => set.playerBloodwandHit,
            _ => null,
        };
        initialized = true;
    }
}
