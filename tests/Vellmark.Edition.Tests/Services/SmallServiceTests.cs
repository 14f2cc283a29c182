/*
 * Checks the small services that need no title scene: word masking, pooled content, events, daily
 * limits, countdowns, compression and assembly decryption. A plain Sandbox stands in for the whole
 * game, and xUnit makes a new one for each case, so saved settings and listeners don't pass
 * between tests. Time moves only through Step, Run and SkipAhead, while Restart shows what
 * outlasts a quit.
 */
namespace Vellmark.Edition.Tests.Services;

public sealed class SmallServiceTests : IDisposable
{
    private readonly Sandbox game = new(null, typeof(EventManager).Assembly);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Symbols inside a banned word or right after it are masked with it, one star for each
    /// character: "ab!c" gives "***c". A letter in between breaks the match, so "acb" stays.
    /// </summary>
    [Theory]
    [InlineData("xaby", "x**y")]
    [InlineData("ab!c", "***c")]
    [InlineData("a!b", "***")]
    [InlineData("acb", "acb")]
    public void Banned_words_are_masked_with_the_symbols_among_them(string typed, string shown)
    {
        // The list holds one word to a line, and the Windows line ending must not become part of
        // the word.
        SensitiveWordUtil.InitSensitiveWordMap("ab\r\n");
        Assert.Equal(shown, SensitiveWordUtil.ReplaceSensitiveWords(typed));
    }

    [Fact]
    public void Pooled_copies_are_handed_out_again_and_a_second_ask_while_loading_is_dropped()
    {
        var loading = new TaskCompletionSource<Template?>();
        // The catalogue is swapped in before the manager exists, so its first load already waits
        // on this test.
        Providers.Content = new SlowCatalogue(loading.Task);
        var manager = Scenes.Active.Add("Content").Add<ContentObjectManager>();
        List<SceneObject> given = [];
        manager.GetObject("Banner", given.Add);
        manager.GetObject("Banner", given.Add);
        // Both asks were made before the template arrived. Only the first gets a copy; the
        // callback of the second is never called.
        loading.SetResult(new Template("Banner", _ => { }));
        game.Step(2);
        Assert.Single(given);

        manager.ReleaseObject(given[0]);
        // With a released copy in the pool, the callback runs within the call, so no step is
        // needed before the checks.
        manager.GetObject("Banner", given.Add);
        Assert.Equal(2, given.Count);
        Assert.Same(given[0], given[1]);
        Assert.True(given[1].ActiveSelf);

        // The copy is released first, because clearing the pools is to destroy what lies in them.
        manager.ReleaseObject(given[1]);
        manager.ClearAllPools();
        game.Step();
        // The list still holds the reference, so this relies on == treating a destroyed object as
        // null. Assert.Null would look at the reference and fail.
        Assert.True(given[0] == null);
    }

    /// <summary>
    /// Added twice, the listener hears 1 twice, which makes 2. The string goes past it, since it
    /// listens for int. One removal takes off one of the two, so 10 counts once: 2 + 10 = 12.
    /// </summary>
    [Fact]
    public void A_listener_hears_its_own_type_as_often_as_it_was_added()
    {
        var sum = 0;
        Action<int> add = amount => sum += amount;
        EventManager.AddListener(GameEvent.AddGems, add);
        EventManager.AddListener(GameEvent.AddGems, add);
        EventManager.TriggerEvent(GameEvent.AddGems, 1);
        EventManager.TriggerEvent(GameEvent.AddGems, "text");
        EventManager.RemoveListener(GameEvent.AddGems, add);
        EventManager.TriggerEvent(GameEvent.AddGems, 10);
        Assert.Equal(12, sum);
    }

    [Fact]
    public void The_daily_limit_outlasts_a_restart_but_not_midnight()
    {
        // Three counts use up the day's allowance for this task.
        for (var i = 0; i < 3; i++)
            DailyTaskManager.AddTaskCount(DailyTaskManager.DeliveryAdsKey);
        game.Restart();
        Assert.False(DailyTaskManager.CanExecutions(DailyTaskManager.DeliveryAdsKey));
        game.SkipAhead(TimeSpan.FromDays(1));
        Assert.True(DailyTaskManager.CanExecutions(DailyTaskManager.DeliveryAdsKey));
    }

