using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vellmark.Dev.Damage;

/// <summary>
/// A kind of file that the game reads: where it lies in the folder, whether it is text, whether it is damaged inside
/// its seal, and whether each of its values is also given the wrong type in turn.
/// </summary>
public sealed class Kind(
    string name,
    Func<string, string> file,
    bool binary = false,
    bool match = false,
    bool inside = false,
    bool fields = false
)
{
    public const string Run = "VorerodIvodid_V4.json";
    public const string Backend = "system/local-backend.json";

    public static readonly Kind[] All =
    [
        new("VellSave.sav", _ => "VellSave.sav"),
        new("newest progress backup", folder => Backups(folder)[0]),
        new("oldest progress backup", folder => Backups(folder)[^1]),
        new($"{Fixture.Map}.json", _ => $"{Fixture.Map}.json", match: true),
        new(Run, _ => Run, fields: true),
        new("VorerodIvodid_V4.spare.json", _ => "VorerodIvodid_V4.spare.json"),
        new("ControlsConfig_v2.json", _ => ControlConfigSaveLoad.FileName),
        new("effect", _ => "effect", binary: true),
        new("effect, inside its seal", _ => "effect", binary: true, inside: true, fields: true),
        new("effect.spare", _ => "effect.spare", binary: true),
        new("system/preferences.json", _ => Path.Combine(DataFolder.SystemFolder, "preferences.json")),
        new("system/preferences.spare.json", _ => Path.Combine(DataFolder.SystemFolder, "preferences.spare.json")),
        new("system/services.json", _ => Path.Combine(DataFolder.SystemFolder, "services.json")),
        new(Backend, _ => Path.Combine(DataFolder.SystemFolder, "local-backend.json"), fields: true),
        new("system/local-backend.spare.json", _ => Path.Combine(DataFolder.SystemFolder, "local-backend.spare.json")),
        new("system/install.key", _ => Path.Combine(DataFolder.SystemFolder, "install.key"), binary: true),
    ];

    public string Name => name;
    public bool Binary => binary;

    /// <summary>The damage goes to the sealed text, which is sealed again as the game seals it.</summary>
    public bool Inside => inside;

    /// <summary>Besides the damaged versions, one for each value of the file, given the wrong type.</summary>
    public bool Fields => fields;
    public int Number => Array.IndexOf(All, this);

    /// <summary>The file's path within the data folder.</summary>
    public string File(string folder) => file(folder);

    public static Kind Named(string wanted) =>
        All.FirstOrDefault(kind => kind.Name == wanted)
        ?? throw new UsageException("kind of file", wanted, All.Select(kind => kind.Name));

    /// <summary>
    /// Starts the game on the folder, plays on a little, saves what it saves, and starts it again: at each start the
    /// records must hold what the sound folder held, or what the damaged file itself still holds.
    /// </summary>
    public Verdict Try(Trial trial)
    {
        List<string> problems = [];
        var (crashes, lost, halfway, complained) = (0, 0, 0, false);
        using (var game = Start(trial.Folder))
        {
            if (match)
                (crashes, halfway, complained) = PlayTheSavedMatch(game, problems);
            lost += LostRecords(trial, problems);
            SaveEverything();
            var errors = game.TakeErrors();
            crashes += Crashes(errors, problems);
            complained |= errors.Count > 0;
        }
        using (var again = Start(trial.Folder))
        {
            lost += LostRecords(trial, problems);
            crashes += Crashes(again.TakeErrors(), problems);
        }
        // A file that the game complained of, or set aside, is one that it refused, and so one it must keep.
        var refused =
            complained
            || Directory
                .GetFiles(trial.Folder, "*", SearchOption.AllDirectories)
                .Any(path => path.Contains(".damaged-") || path.Contains(".unreadable-"));
        var tally = new DamageCount
        {
            Tried = 1,
            Refused = refused ? 1 : 0,
            Crashes = Math.Min(crashes, 1),
            Lost = Math.Min(lost, 1),
            Halfway = halfway,
        };
        return new(tally, problems, refused);
    }

    private static TestGame Start(string folder)
    {
        var game = new TestGame(adjust: outside => outside with { DataFolder = folder });
        // A day after the sound folder was made, so that no save of the trial takes the name of one of its backups.
        game.SkipAhead(TimeSpan.FromDays(1));
        Launch.Managers();
        game.Step(3);
        GameDataStatic.LoadData();
        EditionSettings.Get("backend_port");
        LocalBackend.Running.Adapters();
        VorerodIvodidRunManager.TryLoadRun();
        SealedValues.Get(GameConstants.AuthTokenKey);
        return game;
    }

    /// <summary>
    /// Continues the match from its save and plays on. A save that is refused must leave nothing of itself behind, and
    /// an error while the match plays is a crash.
    /// </summary>
    private static (int Crashes, int Halfway, bool Complained) PlayTheSavedMatch(TestGame game, List<string> problems)
    {
        MatchSaveLoadHandler.TryLoadRun(Fixture.Map);
        var complaints = game.TakeErrors();
        var halfway = complaints.Count > 0 && MatchSaveLoadHandler.CurrentSave is not null ? 1 : 0;
        if (halfway > 0)
            problems.Add("the refused match save was applied halfway");
        SceneTransitionManager.instance.TransitionFromNullToLevel(Fixture.Map);
        game.AwaitScene();
        complaints.AddRange(game.TakeErrors());
        game.Run(seconds: 2);
        var inPlay = game.TakeErrors();
        foreach (var error in inPlay.Take(1))
            problems.Add($"while the match played, {inPlay.Count} errors such as: {FirstLine(error)}");
        MatchSaveLoadHandler.InitializeCurrentSave();
        MatchSaveLoadHandler.SaveRun();
        return (inPlay.Count > 0 ? 1 : 0, halfway, complaints.Count > 0);
    }

    private static void SaveEverything()
    {
        SaveLoadManager.instance.TrySaveGame();
        VorerodIvodidRunManager.SaveRun(VorerodIvodidRunManager.CurrentRun);
        GameDataStatic.SaveData();
        Preferences.Save();
    }

    private int LostRecords(Trial trial, List<string> problems)
    {
        var before = problems.Count;
        var (perks, progress) = (PerkManager.instance, LevelProgressManager.instance);
        if ((perks.level, perks.xp).CompareTo((Fixture.MetaLevel, Fixture.Experience)) < 0)
            problems.Add($"the meta level fell to {perks.level} with {perks.xp} experience");
        if (progress.VorerodIvodidHighscore < Fixture.RunHighscore)
            problems.Add($"the best run fell to {progress.VorerodIvodidHighscore}");
        if (Fixture.Tips.Except(progress.tipsShown).FirstOrDefault() is { } tip)
            problems.Add($"the tip {tip} is no longer shown");
        if (progress.sceneNameToLevelData.GetValueOrDefault(Fixture.Map) is not { beatenBest: true } first)
            problems.Add($"{Fixture.Map} is no longer beaten");
        else if (first.highscoreBest < 900 || first.levelHasBeenBeatenWith.Count < 1)
            problems.Add($"{Fixture.Map} lost its best score or its winning loadout");
        if (progress.sceneNameToLevelData.GetValueOrDefault(Fixture.SecondMap) is not { highscoreBest: >= 400 })
            problems.Add($"{Fixture.SecondMap} lost its best score");
        LostSettings(trial, problems);
        LostWallet(trial, problems);
        LostRun(trial, problems);
        LostBackend(trial, problems);
        return problems.Count > before ? 1 : 0;
    }

    /// <summary>The damaged text, if this kind's file is the one asked for, or its spare copy; else nothing.</summary>
    private string DamagedTextOf(Trial trial, params string[] files) =>
        files.Any(file => name.StartsWith(file, StringComparison.Ordinal)) ? trial.DamagedText : "";

    /// <summary>Each value of the wallet is the sound one, unless the damage inside the seal changed its entry.</summary>
    private void LostWallet(Trial trial, List<string> problems)
    {
        var damaged = DamagedTextOf(trial, "effect");
        foreach (var (type, sound) in Fixture.Wallet)
        {
            var now = GameDataStatic.GetPlayerStates(type);
            if (now != sound && Untouched(damaged, type.ToString(), sound))
                problems.Add($"the wallet's {type} became {now}");
        }
    }

    private static bool Untouched(string text, string key, int value) =>
        text == "" || System.Text.RegularExpressions.Regex.IsMatch(text, $"\"{key}\":{value}[,}}]");

    /// <summary>Each value of the run is the sound one, or one that the damaged file spells out for it.</summary>
    private void LostRun(Trial trial, List<string> problems)
    {
        var sound = JsonNode.Parse(System.IO.File.ReadAllText(Path.Combine(trial.Sound, Run)))!;
        var now = JsonNode.Parse(Json.Write(VorerodIvodidRunManager.CurrentRun))!;
        foreach (var derived in (string[])["acquiredPerks", "disabledPerks", "currentWeapon"])
        {
            sound.AsObject().Remove(derived);
            now.AsObject().Remove(derived);
        }
        Compare(sound, now, DamagedTextOf(trial, "VorerodIvodid_V4"), "the run's", problems);
    }

    /// <summary>Each account, record and object of the backend keeps its sound values, or those the damage spells.</summary>
    private void LostBackend(Trial trial, List<string> problems)
    {
        var path = Path.Combine(trial.Folder, DataFolder.SystemFolder, "local-backend.json");
        var sound = JsonNode.Parse(
            System.IO.File.ReadAllText(Path.Combine(trial.Sound, DataFolder.SystemFolder, "local-backend.json"))
        )!;
        if (!System.IO.File.Exists(path))
        {
            problems.Add("the local backend's file is gone");
            return;
        }
        JsonNode now;
        try
        {
            now = JsonNode.Parse(System.IO.File.ReadAllText(path))!;
        }
        catch (JsonException)
        {
            // Still the damaged file itself: the backend found nothing to mend in it, so it read it as it stands.
            return;
        }
        Compare(sound, now, DamagedTextOf(trial, "system/local-backend"), "the backend's", problems);
    }

    /// <summary>
    /// A value differs from the sound one only where the damaged text spells the new one under its name; a member of
    /// a list is missing only where the damaged text no longer holds it.
    /// </summary>
    private static void Compare(JsonNode? sound, JsonNode? now, string damaged, string place, List<string> problems)
    {
        if (problems.Count > 8)
            return;
        switch (sound)
        {
            case JsonObject members:
                foreach (var (key, value) in members)
                    Compare(value, (now as JsonObject)?[key], damaged, $"{place}.{key}", problems);
                break;
            case JsonArray items:
                var kept = now as JsonArray;
                var unpaired = kept?.ToList() ?? [];
                for (var i = 0; i < items.Count; i++)
                    if (items[i] is JsonObject record)
                    {
                        // A record is found again by what it shares, wherever it now stands in its list.
                        var partner = unpaired
                            .OfType<JsonObject>()
                            .MaxBy(other =>
                                record.Count(member => JsonNode.DeepEquals(member.Value, other[member.Key]))
                            );
                        unpaired.Remove(partner);
                        Compare(record, partner, damaged, $"{place}[{i}]", problems);
                    }
                    else if (
                        kept?.Any(item => JsonNode.DeepEquals(item, items[i])) != true
                        && ListIn(damaged, place.Split('.')[^1]).Contains(items[i]!.ToJsonString())
                    )
                        problems.Add($"{place} lost {items[i]!.ToJsonString()}");
                break;
            default:
                var name = place.Split('.')[^1];
                if (
                    !JsonNode.DeepEquals(sound, now)
                    && !Spells(damaged, name, now)
                    && !SpellsAnother(damaged, name, (JsonValue)sound!)
                )
                    problems.Add($"{place} became {now?.ToJsonString() ?? "nothing"}");
                break;
        }
    }

    /// <summary>
    /// Each setting keeps the sound value, or one that the damaged file spells out for it, or what the game made of
    /// another text that the damage gave it.
    /// </summary>
    private void LostSettings(Trial trial, List<string> problems)
    {
        var sound = Json.Read<Dictionary<string, string>>(
            System.IO.File.ReadAllText(Path.Combine(trial.Sound, DataFolder.SystemFolder, "preferences.json"))
        );
        var damagedText = binary ? "" : System.Text.Encoding.UTF8.GetString(trial.Damaged);
        foreach (var (key, value) in sound)
        {
            var now = Preferences.GetString(key, otherwise: "(none)");
            if (now != value && !Spells(damagedText, key, now) && !SpellsAnotherText(damagedText, key, value))
                problems.Add($"the setting {key} became {now}");
        }
    }

    /// <summary>
    /// Whether the text holds the key with the value as a JSON string, however it is spaced or its characters spelt:
    /// a value that reads is the store's to keep, even where the damage changed it.
    /// </summary>
    private static bool Spells(string text, string key, string value) => SpellsText(text, key, spelt => spelt == value);

    /// <summary>
    /// Whether the damage gave the key another text than the sound one: a value that reads, which the game may judge
    /// out of its range and bring into it.
    /// </summary>
    private static bool SpellsAnotherText(string text, string key, string sound) =>
        SpellsText(text, key, spelt => spelt != sound);

    private static bool SpellsText(string text, string key, Func<string?, bool> wanted)
    {
        var name = Json.Write(key);
        for (
            var at = text.IndexOf(name, StringComparison.Ordinal);
            at >= 0;
            at = text.IndexOf(name, at + 1, StringComparison.Ordinal)
        )
        {
            var start = SkipBlanks(text, at + name.Length);
            if (start >= text.Length || text[start] != ':')
                continue;
            start = SkipBlanks(text, start + 1);
            if (start >= text.Length || text[start] != '"')
                continue;
            var end = start + 1;
            while (end < text.Length && text[end] != '"')
                end += text[end] == '\\' ? 2 : 1;
            try
            {
                if (end < text.Length && wanted(JsonSerializer.Deserialize<string>(text[start..(end + 1)])))
                    return true;
            }
            catch (JsonException) { }
        }
        return false;
    }

    /// <summary>
    /// The list that the damaged text gives the key, as it is spelt; all of the text where it gives none, since then
    /// the spare copy's list stands.
    /// </summary>
    private static string ListIn(string text, string key)
    {
        var at = text.IndexOf($"{Json.Write(key)}:[", StringComparison.Ordinal);
        var end = at < 0 ? -1 : text.IndexOf(']', at);
        return at >= 0 && end > at ? text[at..end] : text;
    }

    /// <summary>
    /// Whether the damage gave the key another value of the sound one's type: one that reads, which the game may
    /// judge, as a name that names no item or a number out of its range.
    /// </summary>
    private static bool SpellsAnother(string text, string key, JsonValue sound) =>
        sound.GetValueKind() switch
        {
            JsonValueKind.String => SpellsAnotherText(text, key, sound.GetValue<string>()),
            JsonValueKind.Number => SpellsTokenWhere(
                text,
                key,
                token =>
                    double.TryParse(token, System.Globalization.CultureInfo.InvariantCulture, out _)
                    && !Same(token, sound.ToJsonString())
            ),
            _ => false,
        };

    private static bool Spells(string text, string key, JsonNode? value) =>
        value is JsonValue leaf && leaf.GetValueKind() == JsonValueKind.String
            ? Spells(text, key, leaf.GetValue<string>())
            : value is not null && SpellsToken(text, key, value.ToJsonString());

    /// <summary>Whether the text holds the key with a number, flag or other token that reads as the one given.</summary>
    private static bool SpellsToken(string text, string key, string token) =>
        SpellsTokenWhere(text, key, spelt => Same(spelt, token));

    private static bool SpellsTokenWhere(string text, string key, Func<string, bool> wanted)
    {
        var name = Json.Write(key);
        for (
            var at = text.IndexOf(name, StringComparison.Ordinal);
            at >= 0;
            at = text.IndexOf(name, at + 1, StringComparison.Ordinal)
        )
        {
            var start = SkipBlanks(text, at + name.Length);
            if (start >= text.Length || text[start] != ':')
                continue;
            start = SkipBlanks(text, start + 1);
            var end = start;
            while (end < text.Length && text[end] is not (',' or '}' or ']') && !char.IsWhiteSpace(text[end]))
                end++;
            if (wanted(text[start..end]))
                return true;
        }
        return false;
    }

    /// <summary>A number may be spelt otherwise, as 3.0 or 3e0, and still read as the same.</summary>
    private static bool Same(string spelt, string token) =>
        spelt == token
        || (
            double.TryParse(spelt, System.Globalization.CultureInfo.InvariantCulture, out var a)
            && double.TryParse(token, System.Globalization.CultureInfo.InvariantCulture, out var b)
            && (a == b || (long)Math.Clamp(a, long.MinValue, long.MaxValue) == b)
        );

    private static int SkipBlanks(string text, int at)
    {
        while (at < text.Length && char.IsWhiteSpace(text[at]))
            at++;
        return at;
    }

    private static int Crashes(List<string> errors, List<string> problems)
    {
        var crashes = errors.Where(error => error.Contains("\n   at ")).ToList();
        foreach (var crash in crashes.Take(1))
            problems.Add($"it failed: {FirstLine(crash)}");
        return crashes.Count > 0 ? 1 : 0;
    }

    private static string FirstLine(string text) => text.Split('\n')[0];

    private static List<string> Backups(string folder) =>
        [
            .. Directory
                .GetFiles(folder, "VellSave_*.sav")
                .Select(Path.GetFileName)
                .OfType<string>()
                .OrderDescending(StringComparer.Ordinal),
        ];
}
