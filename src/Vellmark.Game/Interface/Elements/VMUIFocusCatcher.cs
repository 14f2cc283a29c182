namespace Vellmark.Game.Interface;

/// <summary>Takes the focus and the selection, and does nothing with them.</summary>
public sealed class VMUIFocusCatcher : PassiveElement;
