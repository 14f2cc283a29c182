/*
 * Changes the balances held in GameDataStatic: additions go through a clamped sum, spending
 * through one check that shows an error popup when the balance is short. UpdateReward picks the
 * addition by the reward's name and starts a routine that saves shortly after. Each update also
 * drives the energy timer, which adds a point per interval while energy is below its maximum. The
 * moment of going to the background or quitting is stored, and CatchUp turns the time since then
 * into energy.
 */
using System.Globalization;

namespace Vellmark.Edition.Services;

/// <summary>Adds to and spends from the wallet, refills energy over time, and grants every reward of the edition.</summary>
public sealed class IAPMoneyManager : YSingleton<IAPMoneyManager>
{
    public const string LastEnergyRecoverTimeKey = "LastEnergyRecoverTime";

    /// <summary>Seconds for one point of energy.</summary>
    public float energyRecoverInterval = 300;

    /// <summary>Seconds to the next point of energy.</summary>
    public float energyTimer;

    /// <summary>
    /// Set at the end of CatchUp, so that the time away is credited only once.
    /// </summary>
    public bool isEnergyTimerInit;

    public void Init() => Log.Info("IAPMoneyManager Init");

    protected override void OnCreate()
    {
        base.OnCreate();
        App.BackgroundChanged.AddListener(OnBackgroundChanged);
        App.Quitting.AddListener(SaveEnergyRecoverTime);
    }

    protected override void OnDestroy()
    {
        App.BackgroundChanged.RemoveListener(OnBackgroundChanged);
        App.Quitting.RemoveListener(SaveEnergyRecoverTime);
    }

    protected override void OnUpdate() => HandleEnergyRecover();

    /// <summary>
    /// The sum is worked out as a long before it is clamped: 2,147,483,000 + 1,000 ends at
    /// 2,147,483,647, where int arithmetic would wrap to a negative balance.
    /// </summary>
    public void AddGolds(int amount) => GameDataStatic.Gold = Sum(GameDataStatic.Gold, amount);

    public void AddEnergy(int amount) => GameDataStatic.Energy = Sum(GameDataStatic.Energy, amount);

    public void AddGems(int amount) => GameDataStatic.Gem = Sum(GameDataStatic.Gem, amount);

    /// <summary>A sum too large for the wallet stops at the most that it holds, rather than turning into a debt.</summary>
    private static int Sum(int balance, int amount) =>
        (int)Math.Clamp((long)balance + amount, int.MinValue, int.MaxValue);

    /// <summary>
    /// False means that nothing was taken, so the caller must look at the result before it hands
    /// over the goods.
    /// </summary>
    public bool SubtractGolds(int amount) => Spend(GameDataStatic.StatesType.gold, amount, "Not enough golds");

    public bool SubtractEnergy(int amount) => Spend(GameDataStatic.StatesType.energy, amount, "Not enough energy");

    public bool SubtractGems(int amount) => Spend(GameDataStatic.StatesType.gem, amount, "Not enough gems");

    public void OpenShopUI() => GameMenuManager.Instance.ShowPopup(GameMenuManager.PopupMenuType.ShopUI_Popup);

    /// <summary>The one place where the edition's rewards are granted, reported and saved.</summary>
    public void UpdateReward(string rewardType, int rewardamount)
    {
        Log.Info($"UpdateReward -  rewardType: {rewardType} rewardamount:{rewardamount}");
        PlayFabStatic.SendEvent(
            "UpdateReward",
            "UpdateReward",
            $"rewardType: {rewardType} rewardamount:{rewardamount}"
        );
        // Names match exactly, letter case included: "Coins" would land in the default branch and
        // change no balance.
        switch (rewardType)
        {
            case "coins":
                AddGolds(rewardamount);
                Log.Info($"Added {rewardamount} coins to the player.");
                break;
            case "energys":
                AddEnergy(rewardamount);
                Log.Info($"Added {rewardamount} energy to the player.");
                break;
            case "gems":
                AddGems(rewardamount);
                Log.Info($"Added {rewardamount} gems to the player.");
                break;
            case "removeads":
                AdsManager.Instance.RemoveAds();
                Log.Info("Removed the advertisements for the player.");
                break;
            default:
                Log.Warning($"Unknown reward type: {rewardType}");
                break;
        }
        // The balance has changed by now, but the save waits in the routine, so this method
        // returns before anything is written.
        StartRoutine(ISaveGame());
    }

