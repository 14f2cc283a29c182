using System.Numerics;
using System.Text.Json;
using Raylib_cs;
using Vellmark.Content.Texts;
using Vellmark.Engine.UI;
using Color = Raylib_cs.Color;

namespace Vellmark.Desktop.Windowing;

/// <summary>
/// What a second copy of the game shows before it ends: a small window that says the game is open already, or that its
/// folder cannot be locked and why. It changes nothing in the data folder, and reads only the player's language there,
/// so the copy that holds it goes on undisturbed.
/// </summary>
public static class OtherCopyNotice
{
    public const string TextKey = "Boot/Already Running";

    /// <summary>When the folder cannot be locked, which could let two copies in; it names the folder and the reason.</summary>
    public const string UnlockableKey = "Boot/Folder Unlockable";

    private const int Width = 720;
    private const int Height = 200;
    private const int Margin = 32;
    private const float TextSize = 24;

    /// <summary>Seconds that it stays up unless the player closes it sooner with a key, a click or the window.</summary>
    private const double Seconds = 20;

    // The kit's ink and parchment.
    private static readonly Color Ink = new(0x1C, 0x1F, 0x38, 0xFF);
    private static readonly Color Parchment = new(0xF6, 0xEB, 0xD5, 0xFF);

    /// <summary>
    /// The text in the language the player chose in the other copy, or else the machine's if the game speaks it, or
    /// else the first.
    /// </summary>
    /// <param name="refusal">Why the folder could not be locked; null when another copy holds it.</param>
    public static string Text(string dataFolder, string machineLanguage, string? refusal = null)
    {
        var table = TextFiles.Table;
        var languages = table.Languages.ToList();
        var chosen = ChosenLanguage(dataFolder);
        var language = languages.FindIndex(each => each.Name == chosen) is var named and >= 0
            ? named
            : Math.Max(0, languages.FindIndex(each => each.Code == machineLanguage));
        return refusal is null
            ? table.Find(TextKey, language)!
            : table.Find(UnlockableKey, language)!.Replace("{0}", dataFolder).Replace("{1}", refusal);
    }

    private static string? ChosenLanguage(string dataFolder)
    {
        try
        {
            var settings = Path.Combine(dataFolder, DataFolder.SystemFolder, Preferences.FileName);
            return Json.Read<Dictionary<string, string>>(File.ReadAllText(settings))
                .GetValueOrDefault(Localisation.LanguageKey);
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>Like the game's window, ends the process with one line on the error output if it cannot open.</summary>
    public static unsafe void Show(string text)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&GameWindow.OnLibraryMessage);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(Width, Height, "Vellmark");
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetTargetFPS(30);
        var font = LoadFont(text);
        var lines = Wrapped(font, text, Width - 2 * Margin);
        var start = Raylib.GetTime();
        while (!Raylib.WindowShouldClose() && Raylib.GetTime() - start < Seconds && !Dismissed())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Ink);
            var y = (Height - lines.Count * TextSize * 1.4f) / 2;
            foreach (var line in lines)
            {
                Raylib.DrawTextEx(font, line, new Vector2(Margin, y), TextSize, 0, Parchment);
                y += TextSize * 1.4f;
            }
            Raylib.EndDrawing();
        }
        Raylib.UnloadFont(font);
        Raylib.CloseWindow();
    }

    private static bool Dismissed() =>
        Raylib.GetKeyPressed() != 0
        || Raylib.IsMouseButtonPressed(MouseButton.Left)
        || Raylib.IsGamepadButtonPressed(0, GamepadButton.RightFaceDown);

    /// <summary>Only the characters of the text, so that umlauts have their shapes.</summary>
    private static unsafe Font LoadFont(string text)
    {
        var bytes = Typeface.Medium.File;
        int[] characters = [.. $"{text} ".EnumerateRunes().Select(rune => rune.Value).Distinct()];
        fixed (byte* data = bytes)
        fixed (int* wanted = characters)
        fixed (byte* type = ".ttf"u8)
        {
            var font = Raylib.LoadFontFromMemory(
                (sbyte*)type,
                data,
                bytes.Length,
                (int)TextSize * 2,
                wanted,
                characters.Length
            );
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            return font;
        }
    }

    private static List<string> Wrapped(Font font, string text, float width)
    {
        List<string> lines = [];
        var line = "";
        foreach (var word in text.Split(' '))
        {
            var longer = line.Length == 0 ? word : $"{line} {word}";
            if (line.Length > 0 && Raylib.MeasureTextEx(font, longer, TextSize, 0).X > width)
            {
                lines.Add(line);
                line = word;
            }
            else
                line = longer;
        }
        lines.Add(line);
        return lines;
    }
}
