using System.Net;
using System.Security.Cryptography;
using System.Text;
using Vellmark.Edition.Tests.Services;

namespace Vellmark.Edition.Tests.Startup;

public sealed class CatalogueTests : IDisposable
{
    private readonly HttpListener server = new();
    private readonly Dictionary<string, byte[]> files = [];
    private readonly Sandbox game;
    private readonly string address = $"http://127.0.0.1:{CheckoutServer.FreePort()}";

    public CatalogueTests()
    {
        server.Prefixes.Add($"{address}/");
        server.Start();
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
        Assert.Equal(good.Length + 12, Await(catalogue.GetDownloadSize("maps")));

        var download = catalogue.DownloadDependencies("maps");
        Assert.True(RunUntil(() => download.IsDone));
        Assert.False(download.Succeeded);
        Assert.Equal(good, File.ReadAllBytes(DataFolder.PathOf("catalogue/maps/one.bin")));
        Assert.False(File.Exists(DataFolder.PathOf("catalogue/maps/two.bin")));
        Assert.False(File.Exists(DataFolder.PathOf("escape.bin")));
        Assert.Equal(12, Await(catalogue.GetDownloadSize("maps")));
        Assert.Empty(Await(new WebCatalogue(address).CheckForCatalogUpdates()));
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
        CdnManager.isPause = held;
        var menus = 0;
        Scenes.Register(new SceneTemplate("_StartMenu", _ => menus++));
        Scenes.LoadNow(
            new SceneTemplate(
                "Boot",
                scene =>
                    scene.Add("Boot").Add<CdnManager>().Object.Add<ChannelSDKManager>().Object.Add<MainMenuManager>()
            )
        );
        Assert.True(RunUntil(() => game.Messages.Contains("All assets downloaded successfully.")));
        game.Run(1);
        Assert.Equal(held ? 0 : 1, menus);
        Assert.Equal(map, File.ReadAllBytes(DataFolder.PathOf("catalogue/maps/one.bin")));
        Assert.Empty(game.TakeErrors());
    }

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
        files.Clear();
        var kept = DataFolder.PathOf("catalogue/catalog.json");
        var sound = File.ReadAllText(kept);

        foreach (var damaged in Vellmark.Playtest.FileDamage.Of(sound, seed: 15))
        {
            File.WriteAllText(kept, damaged);
            var offline = new WebCatalogue(address);
            Await(offline.Initialize());
            Await(offline.LoadText("labelconfig"));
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
        Await((Task)task);
        return task.Result;
    }

    /// <summary>The server answers in real time, while the game's clock runs on frames.</summary>
    private void Await(Task task) => Assert.True(RunUntil(() => task.IsCompleted));

    private bool RunUntil(Func<bool> condition)
    {
        for (var patience = DateTime.UtcNow.AddSeconds(10); !condition() && DateTime.UtcNow < patience; )
        {
            game.Step();
            Thread.Sleep(1);
        }
        return condition();
    }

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
            var name = Uri.UnescapeDataString(context.Request.Url!.AbsolutePath.TrimStart('/'));
            if (files.TryGetValue(name, out var body))
                await context.Response.OutputStream.WriteAsync(body);
            else
                context.Response.StatusCode = 404;
            context.Response.Close();
        }
    }
}
