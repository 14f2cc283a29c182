namespace Vellmark.Engine.Controls;

/// <summary>Something the player can ask for, whichever key or button it is bound to.</summary>
/// <param name="Id">Stored in the controls file, so never reused or changed.</param>
/// <param name="IsAxis">
/// An axis has a positive and a negative pole, each bound on its own; otherwise it is a button.
/// </param>
/// <param name="Assignable">Whether the controls menu offers it.</param>
public sealed record InputAction(int Id, string Name, string Category, bool IsAxis = false, bool Assignable = true);
