namespace Vellmark.Game.Interface;

/// <summary>Leaves the level for the level select, with no question asked.</summary>
public sealed class PauseBackToMenuHelper : Component
{
    public void BackToMenu() => SceneTransitionManager.instance.TransitionFromLevelToLevelSelect();
}
