/*
 * Hides both end screens and the score panel at the start, then listens to the match, and once
 * that is over shows the one screen that fits its state, with the score.
 */
namespace Vellmark.Game.Interface;

/// <summary>The barest end of a match: victory or defeat, and the score.</summary>
public sealed class EndOfMatchUI : Component
{
    public required SceneObject victoryScreen;
    public required SceneObject defeatScreen;
    public required Label scorePanel;

    public void GamestateHasChanged()
    {
        var match = LocalGamestate.instance;
        // The listener hears state changes in mid-match too, and those must leave the panels
        // hidden.
        if (!match.IsOver)
            return;
        (match.CurrentState == LocalGamestate.State.AfterMatchVictory ? victoryScreen : defeatScreen).SetActive(true);
        scorePanel.Object.SetActive(true);
        scorePanel.Text = $"score: {ScoreManager.instance.CurrentScore}";
    }

    protected override void OnStart()
    {
        victoryScreen.SetActive(false);
        defeatScreen.SetActive(false);
        scorePanel.Object.SetActive(false);
        if (LocalGamestate.instance != null)
            LocalGamestate.instance.OnGameStateChange.AddListener(GamestateHasChanged);
    }
}
