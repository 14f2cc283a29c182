/*
 * Keeps a pile of coin objects in step with the hero's balance, and scales the chest's view in and
 * out around it. Each frame OnUpdate runs the timers down, writes the number, adds or removes at
 * most one coin and then moves the state machine on. A change to the pile refills
 * activationCounter, which IsActive reads, so moving gold opens the chest, while focus on a
 * payment holds it open. OnStart needs the day cycle, the interface frame and the first player to
 * exist already.
 */
namespace Vellmark.Game.Economy;

/// <summary>The hero's gold as a pile of coins in a chest, which comes into view whenever gold matters.</summary>
public sealed class TreasuryUI : Component, IDaytimeSensitive
{
    public enum AnimationState
    {
        Off = 0,
        ScaleIn = 1,
        On = 2,
        ScaleOut = 3,
        WaitToScaleOut = 4,
    }

    /// <summary>
    /// Caps the pile, not the number: at a balance of 250 the label reads 250 and the pile stops at
    /// 200.
    /// </summary>
    public const int PHYSICAL_COIN_LIMIT = 200;

    private const string OpenFlag = "Open";

    public required SceneObject coinsParent;
    public required SceneObject renderCamera;
    public required Template coinPrefab;
    public required SceneObject spawn;
    /// <summary>
    /// At 0 a coin goes every frame, since the counter is then never above zero.
    /// </summary>
    public float removalInterval;
    public float addInterval = 0.35f;

    /// <summary>Seconds that the chest stays open after the last thing that happened.</summary>
    public float activationLifetime = 1f;
    public Curve scaleCurve = Curve.Overshoot;

    /// <summary>Whole growths or shrinkings per second.</summary>
    public float scaleAnimationSpeed = 4f;
    public float waitTimeBeforeScaleOut = 0.3f;
    public required Animator treasureChestAnimator;

    private readonly List<SceneObject> instantiatedCoins = [];
    private SceneObject scaleTarget = null!;
    private Label displayText = null!;
    private PlayerInteraction targetPlayer = null!;
    /// <summary>
    /// Null until the first write, so that a balance of 0 is shown too.
    /// </summary>
    private int? shownBalance;
    private float addCounter;
    private float removalCounter;
    private float activationCounter;
    private bool overrideActivation;
    private AnimationState currentState;
    private float scaleAnimationProgress;
    private float scaleOutWaitClock;

    private bool IsActive => activationCounter > 0f || overrideActivation;

    protected override void OnStart()
    {
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        var view = UIFrameManager.instance.treasureChest;
        (scaleTarget, displayText) = (view.scaleTarget, view.balanceNumber);
        targetPlayer = TagManager.instance.Players[0].Get<PlayerInteraction>();
        targetPlayer.onFocusPaymentInteraction.AddListener(LockActivation);
        targetPlayer.onUnfocusPaymentInteraction.AddListener(UnlockActivation);
        // Applies the starting state, Off, which sets the scale to 0 before the first frame.
        Enter(currentState);
    }

    protected override void OnUpdate()
    {
        CountDown(ref addCounter);
        CountDown(ref removalCounter);
        CountDown(ref activationCounter);

        // Also while the chest is shut: the purse that shows the number stays in view below it.
        ShowBalance();
        MatchPileToBalance();
        Animate();
    }

    public void LockActivation() => overrideActivation = true;

    public void UnlockActivation()
    {
        overrideActivation = false;
        // Losing focus does not shut the chest at once: it gets one more full lifetime.
        activationCounter = activationLifetime;
    }

    public void OnDusk() => renderCamera.SetActive(false);

    public void OnDawn_BeforeSunrise() => renderCamera.SetActive(true);

    private static void CountDown(ref float counter)
    {
        if (counter > 0f)
            counter -= Time.Delta;
    }

    private void ShowBalance()
    {
        if (targetPlayer.Balance == shownBalance)
            return;
        shownBalance = targetPlayer.Balance;
        displayText.Text = $"<sprite name=\"coin\">{shownBalance}";
    }

    private void MatchPileToBalance()
    {
        var bufferedBalance = Math.Min(targetPlayer.Balance, PHYSICAL_COIN_LIMIT);
        // Positive when coins are missing, negative when there are too many. A balance of 12 and a
        // pile of 10 give 2, and the two coins are added one by one, addInterval apart.
        var coinQeue = bufferedBalance - instantiatedCoins.Count;
        if (coinQeue > 0 && addCounter <= 0f)
            AddPileCoin();
        else if (coinQeue < 0 && removalCounter <= 0f && instantiatedCoins.Count > 0)
            RemovePileCoin();
    }

    private void AddPileCoin()
    {
        instantiatedCoins.Add(coinPrefab.Instantiate(spawn.Position, GlobalRandom.Rotation, coinsParent));
        addCounter = addInterval;
        activationCounter = activationLifetime;
    }

    private void RemovePileCoin()
    {
        instantiatedCoins[^1].Destroy();
        instantiatedCoins.RemoveAt(instantiatedCoins.Count - 1);
        removalCounter = removalInterval;
        activationCounter = activationLifetime;
    }

    private void Animate()
    {
        switch (currentState)
        {
            case AnimationState.Off when IsActive:
                Enter(AnimationState.ScaleIn);
                break;
            case AnimationState.ScaleIn:
                // At a speed of 4 a whole growth takes a quarter of a second; a frame of 0.02 s
                // adds 0.08.
                ScaleTo(scaleAnimationProgress + Time.Delta * scaleAnimationSpeed);
                if (scaleAnimationProgress >= 1f)
                    Enter(AnimationState.On);
                break;
            case AnimationState.On when !IsActive:
                Enter(AnimationState.WaitToScaleOut);
                break;
            // New activity does not cut this wait short. If it still lasts when ScaleOut begins,
            // the chest turns round there and grows again.
            case AnimationState.WaitToScaleOut:
                scaleOutWaitClock += Time.Delta;
                if (scaleOutWaitClock >= waitTimeBeforeScaleOut)
                    Enter(AnimationState.ScaleOut);
                break;
            case AnimationState.ScaleOut:
                ScaleTo(scaleAnimationProgress - Time.Delta * scaleAnimationSpeed);
                if (scaleAnimationProgress <= 0f)
                    Enter(AnimationState.Off);
                else if (IsActive)
                    Enter(AnimationState.ScaleIn);
                break;
        }
    }

    /// <summary>
    /// ScaleIn and ScaleOut have no case here because they carry on from the present progress, so a
    /// chest caught halfway through shrinking grows from that size. On and Off pin the progress to
    /// exactly 1 or 0, which removes whatever the last step ran over.
    /// </summary>
    private void Enter(AnimationState state)
    {
        currentState = state;
        switch (state)
        {
            case AnimationState.On:
                ScaleTo(1f);
                treasureChestAnimator.SetFlag(OpenFlag, true);
                break;
            case AnimationState.WaitToScaleOut:
                treasureChestAnimator.SetFlag(OpenFlag, false);
                scaleOutWaitClock = 0f;
                break;
            case AnimationState.Off:
                ScaleTo(0f);
                break;
        }
    }

    private void ScaleTo(float progress)
    {
        // Progress is kept apart from the visible scale: the curve may bend the scale, but the
        // state machine compares the plain progress with 0 and 1.
        scaleAnimationProgress = progress;
        scaleTarget.LocalScale = new Vector3(scaleCurve.Evaluate(progress));
    }
}
