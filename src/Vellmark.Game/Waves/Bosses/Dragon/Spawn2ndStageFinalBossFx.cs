namespace Vellmark.Game.Waves;

/// <summary>Marks the effect that heralds the last boss's second stage.</summary>
public sealed class Spawn2ndStageFinalBossFx : Component;