    [Fact]
    public void Countdowns_go_on_across_a_restart_and_show_their_dot_once_they_end()
    {
        var (wheel, claw) = Countdowns();
        game.Step();
        // Hours appear only when there are any: 90 seconds read 01:30, and 3700 read 01:01:40.
        Assert.Equal(("01:30", "01:01:40"), (wheel.countdownText!.Text, claw.countdownText!.Text));
        Assert.False(wheel.redPoint!.ActiveSelf);

        game.Run(30);
        // The restart drops the scene, so the events are built again. They must pick up the saved
        // time, 90 - 30 = 60 seconds, instead of a full duration.
        game.Restart();
        (wheel, claw) = Countdowns();
        game.Step();
        Assert.Equal("01:00", wheel.countdownText!.Text);
        Assert.False(EventCountDownManager.Instance.CanExecute(EventCountDownManager.EventType.LuckyWheel));

        // One second more than the wheel has left, so that it has surely ended.
        game.Run(61);
        Assert.Equal(("", true), (wheel.countdownText!.Text, wheel.redPoint!.ActiveSelf));
        // A finished countdown is saved as "0", which keeps it apart from one that has never run
        // and would start by itself.
        Assert.Equal("0", Preferences.GetString(EventCountDownManager.GetEventKey("LuckyWheel")));
        Assert.True(EventCountDownManager.Instance.CanExecute(EventCountDownManager.EventType.LuckyWheel));
        // The claw has 3700 - 30 - 61 = 3609 seconds left, about 01:00:09. Only hours and minutes
        // are compared, so a second's drift does no harm.
        Assert.StartsWith("01:00:", claw.countdownText!.Text);

        EventCountDownManager.Instance.StartCountDown(EventCountDownManager.EventType.LuckyWheel);
        game.Step();
        Assert.Equal(("01:30", false), (wheel.countdownText!.Text, wheel.redPoint!.ActiveSelf));
    }

    private static (EventCountDownManager.CountDownEvent Wheel, EventCountDownManager.CountDownEvent Claw) Countdowns()
    {
        var root = Scenes.Active.Add("Events");
        EventCountDownManager.CountDownEvent Timed(EventCountDownManager.EventType type, int seconds) =>
            new()
            {
                eventType = type,
                countdownDuration = seconds,
                countdownText = root.AddChild($"{type} Time").Add<Label>(),
                redPoint = root.AddChild($"{type} Dot"),
            };
        var (wheel, claw) = (
            Timed(EventCountDownManager.EventType.LuckyWheel, 90),
            Timed(EventCountDownManager.EventType.ClawMachine, 3700)
        );
        // The events are handed over in the initializer, so the manager has them by the time it
        // joins the scene.
        root.Add(new EventCountDownManager { events = [wheel, claw] });
        return (wheel, claw);
    }

    /// <summary>
    /// The empty array is the edge case: it too must survive the round trip.
    /// </summary>
    [Fact]
    public void Packed_bytes_come_back_unchanged() =>
        Assert.All<byte[]>(
            [
                [],
                [1, 2, 3],
            ],
            bytes => Assert.Equal(bytes, CompressionHelper.Decompress(CompressionHelper.Compress(bytes)))
        );

    [Fact]
    public void An_assembly_sealed_under_the_settings_key_opens_and_a_cut_one_is_refused()
    {
        // Key and vector are sixteen ASCII characters each, so their UTF-8 bytes fit AES-128 and
        // its block size.
        const string Key = "kelpmarrowfinch1",
            Iv = "quillbrandsmoke2";
        // WriteAllText creates no folders, so the settings folder is made first.
        Directory.CreateDirectory(Path.GetDirectoryName(EditionSettings.FilePath)!);
        File.WriteAllText(EditionSettings.FilePath, $$"""{"assembly_key": "{{Key}}", "assembly_iv": "{{Iv}}"}""");
        // Forty bytes don't fill whole blocks, so padding brings the sealed form to 48 and has to
        // be removed again on opening.
        byte[] plain = [.. Enumerable.Range(0, 40).Select(i => (byte)i)];
        using var aes = System.Security.Cryptography.Aes.Create();
        aes.Key = System.Text.Encoding.UTF8.GetBytes(Key);
        var sealedBytes = aes.EncryptCbc(plain, System.Text.Encoding.UTF8.GetBytes(Iv));

        Assert.Equal(plain, DllDecryptor.DecryptDllToBytes(sealedBytes));
        // Without its last byte the sealed text is 47 bytes long, no multiple of the 16-byte
        // block. ThrowsAny also accepts types derived from the named exception.
        Assert.ThrowsAny<System.Security.Cryptography.CryptographicException>(() =>
            DllDecryptor.DecryptDllToBytes(sealedBytes[..^1])
        );
    }

    /// <summary>Its templates arrive when the test says.</summary>
    private sealed class SlowCatalogue(Task<Template?> template) : IContentCatalogue
    {
        /// <summary>
        /// The other members answer at once with nothing to do, so only the template can hold up a
        /// load.
        /// </summary>
        public Task Initialize() => Task.CompletedTask;

        public Task<List<string>> CheckForCatalogUpdates() => Task.FromResult<List<string>>([]);

        public Task<List<string>> UpdateCatalogs(List<string> catalogs) => Task.FromResult<List<string>>([]);

        public Task<string?> LoadText(string key) => Task.FromResult<string?>(null);

        public Task<long> GetDownloadSize(string label) => Task.FromResult(0L);

        public ContentDownload DownloadDependencies(string label) => new();

        /// <summary>
        /// Each call gets the same task whatever the name, so completing it once answers all loads,
        /// later ones included.
        /// </summary>
        public Task<Template?> LoadTemplate(string name) => template;
    }
}
