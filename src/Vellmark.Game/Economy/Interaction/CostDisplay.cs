namespace Vellmark.Game.Economy;

/// <summary>The rows of coin slots above a building, which show a price and fill as the hero pays it.</summary>
public sealed class CostDisplay : Component
{
    private const float WorldScale = 0.01f;
    private const float SecondsToShowOrHideAll = 0.2f;
    private const float SecondsUntilSwitchedOff = 1f;

    private const float HeroHeight = HeroOnScreen.Height,
        HeroHalfWidth = HeroOnScreen.HalfWidth;

    /// <summary>Per second; the display is all but out of the way after a quarter of one.</summary>
    private const float Briskness = 12f;

    public static int currentlyFilledCoinsFromLastActiveDisplay;

    /// <summary>Carries a <see cref="Coinslot"/> and a rectangle.</summary>
    public required Template coinslotPrefab;

    /// <summary>The <see cref="Coin"/> that a paid slot turns back into.</summary>
    public required Template coinPrefab;
    public required SceneObject gridParent;
    public float horizontalSpacing;
    public int maxElementsPerRow = 5;

    /// <summary>The arch of a row, from its left end (0) to its right (1).</summary>
    public Curve yDistribution = new();
    public float peakYOffset = 50f;
    public float rowYSpacing = 100f;
    public required SceneObject amountDisplayParent;
    public required Label amountDisplay;
    public required Feedback displayCostAmountShow;
    public required Feedback displayCostAmountHide;
    public float minFillDurationPerCoin = 0.15f;

    private readonly List<Coinslot> coinslotPool = [];
    private readonly List<Coinslot> currentlyActiveCoinslots = [];
    private float elementWidth;
    private float yCurveLeftAnchor;
    private float yCurveRightAnchor;
    private bool relayoutNextFrame;
    private int currentAmount;
    private int currentlyFilledCoins;
    private bool denied;
    private bool inDisappearAnimation;

    /// <summary>World units that it stands raised above its place, to keep clear of the hero.</summary>
    private float risen;

    public bool CompletelyFilled => currentlyFilledCoins >= currentAmount;

    /// <summary>Shows this price with some of it paid in already.</summary>
    public bool IsBeingPaid(int amount) =>
        Object.ActiveSelf && !inDisappearAnimation && currentAmount == amount && currentlyFilledCoins > 0;

    public bool CompletelyEmpty => currentlyFilledCoins <= 0;

    /// <summary>The purse ran dry while this price was being paid, and the key is still down.</summary>
    public bool Denied => denied;

    /// <summary>Seconds of holding that the whole price takes.</summary>
    public float TotalFillTime =>
        Maths.Clamp(minFillDurationPerCoin * currentlyActiveCoinslots.Count * 0.9f, 0.8f, 1.75f);

    private Wait Stagger => Wait.Seconds(SecondsToShowOrHideAll / currentAmount);

    // Measured before the first layout, which can come in the very call that first switches the display on.
    protected override void OnCreate()
    {
        elementWidth = coinslotPrefab.Sample.Get<UIRect>().Width;
        yCurveLeftAnchor = PlaceInRow(0, maxElementsPerRow);
        yCurveRightAnchor = -yCurveLeftAnchor;
    }

    protected override void OnUpdate()
    {
        // A second layout would empty slots that a long first frame has already paid for.
        if (relayoutNextFrame && currentlyFilledCoins > 0)
            relayoutNextFrame = false;
        if (relayoutNextFrame)
            UpdateDisplay(currentAmount);
        MakeWayForTheHero();
    }

    /// <summary>
    /// Rises over the hero's head wherever it would hide him on the screen, as it does when he stands behind the
    /// building, and settles again once he has gone.
    /// </summary>
    private void MakeWayForTheHero()
    {
        var (camera, hero) = (Camera.Main, PlayerMovement.instance);
        var wanted = 0f;
        if (camera != null && hero != null && currentlyActiveCoinslots.Count > 0)
        {
            var ppu = camera.PixelsPerUnit;
            var rows = (currentlyActiveCoinslots.Count + maxElementsPerRow - 1) / maxElementsPerRow;
            var across = Math.Min(currentlyActiveCoinslots.Count, maxElementsPerRow);
            var halfWidth = (across * (elementWidth + horizontalSpacing) / 2f) * WorldScale * ppu;
            var below = (elementWidth / 2f + (rows > 1 ? rowYSpacing : 0f)) * WorldScale * ppu;
            var resting = camera.WorldToScreen(Object.Position - Vector3.Up * risen);
            var (feet, crown) = (
                camera.WorldToScreen(hero.Position),
                camera.WorldToScreen(hero.Position + Vector3.Up * HeroHeight)
            );
            var upward = camera.WorldToScreen(Object.Position + Vector3.Up).Y - camera.WorldToScreen(Object.Position).Y;
            var overlaps =
                MathF.Abs(feet.X - resting.X) < halfWidth + HeroHalfWidth * ppu
                && crown.Y > resting.Y - below
                && feet.Y < resting.Y + rows * rowYSpacing * WorldScale * ppu;
            if (overlaps && upward > 1e-3f)
                wanted = (crown.Y - (resting.Y - below)) / upward;
        }
        if (risen == wanted)
            return;
        risen = Maths.Settle(risen, wanted, Briskness, Time.Delta, near: 1e-3f);
        Object.LocalPosition = Vector3.Up * risen;
    }

