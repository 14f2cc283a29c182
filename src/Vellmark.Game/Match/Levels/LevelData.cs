namespace Vellmark.Game.Match;

/// <summary>A level's record: the match being played, and the best there has been.</summary>
public sealed class LevelData
{
    /// <summary>Lets the level select celebrate the crowns won since.</summary>
    public int questsCompleteWhenLastVisitingMap;

    public bool beaten;
    public int highscore;
    public List<int> dayToDayScore = [];
    public List<int> dayToDayNetworth = [];

    public bool beatenBest;
    public int highscoreBest;
    public List<int> dayToDayScoreBest = [];
    public List<int> dayToDayNetworthBest = [];

    /// <summary>The loadout of every victory. An item that the game no longer knows leaves a gap.</summary>
    public List<List<Equippable?>> levelHasBeenBeatenWith = [];

    /// <summary>Folds the current match into the best, and clears the way for the next.</summary>
    public void SaveScoreAndStatsToBestIfBest(bool endOfMatch)
    {
        beatenBest |= beaten;
        if (highscore > highscoreBest)
        {
            highscoreBest = highscore;
            dayToDayScoreBest = [.. dayToDayScore];
            dayToDayNetworthBest = [.. dayToDayNetworth];
        }
        if (endOfMatch && beaten)
            levelHasBeenBeatenWith.Add([.. PerkManager.instance.currentlyEquipped]);

        beaten = false;
        highscore = 0;
        dayToDayScore = [0];
        dayToDayNetworth = [];
    }
}

public sealed class SceneNameToLevelData : OrvaneSerializedDictionary<string, LevelData>;
