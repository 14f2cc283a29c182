namespace Vellmark.Game.Interface;

/// <summary>What a button back to the title calls.</summary>
public sealed class BackToTitlescreenUIHelper : Component
{
    public void TransitionToMainMenu() => SceneTransitionManager.instance.TransitionToMainMenu();
}
