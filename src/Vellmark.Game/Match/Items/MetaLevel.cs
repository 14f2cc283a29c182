namespace Vellmark.Game.Match;

/// <summary>The step from one meta level to the next: the experience it takes, and what it unlocks.</summary>
public sealed record MetaLevel(int requiredXp, Equippable reward);
