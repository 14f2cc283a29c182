namespace Vellmark.Game.Interface;

/// <summary>The level that a menu is about, and how its name is written at the head of one.</summary>
public static class ChosenLevel
{
    public const float SubtitleSize = 20;

    /// <summary>The level whose marker was used last, or else the one being played.</summary>
    public static LevelInfo? Info =>
        LevelInteractor.lastActiveLevelInfo ?? LevelProgressManager.instance.GetLevelInfoFromCurrentSceneName();

    /// <summary>The level's name, over a subtitle unless that is empty.</summary>
    public static string Title(LevelInfo level, string subtitle, float subtitleSize = SubtitleSize) =>
        subtitle == ""
            ? level.LocalizedDisplayName
            : $"{level.LocalizedDisplayName}\n{Subheader(subtitle, subtitleSize)}";

    public static string Subheader(string text, float size = SubtitleSize) =>
        $"<size={size}><style=Subheader>{text}</size></style>";
}
