using static Vellmark.Game.Presentation.UnitAudio;

namespace Vellmark.Content.Fighters;

/// <summary>How a fighter sounds. The default is a foot soldier with a sword.</summary>
public sealed record Voice(
    StepType Step = default,
    AttackType Attack = default,
    DmgType Hurt = default,
    DeathType Death = default
)
{
    /// <summary>The sounds of wheels and wings are loops, not steps.</summary>
    public LocomotionMode Locomotion =>
        Step switch
        {
            StepType.SiegeRoll or StepType.RacerRoll or StepType.ExploderRoll or StepType.Steamcastle =>
                LocomotionMode.Rolling,
            StepType.Fly or StepType.FlyBig or StepType.FlyWizzard or StepType.Windboat or StepType.Firestorm =>
                LocomotionMode.Perpetual,
            _ => LocomotionMode.Bounce,
        };

    /// <summary>Puts two speakers on the fighter, and gives the component that plays on them.</summary>
    public UnitAudio For(Hp hp, AutoAttack? attackTrigger) =>
        new()
        {
            hp = hp,
            attackTrigger = attackTrigger,
            locomotionMode = Locomotion,
            stepSource = Speakers.InWorld(hp.Object),
            sfxSource = Speakers.InWorld(hp.Object),
            step = Step,
            attack = Attack,
            dmg = Hurt,
            death = Death,
        };
}
