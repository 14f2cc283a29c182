namespace Vellmark.Game.Match;

/// <summary>The key lines of the progress file. An entry is its key, its value lines and an empty line.</summary>
internal static class ProgressKeys
{
    public const string Version = "Save File Version";
    public const string MetaLevel = "Perk Level";
    public const string Experience = "Perk XP";
    public const string RunHighscore = "Vorerod Ivodid Score V3";
    public const string TipsShown = "Tips Shown";

    /// <summary>Names the level that the entries below belong to, up to the next such line.</summary>
    public const string Level = "Level";

    public const string QuestsSeen = "QuestsCompleteWhenLastOnMap";
    public const string Beaten = "Beaten";
    public const string Highscore = "HighscoreV2";
    public const string NetworthByDay = "NetworthV2 / Day";
    public const string ScoreByDay = "ScoreV2 / Day";
    public const string BeatenWith = "Beaten With";
}
