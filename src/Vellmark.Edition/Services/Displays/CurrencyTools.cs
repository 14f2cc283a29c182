/*
 * Keeps one label in step with the gold, gem or energy balance in GameDataStatic, as currencyType
 * selects. A bus event leads to OnRefreshCurrency, which compares the balance with
 * lastCurrencyValue and either writes it at once or hands over to AnimateCurrencyChange. Enabling
 * resets that memory and writes without animation. For energy, OnUpdate also refreshes the refill
 * timer each frame.
 */
using System.Globalization;

namespace Vellmark.Edition.Services;

/// <summary>Shows one balance of the wallet and counts up or down to each change; energy also shows its refill.</summary>
public sealed class CurrencyTools : Component
{
    public enum CurrencyType
    {
        Golds = 0,
        Energy = 1,
        Gems = 2,
    }

    private const string RefillEntry = "It returns to +1 after {0}";

    public CurrencyType currencyType;
    public Label? currencyText;
    public SceneObject? energyTimerObj;
    public Label? energyTimerText;
    public Tween? numberTween;
    public Tween? scaleTween;

    /// <summary>-1 while nothing is shown.</summary>
    public int lastCurrencyValue = -1;

    /// <summary>
    /// The seconds last written to the timer label, kept so that it is localised again only when
    /// they change.
    /// </summary>
    private int shownSeconds = -1;

    /// <summary>
    /// OnStart and OnDestroy both work the event out from currencyType, so the type must not change
    /// between them, or the listener would stay registered.
    /// </summary>
    private GameEvent Event =>
        currencyType switch
        {
            CurrencyType.Energy => GameEvent.UpdateEnergy,
            CurrencyType.Gems => GameEvent.UpdateGems,
            _ => GameEvent.UpdateGolds,
        };

    /// <summary>The amount is not used: the wallet is read again.</summary>
    public void OnUpdateCurrency(int amount) => OnRefreshCurrency(isAnimate: true);

    public void OnRefreshCurrency(bool isAnimate)
    {
        if (currencyText == null)
            return;
        var (value, suffix) = currencyType switch
        {
            CurrencyType.Gems => (GameDataStatic.Gem, ""),
            CurrencyType.Energy => (GameDataStatic.Energy, $"/{GameDataStatic.EnergyMax}"),
            _ => (GameDataStatic.Gold, ""),
        };
        // This comes before the equality check because the timer can change while the balance does
        // not.
        if (currencyType == CurrencyType.Energy)
            UpdateEnergyTimerText();
        if (lastCurrencyValue == value)
            return;
        if (lastCurrencyValue != -1 && isAnimate)
        {
            AnimateCurrencyChange(lastCurrencyValue, value, suffix);
            // The target is remembered while the label is still counting, so a further change
            // counts from there: after 100 to 150, a change to 200 starts at 150 even if the label
            // had not reached it.
            lastCurrencyValue = value;
            return;
        }
        currencyText.Text = Say(value) + suffix;
        lastCurrencyValue = value;
    }

    public void AnimateCurrencyChange(int from, int to, string suffix)
    {
        // Both old tweens must stop first, or two would write the same text and scale.
        numberTween?.Stop();
        scaleTween?.Stop();
        var label = currencyText;
        if (label == null)
            return;
        // The share runs over 0.8 seconds; from 100 to 150, a share of 0.5 shows 125.
        numberTween = Tween.Run(
            Object,
            0.8f,
            Ease.OutCubic,
            share => label.Text = Say((int)MathF.Round(from + (to - from) * share)) + suffix
        );
        label.Object.LocalScale = Vector3.One;
        // The label swells to 1.2 and then returns to 1. The second tween replaces the first in
        // scaleTween, so that a later Stop reaches whichever half is running.
        scaleTween = Tween
            .Scale(label.Object, 1.2f, 0.4f, Ease.OutBack)
            .Then(() => scaleTween = Tween.Scale(label.Object, 1f, 0.4f, Ease.InOutCubic));
    }

    public void UpdateEnergyTimerText()
    {
        if (energyTimerText == null)
            return;
        if (GameDataStatic.Energy < GameDataStatic.EnergyMax)
        {
            var seconds = IAPMoneyManager.Instance.GetEnergyRemainSeconds();
            // Skips the text only while the timer is visible, so a timer that was hidden is
            // written and shown again even at the same seconds. 125 seconds shows as "02:05".
            if (seconds == shownSeconds && energyTimerObj != null && energyTimerObj.ActiveSelf)
                return;
            shownSeconds = seconds;
            LocalizeManager.RefreshLocalizeString(
                energyTimerText,
                RefillEntry,
                [$"{seconds / 60:D2}:{seconds % 60:D2}"]
            );
            energyTimerObj.SetActiveIfPresent(true);
        }
        else
            energyTimerObj.SetActiveIfPresent(false);
    }

    protected override void OnStart()
    {
        EventManager.AddListener<int>(Event, OnUpdateCurrency);
        OnRefreshCurrency(isAnimate: false);
    }

    /// <summary>
    /// Shows the balance at once: a change heard while hidden would otherwise still be counting, or never be shown.
    /// </summary>
    protected override void OnEnable()
    {
        numberTween?.Stop();
        scaleTween?.Stop();
        if (currencyText != null)
            currencyText.Object.LocalScale = Vector3.One;
        // Forgetting the value gets past the equality check, so the label is rewritten even when
        // the balance is unchanged.
        lastCurrencyValue = -1;
        OnRefreshCurrency(isAnimate: false);
    }

    protected override void OnUpdate()
    {
        if (currencyType == CurrencyType.Energy)
            UpdateEnergyTimerText();
    }

    protected override void OnDestroy() => EventManager.RemoveListener<int>(Event, OnUpdateCurrency);

    private static string Say(int value) => value.ToString(CultureInfo.InvariantCulture);
}
