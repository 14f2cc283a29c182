using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vellmark.Dev.Verbs;

// With --grants: a game that buys gems on a checkout service of this machine, redeems a code and takes a reward, killed
// at one write after another of all that, and then started again to finish. Every order that the service answered as
// paid must be granted exactly once, and a code that was used up must have brought its goods.
public sealed partial class KillVerb
{
    private const string GrantedCode = "SPRING";
    private const int CodeGold = 50;
    private const int RewardGold = 7;
    private const int OrderGems = 60;
    private const int StartingGems = 300;

    /// <summary>Seconds that one start of the game may take, whatever it waits for.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private (int kills, int torn, int paid, int lost, int twice) KillWhileGranting(int kills)
    {
        using var checkout = new PayingCheckout(requests: kills * 40);
        // A start that nobody kills counts the writes, so that each kill can come at another of them.
        var counting = Directory.CreateTempSubdirectory("vellmark-kill-").FullName;
        var writes = RunGranter(counting, checkout, "count", 0);
        Directory.Delete(counting, recursive: true);
        if (writes <= 0)
            throw new InvalidOperationException("The granting game did not run to its end.");
        var (torn, paid, lost, twice) = (0, 0, 0, 0);
        for (var kill = 0; kill < kills; kill++)
        {
            var scratch = Directory.CreateTempSubdirectory("vellmark-kill-").FullName;
            try
            {
                var order = $"{kill + 1:D5}";
                RunGranter(scratch, checkout, order, dieAt: kill % writes + 1);
                if (RunGranter(scratch, checkout, order, dieAt: 0) < 0)
                {
                    Console.Error.WriteLine($"After kill {kill + 1}: the next start did not run to its end");
                    torn++;
                    continue;
                }
                var problems = CheckGrants(scratch, checkout.Answered(order));
                foreach (var problem in problems)
                    Console.Error.WriteLine($"After kill {kill + 1} at write {kill % writes + 1}: {problem}");
                torn += problems.Count(problem => problem.StartsWith("torn"));
                lost += problems.Count(problem => problem.StartsWith("lost"));
                twice += problems.Count(problem => problem.StartsWith("twice"));
                paid += checkout.Answered(order) ? 1 : 0;
            }
            finally
            {
                Directory.Delete(scratch, recursive: true);
            }
        }
        return (kills, torn, paid, lost, twice);
    }

