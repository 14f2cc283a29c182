namespace Vellmark.Game.Match;

// The results of the last match, carried from its level to the end screen and the level select.
public sealed partial class SceneTransitionManager
{
    /// <summary>What the run mode goes by wherever a level would give its scene's name.</summary>
    public const string RunModeName = "Vorerod Ivodid";

    public int ingameScoreFromLastMatch { get; private set; }
    public int goldBonusScoreFromLastMatch { get; private set; }
    public int mutatorBonusScoreFromLastMatch { get; private set; }
    public int noRetryBonusScoreFromLastMatch { get; private set; }
    public int totalScoreFromLastMatch { get; private set; }
    public bool totalScoreFromLastMatchIsNewPersonalRecord { get; private set; }
    public string comingFromGameplayScene { get; private set; } = "";
    public LevelData? levelDataFromLastMatch { get; private set; }

    /// <summary>The last match to reach the end screen was won.</summary>
    public bool LastMatchWon { get; private set; }

    public int IngameScoreFromLastMatch => ingameScoreFromLastMatch;
    public int GoldBonusScoreFromLastMatch => goldBonusScoreFromLastMatch;
    public int MutatorBonusScoreFromLastMatch => mutatorBonusScoreFromLastMatch;
    public int NoRetryBonusScoreFromLastMatch => noRetryBonusScoreFromLastMatch;
    public int TotalScoreFromLastMatch => totalScoreFromLastMatch;
    public bool TotalScoreFromLastMatchIsNewPersonalRecord => totalScoreFromLastMatchIsNewPersonalRecord;
    public string ComingFromGameplayScene => comingFromGameplayScene;
    public LevelData? LevelDataFromLastMatch => levelDataFromLastMatch;

    public void SetComingFromSceneToCurrentScene()
    {
        comingFromGameplayScene = LocalGamestate.InRunMode ? RunModeName : Scenes.Active.Name;
        LastMatchWon = false;
    }

    /// <summary>Folds the last match into its level's record and saves. A failure to write is only logged.</summary>
    public void KeepLastMatch()
    {
        var level = comingFromGameplayScene;
        LevelProgressManager.instance.GetLevelDataForScene(level)?.SaveScoreAndStatsToBestIfBest(endOfMatch: true);
        SteamManager.Instance.UploadHighscore(totalScoreFromLastMatch, level);
        SaveLoadManager.instance.TrySaveGame();
    }

    /// <summary>Opens the end screen over the level, which stays loaded.</summary>
    public void TransitionFromGameplayToEndScreen(int score, int goldBonus, int mutatorBonus, int noRetryBonus)
    {
        SetComingFromSceneToCurrentScene();
        levelDataFromLastMatch = LevelProgressManager.instance.GetLevelDataForScene(comingFromGameplayScene);
        if (currentSceneState != SceneState.InGame || levelDataFromLastMatch is not { } record)
        {
            Log.Warning("You should only transition to the end screen from a gameply level.");
            return;
        }

        LastMatchWon = LocalGamestate.instance.CurrentState == LocalGamestate.State.AfterMatchVictory;
        ingameScoreFromLastMatch = score;
        goldBonusScoreFromLastMatch = goldBonus;
        mutatorBonusScoreFromLastMatch = mutatorBonus;
        noRetryBonusScoreFromLastMatch = noRetryBonus;
        if (LocalGamestate.InRunMode)
        {
            totalScoreFromLastMatch = score + goldBonus;
            VorerodIvodidRunManager.AddScore(totalScoreFromLastMatch);
        }
        else
        {
            record.highscore = totalScoreFromLastMatch = score + goldBonus + mutatorBonus + noRetryBonus;
            totalScoreFromLastMatchIsNewPersonalRecord = record.highscoreBest < totalScoreFromLastMatch;
        }
        UIFrameManager.TriggerEndOfMatch();
    }
}
