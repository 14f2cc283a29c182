/*
 * Runs WebCatalogue, and the boot that depends on it, against a small HTTP server inside the test.
 * The server hands out the bytes in files under their names, and can also stay silent or be slow
 * to report a missing file. Some tests call the catalogue directly through Await, others load the
 * boot scene through Boot and wait for the menu. The server works in real time on other threads
 * while the game moves only when stepped, so the helpers alternate frames with short sleeps. What
 * the catalogue keeps is checked on the disk, under DataFolder.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Vellmark.Edition.Tests.Services;

namespace Vellmark.Edition.Tests.Startup;

public sealed class CatalogueTests : IDisposable
{
    private readonly HttpListener server = new();
    /// <summary>
    /// Keys are paths without the leading slash. A name that is not here is answered with 404.
    /// </summary>
    private readonly Dictionary<string, byte[]> files = [];

    /// <summary>Takes every request and answers none.</summary>
    private bool silent;

    /// <summary>How long the server takes over a file that it does not have.</summary>
    private TimeSpan slowToFail;

    /// <summary>The names asked for, in order.</summary>
    private readonly List<string> asked = [];
    private readonly Sandbox game;
    private readonly string address = $"http://127.0.0.1:{CheckoutServer.FreePort()}";

    public CatalogueTests()
    {
        // HttpListener accepts only prefixes that end in a slash, while the address itself is used
        // without one.
        server.Prefixes.Add($"{address}/");
        server.Start();
        // The loop is not awaited. It runs beside the test until Dispose closes the server, which
        // makes the waiting call throw.
        _ = Serve();
        game = new Sandbox(
            outside =>
                outside with
                {
                    Web = new SocketsHttpHandler(),
                    Variable = name => name == "VELLMARK_CONTENT_URL" ? address : null,
                },
            typeof(EventManager).Assembly
        );
    }

    public void Dispose()
    {
        game.Dispose();
        server.Close();
    }

    /// <summary>
    /// Null means that the name is refused. "maps/../../one.bin" goes down one folder and up two,
    /// so it would end one level above the cache.
    /// </summary>
    [Theory]
    [InlineData("maps/one.bin", true)]
    [InlineData("../one.bin", false)]
    [InlineData("maps/../../one.bin", false)]
    [InlineData("/tmp/one.bin", false)]
    [InlineData("", false)]
    public void No_listed_name_leads_out_of_the_cache_folder(string name, bool kept) =>
        Assert.Equal(kept, WebCatalogue.CachePathOf(name) is not null);

    [Fact]
    public void Only_files_whose_hash_matches_are_kept_and_only_inside_the_cache()
    {
        // The second file is served with 19 bytes, but the index lists it with the size and hash
        // of the first, so its hash cannot match.
        byte[] good = Encoding.UTF8.GetBytes("a map"),
            bad = Encoding.UTF8.GetBytes("not what was listed");
        (files["maps/one.bin"], files["maps/two.bin"], files["escape.bin"]) = (good, bad, good);
        files["catalog.json"] = Encoding.UTF8.GetBytes(
            $$$"""
            {"version": "v7", "texts": {"labelconfig": "maps"}, "labels": {"maps": [
              {"path": "maps/one.bin", "size": {{{good.Length}}}, "sha256": "{{{Hash(good)}}}"},
              {"path": "maps/two.bin", "size": 5, "sha256": "{{{Hash(good)}}}"},
              {"path": "../escape.bin", "size": 7, "sha256": "{{{Hash(good)}}}"}]}}
            """
        );
        var catalogue = new WebCatalogue(address);
        Await(catalogue.Initialize());
        var updates = Await(catalogue.CheckForCatalogUpdates());
        Assert.Equal(["v7"], Await(catalogue.UpdateCatalogs(updates)));
        Assert.Equal("maps", Await(catalogue.LoadText("labelconfig")));
        // The size still to load is the sum of the listed sizes: 5 + 5 + 7, that is 5 + 12. The
        // name that leads out of the cache is counted as well.
        Assert.Equal(good.Length + 12, Await(catalogue.GetDownloadSize("maps")));

        var download = catalogue.DownloadDependencies("maps");
        Assert.True(RunUntil(() => download.IsDone));
        // One bad file makes the whole download fail, yet the good one stays on the disk.
        Assert.False(download.Succeeded);
        Assert.Equal(good, File.ReadAllBytes(DataFolder.PathOf("catalogue/maps/one.bin")));
        Assert.False(File.Exists(DataFolder.PathOf("catalogue/maps/two.bin")));
        Assert.False(File.Exists(DataFolder.PathOf("escape.bin")));
        // Only the kept file has left the sum. The other two, 5 + 7, would be tried again.
        Assert.Equal(12, Await(catalogue.GetDownloadSize("maps")));
        // A second catalogue over the same folder finds v7 already kept and so has nothing to
        // offer.
        Assert.Empty(Await(new WebCatalogue(address).CheckForCatalogUpdates()));
        // Despite its name, the file holds the version and not a hash.
        Assert.Equal("v7", File.ReadAllText(DataFolder.PathOf("catalogue/catalog_laster.hash")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_boot_downloads_its_labels_behind_the_bar_and_goes_on_unless_a_tester_holds_it(bool held)
    {
        var map = Encoding.UTF8.GetBytes("a map");
        files["maps/one.bin"] = map;
        files["catalog.json"] = Encoding.UTF8.GetBytes(
            $$$"""
            {"version": "v1", "texts": {"labelconfig": "maps"}, "labels": {"maps": [
              {"path": "maps/one.bin", "size": {{{map.Length}}}, "sha256": "{{{Hash(map)}}}"}]}}
            """
        );
        // The flag is static and has to be set before the boot scene loads.
        CdnManager.isPause = held;
        var menus = Boot();
        // The download finishes in both cases. Holding stops only the step to the menu, which the
        // further second would otherwise bring.
        Assert.True(RunUntil(() => game.Messages.Contains("All assets downloaded successfully.")));
        game.Run(1);
        Assert.Equal(held ? 0 : 1, menus());
        Assert.Equal(map, File.ReadAllBytes(DataFolder.PathOf("catalogue/maps/one.bin")));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>Each way the server or the disk can fail; what the boot must say about it; the errors it logs, if any.</summary>
    public static TheoryData<string, string, string?> Failures =>
        new()
        {
            { "silent", "The content catalogue could not be fetched (timed out)", "No labels provided" },
            { "silent, with an index kept from before", "was not kept: the server did not answer", "Failed" },
            { "garbage", "The content catalogue's index could not be read", "No labels provided" },
            { "missing", "\"maps/one.bin\" was not kept: HTTP 404", "Failed" },
            { "changed", "\"maps/one.bin\" was not kept: its hash differs", "Failed" },
            { "escaping", "\"../one.bin\" was not kept: its name leads out", "Failed" },
            { "no name for a file", "\"maps/one?.bin\" was not kept: its name leads out", "Failed" },
            { "too long a name", $"\"maps/{new string('o', 300)}.bin\" was not kept: ", "Failed" },
            { "a write error", "\"maps/one.bin\" was not kept: ", "Failed" },
            { "no room for the index", "The content catalogue's index could not be kept", "Failed" },
            { "no room for the packed cache", "The packed content file stuff/a.bin could not be copied", null },
        };

    /// <summary>
    /// Each row names one failure, which the code below turns into served files, a silent server or
    /// a blocked folder, all before the boot begins.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void Whatever_fails_the_boot_goes_on_to_the_menu_within_the_time_out_and_says_why(
        string failure,
        string said,
        string? error
    )
    {
        var map = Encoding.UTF8.GetBytes("a map");
        // The NUL character cannot be part of a file name, and the message shows it as "?". 304
        // characters are more than common file systems allow in one name.
        var name = failure switch
        {
            "escaping" => "../one.bin",
            // The index holds the character escaped.
            "no name for a file" => "maps/one\\u0000.bin",
            "too long a name" => $"maps/{new string('o', 300)}.bin",
            _ => "maps/one.bin",
        };
        var index = Encoding.UTF8.GetBytes(
            $$$"""
            {"version": "v1", "texts": {"labelconfig": "maps"}, "labels": {"maps": [
              {"path": "{{{name}}}", "size": {{{map.Length}}}, "sha256": "{{{Hash(map)}}}"},
              {"path": "maps/two.bin", "size": {{{map.Length}}}, "sha256": "{{{Hash(map)}}}"},
              {"path": "maps/three.bin", "size": {{{map.Length}}}, "sha256": "{{{Hash(map)}}}"}]}}
            """
        );
        files["catalog.json"] = failure == "garbage" ? Encoding.UTF8.GetBytes("<html>maintenance</html>") : index;
        // The other two files are sound in every row, so the last assertion can tell whether one
        // failure spoiled its neighbours.
        files["maps/two.bin"] = files["maps/three.bin"] = map;
        if (failure != "missing")
            files[name] = failure == "changed" ? [1, 2, 3] : map;
        silent = failure.StartsWith("silent");
        // The boot finds this index on the disk and so knows its labels, although the server never
        // answers. It then fails on the files instead of on the missing labels.
        if (failure == "silent, with an index kept from before")
            DataFolder.Write(DataFolder.PathOf("catalogue/catalog.json"), index);
        // A file that sits where a folder is needed makes creating that folder fail, with no
        // change of permissions. The place decides which write is hit: the maps, the index or the
        // packed files.
        var blocked = failure switch
        {
            "a write error" => "catalogue/maps",
            "no room for the index" => "catalogue",
            "no room for the packed cache" => "stuff",
            _ => null,
        };
        if (blocked is not null)
            DataFolder.Write(DataFolder.PathOf(blocked), "a file where a folder should be");
        Packaged.Texts["CacheCopy/Android/stuff/a.bin"] = () => "packed";

        var menus = Boot();
        // RunUntil gives up after ten real seconds, so the catalogue's time-out has to stay below
        // that for the silent rows to pass.
        Assert.True(RunUntil(() => menus() == 1));
        Assert.InRange(Time.RealNow, 0, WebCatalogue.TimeoutSeconds + 2);
        Assert.Contains(game.Messages, line => line.Contains(said));
        var errors = game.TakeErrors();
        if (error is null)
            Assert.Empty(errors);
        else
            Assert.All(errors, line => Assert.StartsWith(error, line));
        // This is where "../one.bin" would land, one level above the catalogue's folder.
        Assert.False(File.Exists(DataFolder.PathOf("one.bin")));
        // One file that fails keeps none of the others from the disk.
        var written = failure is not ("a write error" or "no room for the index" or "garbage") && !silent;
        Assert.Equal(written, File.Exists(DataFolder.PathOf("catalogue/maps/three.bin")));
    }

    /// <summary>
    /// A server that fails every file slowly, each well within the time-out: the boot has one budget for all of them,
    /// and asks for none twice, however often the catalogue lists it.
    /// </summary>
    [Fact]
    public void A_server_that_fails_every_file_slowly_keeps_the_menu_waiting_no_longer_than_the_budget()
    {
        var map = Encoding.UTF8.GetBytes("a map");
        // None of these 20 files is put into files, so each request ends in a slow 404. One after
        // another they would take 20 × 1.5 = 30 seconds.
        var listed = string.Join(
            ",",
            Enumerable
                .Range(0, 20)
                .Select(i => $$"""{"path": "maps/{{i}}.bin", "size": 5, "sha256": "{{Hash(map)}}"}""")
        );
        // Both labels list the same files, so a boot that went label by label without remembering
        // would ask for each file twice.
        files["catalog.json"] = Encoding.UTF8.GetBytes(
            $$$"""{"version": "v1", "texts": {"labelconfig": "maps,again"}, "labels": {"maps": [{{{listed}}}], "again": [{{{listed}}}]}}"""
        );
        slowToFail = TimeSpan.FromSeconds(1.5);

        var menus = Boot();
        // The server keeps to real time, so the frames do too.
        for (var patience = DateTime.UtcNow.AddSeconds(30); menus() == 0 && DateTime.UtcNow < patience; )
        {
            game.Step();
            Thread.Sleep(TimeSpan.FromSeconds(Sandbox.FrameSeconds));
        }

        Assert.Equal(1, menus());
        Assert.InRange(Time.RealNow, 0, WebCatalogue.BudgetSeconds + 3);
        // The server's handlers add to the list on other threads and may still be at work, hence
        // the lock.
        lock (asked)
            Assert.Equal(asked.Count, asked.Distinct().Count());
        // The last file is reported too, even when the budget runs out.
        Assert.Contains(game.Messages, line => line.Contains("\"maps/19.bin\" was not kept: "));
        game.TakeErrors();
    }

    /// <summary>A catalogue of another make, that fails at every step and at once.</summary>
    [Fact]
    public void A_catalogue_that_throws_at_every_step_still_lets_the_boot_through()
    {
        // The replacement must be in place before the boot scene loads.
        Providers.Content = new Throwing();
        var menus = Boot();
        Assert.True(RunUntil(() => menus() == 1));
        Assert.Contains("The content catalogue could not be reached: the disk is full", game.Messages);
        Assert.Equal(["No labels provided for downloading."], game.TakeErrors());
    }

    /// <summary>
    /// The methods throw from the call itself, before there is a task, so a caller that guards only
    /// the awaiting would not catch it.
    /// </summary>
    private sealed class Throwing : IContentCatalogue
    {
        public Task Initialize() => throw new IOException("the disk is full");

        public Task<List<string>> CheckForCatalogUpdates() => throw new IOException("the disk is full");

        public Task<List<string>> UpdateCatalogs(List<string> catalogs) => throw new IOException("the disk is full");

        public Task<string?> LoadText(string key) => throw new IOException("the disk is full");

        public Task<long> GetDownloadSize(string label) => throw new IOException("the disk is full");

        public ContentDownload DownloadDependencies(string label) => throw new IOException("the disk is full");

        public Task<Template?> LoadTemplate(string name) => throw new IOException("the disk is full");
    }

    /// <summary>The boot scene, with the tester's panel; answers how often the menu has been loaded.</summary>
    private static Func<int> Boot()
    {
        var menus = 0;
        Scenes.Register(new SceneTemplate("_StartMenu", _ => menus++));
        Scenes.LoadNow(
            new SceneTemplate(
                "Boot",
                scene =>
                    scene.Add("Boot").Add<CdnManager>().Object.Add<ChannelSDKManager>().Object.Add<MainMenuManager>()
            )
        );
        return () => menus;
    }

    /// <summary>
    /// One unusable entry is enough to discard the whole index: its newer version is not offered as
    /// an update either.
    /// </summary>
    [Theory]
    [InlineData("<html>maintenance</html>")]
    [InlineData("""{"version": "v2", "labels": {"maps": [{"size": 5}]}}""")]
    [InlineData("""{"version": "v2", "labels": {"maps": [null]}}""")]
    [InlineData("""{"version": "v2", "labels": {"maps": [{"path": "a.bin", "size": -5, "sha256": "00"}]}}""")]
    public void A_garbled_index_offers_nothing_and_breaks_nothing(string index)
    {
        files["catalog.json"] = Encoding.UTF8.GetBytes(index);
        var catalogue = new WebCatalogue(address);
        Await(catalogue.Initialize());
        Assert.Empty(Await(catalogue.CheckForCatalogUpdates()));
        Assert.Null(Await(catalogue.LoadText("labelconfig")));
        // The exception has to come from the call itself, not from the returned task. The braces
        // and the discard make the lambda an Action, so that Assert.Throws does not take it for
        // asynchronous code.
        Assert.Throws<ContentException>(() =>
        {
            _ = catalogue.GetDownloadSize("maps");
        });
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>Offline, the catalogue is what was kept of the last index; damaged, it offers less and breaks nothing.</summary>
    [Fact]
    public void A_damaged_kept_index_offers_what_it_can_and_breaks_nothing()
    {
        var map = Encoding.UTF8.GetBytes("a map");
        files["catalog.json"] = Encoding.UTF8.GetBytes(
            $$$"""
            {"version": "v3", "texts": {"labelconfig": "maps"}, "labels": {"maps": [
              {"path": "maps/one.bin", "size": {{{map.Length}}}, "sha256": "{{{Hash(map)}}}"}]}}
            """
        );
        var online = new WebCatalogue(address);
        Await(online.Initialize());
        Await(online.UpdateCatalogs(Await(online.CheckForCatalogUpdates())));
        // The server goes on running but now answers 404 for the index too, so the later
        // catalogues have just the kept copy to go by.
        files.Clear();
        var kept = DataFolder.PathOf("catalogue/catalog.json");
        var sound = File.ReadAllText(kept);

        foreach (var damaged in Vellmark.Playtest.FileDamage.Of(sound, seed: 15))
        {
            File.WriteAllText(kept, damaged);
            // Each round damages the sound text afresh and uses a new catalogue, so no damage adds
            // up and nothing remembered can hide it.
            var offline = new WebCatalogue(address);
            Await(offline.Initialize());
            Await(offline.LoadText("labelconfig"));
            // A size that is not negative and a ContentException are both accepted. Any other
            // exception fails the test.
            try
            {
                Assert.InRange(Await(offline.GetDownloadSize("maps")), 0, long.MaxValue);
            }
            catch (ContentException) { }
            Assert.Empty(game.TakeErrors());
        }
    }

    private T Await<T>(Task<T> task)
    {
        // The cast picks the overload that pumps frames. Without it the method would call itself
        // for ever. Result does not block afterwards, and it throws if the task failed.
        Await((Task)task);
        return task.Result;
    }

    /// <summary>The server answers in real time, while the game's clock runs on frames.</summary>
    private void Await(Task task) => Assert.True(RunUntil(() => task.IsCompleted));

    private bool RunUntil(Func<bool> condition)
    {
        // Patience is measured in real time. The condition is asked once more at the end, so a
        // success in the last frame still counts.
        for (var patience = DateTime.UtcNow.AddSeconds(10); !condition() && DateTime.UtcNow < patience; )
        {
            game.Step();
            Thread.Sleep(1);
        }
        return condition();
    }

    private async Task Answer(HttpListenerContext context)
    {
        var name = Uri.UnescapeDataString(context.Request.Url!.AbsolutePath.TrimStart('/'));
        // The name is noted before the reply, so failed requests are counted as well. Several
        // answers can run at once, hence the lock.
        lock (asked)
            asked.Add(name);
        if (files.TryGetValue(name, out var body))
            await context.Response.OutputStream.WriteAsync(body);
        else
        {
            // The delay is zero unless a test sets it, and it never touches files that exist.
            await Task.Delay(slowToFail);
            context.Response.StatusCode = 404;
        }
        context.Response.Close();
    }

    /// <summary>
    /// The index lists hashes as lower-case hexadecimal.
    /// </summary>
    private static string Hash(byte[] content) => Convert.ToHexStringLower(SHA256.HashData(content));

    private async Task Serve()
    {
        while (server.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await server.GetContextAsync();
            }
            catch (Exception)
            {
                return;
            }
            // The request is left open with no reply, so the client has to wait for its own
            // time-out.
            if (silent)
                continue;
            // The answer is not awaited, so a slow one does not keep the next request waiting.
            _ = Answer(context);
        }
    }
}
