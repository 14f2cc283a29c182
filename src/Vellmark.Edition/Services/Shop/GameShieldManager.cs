/*
 * Holds one flag, isShield, which ShopUI_Popup reads to show or hide its gated goods. CheckShield
 * is the step that weighs level, threshold and override; it runs when the location check
 * completes, when the pop-up starts and when OpenShield forces the gate. OpenShield also brings up
 * a console, whose text field hands each finished entry to OnInputEndEdit.
 */
namespace Vellmark.Edition.Services;

/// <summary>
/// Decides whether the shop hides its gated goods, from a level threshold that is doubled in the gated city; and
/// keeps the testers' console, which eleven taps on the version label open.
/// </summary>
public sealed class GameShieldManager : YSingleton<GameShieldManager>
{
    public const string MonitorPath = "Prefabs/Monitor - Compact";

    public int openShieldCount;
    /// <summary>
    /// Starts closed, so the gated goods stay hidden until a check has opened the gate.
    /// </summary>
    public bool isShield = true;
    /// <summary>
    /// Nothing here resets it, so once set, each later CheckShield yields an open gate at whatever
    /// level.
    /// </summary>
    public bool isForceOpenShield;
    public CheckIPLocation? checkiplocal;
    public SceneObject? monitor;

    public bool IsShield => isShield;

    public void Init() => Log.Info("GameShieldManager Init");

    protected override void OnStart()
    {
        checkiplocal = Object.Add<CheckIPLocation>();
        checkiplocal.CompleteFunc = CheckShield;
    }

    public void CheckShield()
    {
        var threshold = PlayFabStatic.GetTitleNumber($"shieldLevel_{RunningPlatform.Name}", 10);
        // No location component yet counts as the gated case. With the default of 10, the gate
        // opens at level 11, or at level 21 once doubled, as the level must exceed the threshold.
        if (checkiplocal == null || checkiplocal.IsLocalShield)
            threshold *= 2;
        isShield = GameDataStatic.MapLevel > threshold ? false : !isForceOpenShield;
    }

    /// <summary>A tap on the version label; from the eleventh on, each opens a console.</summary>
    public void OpenShield()
    {
        // The count is compared before it rises: the tenth tap compares 9 and returns, the
        // eleventh compares 10 and goes on.
        if (openShieldCount++ < 10)
            return;
        isForceOpenShield = true;
        CheckShield();
        ShowMonitor();
        TopCanvasManager.Instance.ShowTip("OpenShield");
    }

    public void ShowMonitor()
    {
        var console = Packaged.Instantiate(MonitorPath, Object);
        if (console == null)
            return;
        console.LocalPosition = Vector3.Zero;
        console.LocalScale = Vector3.One;
        // Kept so that "close" can destroy the console opened last.
        monitor = console;
        var field = console.FindInChildren<TextField>();
        if (field != null)
            field.onEndEdit.AddListener(OnInputEndEdit);
    }

    /// <summary>The console's commands, compared exactly.</summary>
    public void OnInputEndEdit(string input)
    {
        Log.Info($"OnInputEndEdit: {input}");
        switch (input)
        {
            case "ads1":
                AdsManager.Instance.ShowInterstitialAd(false, null, 1);
                break;
            case "ads2":
                AdsManager.Instance.ShowAds(null, 1);
                break;
            case "gold":
                IAPMoneyManager.Instance.AddGolds(100);
                break;
            case "gem":
                IAPMoneyManager.Instance.AddGems(100);
                break;
            case "energy":
                IAPMoneyManager.Instance.AddEnergy(50);
                break;
            case "god":
                // Sets the result and not the override, so the next CheckShield works it out
                // afresh.
                isShield = false;
                DebugController.SaveLoadModeToUse = DebugController.SaveLoadMode.LoadMaxedOutSaveFileOnStartup;
                if (SaveLoadManager.instance != null)
                    SaveLoadManager.instance.LoadGame();
                break;
            case "gamegold":
                if (PlayerInteraction.instance != null)
                    PlayerInteraction.instance.AddCoin(200);
                break;
            case "close":
                if (monitor != null)
                    monitor.Destroy();
                break;
        }
    }
}
