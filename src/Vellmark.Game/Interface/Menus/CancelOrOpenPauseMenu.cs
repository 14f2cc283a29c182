namespace Vellmark.Game.Interface;

/// <summary>One action that cancels a building's choice, or else ends the match with the score as it stands.</summary>
public sealed class CancelOrOpenPauseMenu : Component
{
    protected override void OnUpdate()
    {
        if (!Input.WentDown(Actions.PauseMenuAndCancel))
            return;
        var choiceManager = ChoiceManager.instance;
        if (choiceManager.ChoiceCoroutineRunning)
            choiceManager.choiceCanceled = true;
        else
            SceneTransitionManager.instance.TransitionFromGameplayToEndScreen(
                ScoreManager.instance.CurrentScore,
                goldBonus: 0,
                mutatorBonus: 0,
                noRetryBonus: 0
            );
    }
}
