namespace Vellmark.Content.Fighters;

/// <summary>How a fighter sounds. The default is a foot soldier with a sword.</summary>
public sealed record Voice(
    UnitAudio.StepType Step = default,
    UnitAudio.AttackType Attack = default,
    UnitAudio.DmgType Hurt = default,
    UnitAudio.DeathType Death = default
);