    protected override void OnDisable() => inDisappearAnimation = false;

    public void UpdateDisplay(int amount, bool dirty = false)
    {
        Object.LocalScale = new Vector3(WorldScale);
        inDisappearAnimation = false;
        Object.SetActive(true);
        StopAllRoutines();
        currentAmount = amount;
        relayoutNextFrame = dirty;
        currentlyFilledCoins = 0;
        denied = false;
        amountDisplayParent.SetActive(false);
        LayOutSlots();
        if (amount <= 0)
            return;
        VellmarkAudioManager.SetCoinDisplayFillTime(TotalFillTime);
        StartRoutine(ShowOneByOne());
    }

    public void Hide()
    {
        if (!Object.ActiveSelf || inDisappearAnimation)
            return;
        relayoutNextFrame = false;
        if (currentAmount <= 0 || !Object.ActiveInHierarchy)
        {
            Object.SetActive(false);
            return;
        }
        inDisappearAnimation = true;
        StopAllRoutines();
        StartRoutine(HideOneByOne());
    }

    /// <summary>Pours one frame's worth into the current slot, and says whether that has filled it.</summary>
    public bool FillUp()
    {
        SetFilledCoins(currentlyFilledCoins);
        var slots = currentlyActiveCoinslots.Count;
        if (currentlyFilledCoins >= slots)
            return false;
        var slot = currentlyActiveCoinslots[currentlyFilledCoins];
        if (!slot.AddFill(slots * Time.Delta / TotalFillTime, isLastCoin: currentlyFilledCoins == slots - 1))
            return false;
        SetFilledCoins(currentlyFilledCoins + 1);
        return true;
    }

    public void Deny()
    {
        if (denied || currentlyFilledCoins >= currentlyActiveCoinslots.Count)
            return;
        denied = true;
        currentlyActiveCoinslots[currentlyFilledCoins].PlayDeny();
        StopFillSound();
    }

    public void OnCompletion()
    {
        SetFilledCoins(0);
        denied = false;
    }

    /// <summary>Sends a coin back for each slot that was paid for; a partly filled one has cost nothing yet.</summary>
    public void CancelFill(PlayerInteraction? player)
    {
        for (var i = 0; i < currentlyActiveCoinslots.Count; i++)
        {
            var slot = currentlyActiveCoinslots[i];

            // By count, not by look: the slots of a completed purchase stay full while they fade.
            if (i < currentlyFilledCoins)
                coinPrefab.Instantiate(slot.Position, slot.Rotation).Get<Coin>().SetTarget(player);
            slot.SetEmpty();
        }
        VellmarkAudioManager.Oneshot(VellmarkAudioManager.AudioOneShot.CoinFillCancel);
        SetFilledCoins(0);
        denied = false;
    }

    internal static void StopFillSound()
    {
        if (VellmarkAudioManager.Instance != null)
            VellmarkAudioManager.Instance.MakeSureCoinFillSoundIsNotPlayingAnymore();
    }

    private void SetFilledCoins(int count) => currentlyFilledCoinsFromLastActiveDisplay = currentlyFilledCoins = count;

    private void LayOutSlots()
    {
        currentlyActiveCoinslots.Clear();
        while (coinslotPool.Count < currentAmount)
            coinslotPool.Add(coinslotPrefab.Instantiate(gridParent).Get<Coinslot>());
        for (var i = 0; i < coinslotPool.Count; i++)
        {
            var slot = coinslotPool[i];
            slot.Object.SetActive(i < currentAmount);
            if (i >= currentAmount)
                continue;
            currentlyActiveCoinslots.Add(slot);
            slot.Object.LocalScale = Vector3.Zero;
            slot.Get<UIRect>().Offset = PlaceOf(i);
            slot.SetEmpty();
        }
    }

    private Vector2 PlaceOf(int index)
    {
        var (row, column) = Math.DivRem(index, maxElementsPerRow);
        var x = PlaceInRow(column, Math.Min(maxElementsPerRow, currentAmount - row * maxElementsPerRow));
        var alongRow = Maths.InverseLerp(yCurveLeftAnchor, yCurveRightAnchor, x);
        return new Vector2(x, peakYOffset * yDistribution.Evaluate(alongRow) + rowYSpacing * row);
    }

    private float PlaceInRow(int column, int slotsInRow) =>
        (column - (slotsInRow - 1) / 2f) * (elementWidth + horizontalSpacing);

    private IEnumerator<Wait> ShowOneByOne()
    {
        if (currentAmount > maxElementsPerRow)
        {
            amountDisplayParent.SetActive(true);
            amountDisplay.Text = $"x{currentAmount}";
            displayCostAmountHide.Stop();
            displayCostAmountShow.Play();
            yield return Stagger;
        }
        foreach (var slot in currentlyActiveCoinslots)
        {
            slot.Appear();
            yield return Stagger;
        }
    }

    private IEnumerator<Wait> HideOneByOne()
    {
        if (amountDisplayParent.ActiveSelf)
        {
            displayCostAmountShow.Stop();
            displayCostAmountHide.Play();
            yield return Stagger;
        }
        foreach (var slot in currentlyActiveCoinslots)
        {
            slot.Disappear();
            yield return Stagger;
        }
        yield return Wait.Seconds(SecondsUntilSwitchedOff);
        Object.SetActive(false);
    }
}