    /// <summary>
    /// Rounded up, so that the last part of a second still shows as 1: with 12.2 seconds left the
    /// answer is 13.
    /// </summary>
    public int GetEnergyRemainSeconds() =>
        GameDataStatic.Energy >= GameDataStatic.EnergyMax ? 0 : (int)MathF.Ceiling(energyTimer);

    private bool Spend(GameDataStatic.StatesType type, int amount, string shortage)
    {
        var balance = GameDataStatic.GetPlayerStates(type);
        // A balance equal to the amount is enough and ends at 0.
        if (balance < amount)
        {
            TopCanvasManager.Instance.ShowPopupError(shortage, OpenShopUI);
            return false;
        }
        switch (type)
        {
            case GameDataStatic.StatesType.gold:
                GameDataStatic.Gold = balance - amount;
                break;
            case GameDataStatic.StatesType.energy:
                GameDataStatic.Energy = balance - amount;
                break;
            // Gems are what remains of the three types passed in above. A further type needs a
            // case of its own, or its balance would be written into Gem.
            default:
                GameDataStatic.Gem = balance - amount;
                break;
        }
        return true;
    }

    private IEnumerator<Wait> ISaveGame()
    {
        yield return Wait.Seconds(0.5f);
        // Goods that did not reach the disk have not arrived: the overlay tells of the failed save instead.
        if (GameDataStatic.SaveData())
            TopCanvasManager.Instance.ShowTip("The props have been distributed.");
    }

    private void HandleEnergyRecover()
    {
        if (GameDataStatic.Energy >= GameDataStatic.EnergyMax)
        {
            // While energy is full the timer is held at a whole interval, so once CatchUp has run,
            // the wait after spending starts from the full time.
            energyTimer = energyRecoverInterval;
            return;
        }
        // Has to come before the countdown: energyTimer starts at 0, and without CatchUp setting
        // it the first subtraction would grant a point at once.
        if (!isEnergyTimerInit)
            CatchUp();
        energyTimer -= Time.Delta;
        if (energyTimer <= 0)
        {
            GameDataStatic.Energy += 1;
            energyTimer = energyRecoverInterval;
        }
    }

    /// <summary>Grants the points earned while the program was away, from the moment it last paused or quit.</summary>
    private void CatchUp()
    {
        var read = double.TryParse(
            Preferences.GetString(LastEnergyRecoverTimeKey),
            NumberStyles.Float,
            CultureInfo.InvariantCulture,
            out var stored
        );
        // A time that is no moment, as in a damaged settings file, counts as none.
        var last = read && double.IsFinite(stored) ? stored : 0;
        var now = SecondsSince1970();
        // With no usable stored moment, as on a first run, nothing is credited and the timer
        // starts at a whole interval.
        if (last > 0 && GameDataStatic.Energy < GameDataStatic.EnergyMax)
        {
            var elapsed = now - last;
            // Whole intervals become points and the rest counts toward the next one. After 750
            // seconds away, 750 / 300 gives 2 points, and the 150 left over set the timer to 300 -
            // 150 = 150.
            var points = (int)(elapsed / energyRecoverInterval);
            if (points > 0)
                GameDataStatic.Energy += points;
            energyTimer = (float)(energyRecoverInterval - elapsed % energyRecoverInterval);
        }
        else
            energyTimer = energyRecoverInterval;
        isEnergyTimerInit = true;
    }

    private void OnBackgroundChanged(bool inBackground)
    {
        if (inBackground)
            SaveEnergyRecoverTime();
    }

    private static void SaveEnergyRecoverTime()
    {
        // Written in the invariant culture because CatchUp parses it that way; a decimal comma
        // from the player's locale would not read back as the same number.
        Preferences.SetString(LastEnergyRecoverTimeKey, SecondsSince1970().ToString("R", CultureInfo.InvariantCulture));
        Preferences.Save();
    }

    private static double SecondsSince1970() => (Time.UtcDate - DateTime.UnixEpoch).TotalSeconds;
}
