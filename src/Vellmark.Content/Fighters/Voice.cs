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
}
