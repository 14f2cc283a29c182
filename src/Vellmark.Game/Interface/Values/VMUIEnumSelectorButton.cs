namespace Vellmark.Game.Interface;

/// <summary>One of a selector's two arrows.</summary>
public sealed class VMUIEnumSelectorButton : HighlightedElement;
