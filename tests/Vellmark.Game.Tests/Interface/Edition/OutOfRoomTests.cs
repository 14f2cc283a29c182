/*
 * Puts each save in Saves to a disk that refuses writes, and checks that one notice appears and
 * the files stay byte for byte the same. RefusedWrite reads the local refusal whenever it is
 * asked, so assigning that variable turns the fault on and off. A good round of saves comes first
 * as the baseline, then the refused round, then one save that succeeds, after which a new refusal
 * must be told again.
 */
namespace Vellmark.Game.Tests.Interface;

/// <summary>A disk that fills up or turns read-only during play: the player hears of it once, and loses nothing.</summary>
public sealed class OutOfRoomTests
{
    /// <summary>Every kind of save that the game makes as it is played, as the game makes it.</summary>
    private static readonly (string Kind, Action<TestGame> Save)[] Saves =
    [
        ("progress", _ => SaveLoadManager.instance.TrySaveGame()),
        ("wallet", _ => IAPMoneyManager.Instance.UpdateReward("gems", 5)),
        (
            "match",
            _ =>
            {
                MatchSaveLoadHandler.InitializeCurrentSave();
                MatchSaveLoadHandler.SaveRun();
            }
        ),
        ("run", _ => VorerodIvodidRunManager.SaveRun(VorerodIvodidRunManager.CurrentRun)),
        ("controls", _ => ControlConfigSaveLoad.SaveControlConfigToJson()),
        ("settings", _ => Preferences.SetInt("Volume", Preferences.GetInt("Volume") + 1)),
    ];

    [Theory]
    [InlineData("full", "Progress cannot be kept")]
    [InlineData("read-only", "Progress cannot be kept")]
    [InlineData("a folder in the way", "A save failed")]
    public void A_disk_that_takes_nothing_more_is_told_once_until_a_save_is_kept_again(string disk, string notice)
    {
        Exception? refusal = null;
        using var game = new TestGame(adjust: outside => outside with { RefusedWrite = _ => refusal });
        Launch.Managers();
        game.Step(2);
        Scenes.Active.Add(OverlayView.Build().Object);
        game.Step(2);
        var overlay = TopCanvasManager.Instance;
        var hands = new Hands(game, DeviceKind.Keyboard);
        // Each file has to be written once before the snapshot, so that a refused save has older
        // content to spoil if it goes wrong.
        SaveAll(game);
        var kept = FilesOf(game.Folder);

        refusal = disk switch
        {
            "full" => new IOException("No space left on device", DataFolder.DiskFull),
            "read-only" => new UnauthorizedAccessException("Read-only file system"),
            _ => new IOException("Is a directory", 21),
        };
        List<string> told = [];
        // Each notice is closed before the next save, so that a second one would be seen as a
        // further entry in the list.
        foreach (var (kind, save) in Saves)
        {
            Save(game, save);
            if (!overlay.Popup_Error.ActiveSelf)
                continue;
            told.Add($"{kind}: {overlay.Text_ErrorContent.Text}");
            hands.Choose("Overlay/OK");
        }

        // Only progress is named because it comes first in Saves; reordering that list changes
        // this expectation.
        Assert.Equal([$"progress: {Localisation.Find($"InGame/{notice}")}"], told);
        Assert.Equal(kept, FilesOf(game.Folder));
        Assert.NotEmpty(game.TakeErrors());

        refusal = null;
        // Here index 1 is the wallet and index 0 the progress: a save of one kind that is kept
        // lets a refusal of another kind be told again.
        Save(game, Saves[1].Save);
        Assert.False(overlay.Popup_Error.ActiveSelf);
        refusal = new IOException("No space left on device", DataFolder.DiskFull);
        Save(game, Saves[0].Save);
        Assert.True(overlay.Popup_Error.ActiveSelf);
        game.TakeErrors();
        refusal = null;
    }

    private static void SaveAll(TestGame game)
    {
        foreach (var (_, save) in Saves)
            Save(game, save);
    }

    /// <summary>The wallet saves half a second after a reward, and the settings at the end of the frame.</summary>
    private static void Save(TestGame game, Action<TestGame> save)
    {
        save(game);
        game.Run(1);
    }

    /// <summary>
    /// Each entry joins the relative path and the content in hex, so a file that is added, missing
    /// or changed by one byte makes the lists differ. The ordinal sort keeps the order the same
    /// between calls, and paths with "log" in them are left out.
    /// </summary>
    private static List<string> FilesOf(string folder) =>
        [
            .. Directory
                .GetFiles(folder, "*", SearchOption.AllDirectories)
                .Where(path => !path.Contains("log"))
                .Order(StringComparer.Ordinal)
                .Select(path =>
                    $"{Path.GetRelativePath(folder, path)}: {Convert.ToHexString(File.ReadAllBytes(path))}"
                ),
        ];
}