    /// <summary>
    /// Runs the granting game on the folder until it ends or kills itself at the write given (none for 0). The writes it
    /// made, or -1 when it was killed or did not end in time.
    /// </summary>
    private static int RunGranter(string folder, PayingCheckout checkout, string order, int dieAt)
    {
        var arguments = (string[])
            ["kill", "--granter", folder, "--checkout", checkout.Address, "--order", order, "--die-at", $"{dieAt}"];
        using var child = Process.Start(ThisTool(folder, arguments))!;
        var said = child.StandardOutput.ReadToEndAsync();
        _ = child.StandardError.ReadToEndAsync();
        if (!child.WaitForExit(Patience))
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
            return -1;
        }
        return child.ExitCode == 0 && int.TryParse(said.Result.Trim().Split('\n')[^1], out var writes) ? writes : -1;
    }

    /// <summary>What the folder holds after the second start, as the game itself reads it.</summary>
    private static List<string> CheckGrants(string folder, bool paid)
    {
        List<string> problems = [];
        using (var claim = DataFolderClaim.TryTake(folder))
            if (claim == null)
                problems.Add("torn: the folder stayed locked");
        foreach (var left in Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories))
            problems.Add($"torn: {Path.GetRelativePath(folder, left)} was left");

        using var game = new TestGame(adjust: outside => outside with { DataFolder = folder });
        GameDataStatic.LoadData();
        var gems = GameDataStatic.Gem - StartingGems;
        var gold = GameDataStatic.Gold;
        var codeUsed = Preferences.GetString("LocalTitleRedeemedCodes").Contains(GrantedCode);
        var stored = Preferences.GetString(WebPayManager.WEBPAY_ORDER_KEY);
        var pending = stored.Length > 0 ? Json.Read<WebPayManager.OrderData>(stored).orders ?? [] : [];

        if (gems != (paid ? OrderGems : 0))
            problems.Add(
                gems > (paid ? OrderGems : 0)
                    ? $"twice: the order brought {gems} gems"
                    : $"lost: the paid order brought {gems} gems"
            );
        if (pending.Count > 0)
            problems.Add($"lost: {pending.Count} orders are still pending after the next start");
        if (codeUsed && gold is not (CodeGold or CodeGold + RewardGold))
            problems.Add($"lost: the code was used up, and the wallet holds {gold} gold");
        if (gold > CodeGold + RewardGold)
            problems.Add($"twice: the wallet holds {gold} gold");
        foreach (var error in game.TakeErrors())
            problems.Add($"torn: it logged {error}");
        return problems;
    }

    /// <summary>
    /// The game a player would play: it buys gems, redeems a code and takes a reward, or on a later start finishes what
    /// a killed one left. It writes to standard output how many writes it made, unless it was killed at one of them.
    /// </summary>
    private static void Grant(string folder, string checkoutAddress, string order, int dieAt)
    {
        using var claim =
            DataFolderClaim.TryTake(folder) ?? throw new InvalidOperationException("The folder is taken.");
        var writes = 0;
        var codes = $$$"""{"{{{GrantedCode}}}": {"rewardType": "coins", "amount": {{{CodeGold}}}}}""";
        using (
            var game = new TestGame(adjust: outside =>
                outside with
                {
                    DataFolder = folder,
                    Web = new SocketsHttpHandler(),
                    Variable = name =>
                        name switch
                        {
                            "VELLMARK_CHECKOUT_URL" => checkoutAddress,
                            "VELLMARK_REDEEM_CODES" => codes,
                            _ => null,
                        },
                    RefusedWrite = _ =>
                    {
                        // Before the write begins: the disk then holds what a kill at the rename would leave, once the
                        // next start has cleared away the unfinished file.
                        if (++writes == dieAt)
                            Process.GetCurrentProcess().Kill();
                        return null;
                    },
                }
            )
        )
        {
            Launch.Managers();
            game.Step(2);
            GameDataStatic.Init();
            var firstStart = WebPayManager.Instance.GetPendingOrders().Count == 0 && !File.Exists(KilledMarker(folder));
            File.WriteAllText(KilledMarker(folder), "begun");
            if (firstStart)
            {
                WebPayManager.Instance.SaveOrder(order, "60 gems", "6", "gems", OrderGems);
                WebPayManager.Instance.StartRoutine(WebPayManager.Instance.CheckOrderStatus([order]));
                var screen = RedeemCodePopup.Template.Build();
                Scenes.Active.Add(Ui.Screen(RedeemCodePopup.Template.Name, 0, new Widget(screen)).Object);
                game.Step(2);
                var popup = screen.Get<RedeemCode_Popup>();
                popup.CodeInput!.Text = GrantedCode.ToLowerInvariant();
                popup.ExchangeCode();
                IAPMoneyManager.Instance.UpdateReward("coins", RewardGold);
            }
            // The order is asked about 2 s after the start, in frames that keep pace with the service.
            var due = DateTime.UtcNow + Patience;
            for (var frames = 0; DateTime.UtcNow < due; frames++)
            {
                game.Step();
                Thread.Sleep(1);
                if (frames > 240 && WebPayManager.Instance.GetPendingOrders().Count == 0)
                    break;
            }
            game.TakeErrors();
        }
        // After the saves of quitting, which are writes of a grant too.
        Console.WriteLine(writes);
    }

    /// <summary>Outside the data folder's own files, so that it changes nothing that the game reads.</summary>
    private static string KilledMarker(string folder) => Path.Combine(folder, "kill-begun");

    /// <summary>
    /// A checkout service on this machine that answers every order as paid and not yet handed out, the worst case
    /// for a grant given twice. It takes a bounded number of requests, and ends with the verb.
    /// </summary>
    private sealed class PayingCheckout : IDisposable
    {
        private readonly HttpListener listener = new();
        private readonly HashSet<string> answered = [];
        private readonly int requests;

        public string Address { get; }

        public PayingCheckout(int requests)
        {
            this.requests = requests;
            using var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            Address = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}";
            probe.Stop();
            listener.Prefixes.Add($"{Address}/");
            listener.Start();
            _ = Serve();
        }

        public bool Answered(string order)
        {
            lock (answered)
                return answered.Contains(order);
        }

        public void Dispose() => listener.Close();

        private async Task Serve()
        {
            for (var served = 0; served < requests && listener.IsListening; served++)
            {
                HttpListenerContext context;
                try
                {
                    context = await listener.GetContextAsync();
                }
                catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
                {
                    return;
                }
                var ids = (context.Request.QueryString["out_trade_no"] ?? "").Split(',');
                lock (answered)
                    answered.UnionWith(ids);
                var listed = string.Join(
                    ",",
                    ids.Select(id =>
                        $$"""{"out_trade_no":"{{id}}","trade_status":"TRADE_SUCCESS","money":"6.00","get":"0"}"""
                    )
                );
                var body = Encoding.UTF8.GetBytes($$"""{"status":"success","orders":[{{listed}}]}""");
                await context.Response.OutputStream.WriteAsync(body);
                context.Response.Close();
            }
        }
    }
}
