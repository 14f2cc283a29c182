namespace Vellmark.Game.Presentation;

/// <summary>An indicator that is shown while a key's toggle is on.</summary>
public sealed record TouchInputToggle(InputKey inputKey, SceneObject toggleState);
