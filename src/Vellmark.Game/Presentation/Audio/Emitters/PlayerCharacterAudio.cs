/*
 * Turns the hero's movement, health and weapon events into sound on three sources. OnStart records
 * the step source's own volume and pitch and subscribes to death, damage and revival; OnUpdate
 * then fades the looping hoofbeats in and out. OnWeaponEquip moves the attack listener to the new
 * weapon, whose PlayerWeaponAudio supplies the clips, volume and pitch range.
 */
namespace Vellmark.Game.Presentation;

/// <summary>The hero's hoofbeats, blows, wounds, fall and return.</summary>
public sealed class PlayerCharacterAudio : Component
{
    private const int StepPriority = 110;
    private const int HeroPriority = 5;

    public required Hp playerHp;
    public required AutoRevive playerReviveComponent;

    /// <summary>Plays its loop all the time; only its volume and pitch are driven from here.</summary>
    public required SoundSource stepAudioSource;
    public required SoundSource fxAudioSource;
    public required SoundSource dmgAudioSource;
    public required PlayerMovement targetController;

    /// <summary>Real seconds for the hoofbeats to come in or die away.</summary>
    public float fadeTime = 0.3f;
    public float sprintPitch = 1.1f;

    private PlayerWeaponAudio? weaponAudio;
    private float initialVolume;
    private float initialPitch;
    private float fadeSpeed;

    private static AudioSet Sounds => VellmarkAudioManager.instance.audioContent;

    public void OnWeaponEquip(ManualAttack weapon)
    {
        // The old weapon must be let go first, or its attacks would go on triggering
        // PlayAttackSound, which by then reads the new weapon's sound.
        if (weaponAudio != null)
            weaponAudio.autoWeapon.onAttack.RemoveListener(PlayAttackSound);
        weaponAudio = weapon.Find<PlayerWeaponAudio>();
        if (weaponAudio != null)
            weaponAudio.autoWeapon.onAttack.AddListener(PlayAttackSound);
    }

    protected override void OnStart()
    {
        initialPitch = stepAudioSource.Pitch;
        initialVolume = stepAudioSource.Volume;
        // Silenced only after its volume was recorded above, since that value is the target of the
        // fade.
        stepAudioSource.Volume = 0;
        stepAudioSource.Priority = StepPriority;
        // Volume per second: a recorded volume of 0.6 and a fadeTime of 0.3 give 2, so a full fade
        // takes 0.3 seconds.
        fadeSpeed = initialVolume / fadeTime;
        playerHp.OnKillOrKnockout.AddListener(OnDeath);
        playerHp.OnReceiveDamage.AddListener(OnDmg);
        playerReviveComponent.onReviveTrigger.AddListener(OnRevive);
    }

    protected override void OnUpdate()
    {
        stepAudioSource.Pitch = targetController.Sprinting ? sprintPitch : initialPitch;
        var wanted = targetController.Moving && !targetController.Dead ? initialVolume : 0;
        stepAudioSource.Volume = Maths.MoveTowards(stepAudioSource.Volume, wanted, fadeSpeed * Time.RealDelta);
    }

    private void PlayAttackSound()
    {
        if (weaponAudio != null)
            fxAudioSource.PlayVaried(weaponAudio.AttackSound, weaponAudio.volume, weaponAudio.pitchRange, HeroPriority);
    }

    private void OnDeath() => dmgAudioSource.PlayVaried(Sounds.playerDeath, 1, pitchVariation: 0, HeroPriority);

    private void OnDmg(bool causedByPlayer) =>
        dmgAudioSource.PlayVaried(Sounds.playerDamage, 0.65f, pitchVariation: 0.1f, HeroPriority);

    private void OnRevive()
    {
        // Attacks use this source too, with a pitch range and priority of their own, so both are
        // set again before the revival sounds.
        fxAudioSource.Priority = HeroPriority;
        fxAudioSource.Pitch = 1;
        fxAudioSource.PlayOneShot(Sounds.playerRevive, 0.8f);
    }
}
