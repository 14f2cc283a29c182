namespace Vellmark.Game.Economy;

/// <summary>The look of a mill that is guarded by scarecrows.</summary>
public sealed class Mill_Improvement_Scarecrows : MillImprovement;
