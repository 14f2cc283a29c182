namespace Vellmark.Game.Economy;

// Paying by holding: the gold goes in coin by coin, and comes back unless the step is really taken.
public sealed partial class BuildingInteractor
{
    private bool interactionComplete;
    private bool interactionStarted;
    private bool isWaitingForChoice;
    private PlayerInteraction? bufferedPlayer;

    /// <summary>
    /// The key that took the last step, or confirmed its branch, is still down. The next step's price waits for it to
    /// come up, so that the press seems to do no more than it did.
    /// </summary>
    private bool stepKeyStillHeld;

    public bool IsWaitingForChoice => isWaitingForChoice;

    private static bool InteractIsHeld =>
        TouchUIManager.GetKeyPress(InputKey.Interact) || Input.IsHeld(Actions.Interact);

    public override void InteractionBegin(PlayerInteraction player)
    {
        if (isWaitingForChoice)
            return;
        interactionComplete = false;
        interactionStarted = true;
        bufferedPlayer = player;
        if (currentState == InteractionState.Upgrade)
            VellmarkAudioManager.Oneshot(VellmarkAudioManager.AudioOneShot.CoinslotInteractionStart);
    }

    public override void InteractionHold(PlayerInteraction player)
    {
        if (
            currentState != InteractionState.Upgrade
            || !interactionStarted
            || interactionComplete
            || isWaitingForChoice
        )
            return;
        if (costDisplay.CompletelyFilled)
            TakeStep(player);
        else if (player.Balance <= 0)
            costDisplay.Deny();
        else if (costDisplay.FillUp())
            player.SpendCoins(1);
    }

    public override void InteractionEnd(PlayerInteraction player)
    {
        if (isWaitingForChoice || !interactionStarted)
            return;
        interactionStarted = false;
        // Coins paid in before the building stopped taking them come back all the same.
        if (currentState != InteractionState.Upgrade && costDisplay.CompletelyEmpty)
            return;
        costDisplay.CancelFill(player);
        CostDisplay.StopFillSound();
    }

    /// <summary>
    /// Shows the price afresh, unless it is being paid: a refresh in the middle of a payment would empty the slots and
    /// keep the coins already in them. A price that has changed under a payment gives them back first; a full one is
    /// the step being taken, and is spent.
    /// </summary>
    public void ActivateCostDisplay()
    {
        var cost = targetBuilding.NextUpgradeOrBuildCost;
        if (costDisplay.IsBeingPaid(cost) && !costDisplay.CompletelyFilled)
            return;
        if (!costDisplay.CompletelyEmpty && !costDisplay.CompletelyFilled)
            CancelBuild();
        costDisplay.UpdateDisplay(cost, dirty: true);
    }

    public void DisableCostDisplay() => costDisplay.Hide();

    public void CancelBuild() => costDisplay.CancelFill(bufferedPlayer);

    public void BuildComplete()
    {
        harvestedToday = true;
        interactionComplete = true;
        stepKeyStillHeld = InteractIsHeld;
        costDisplay.OnCompletion();
        UpdateInteractionState();
    }

    public void OnTargetUpgrade()
    {
        if (!isWaitingForChoice)
            return;
        StopWaitingForChoice(showCost: true);
        BuildComplete();
    }

    public void OnTargetUpgradeCanceled()
    {
        if (!isWaitingForChoice)
            return;
        StopWaitingForChoice(showCost: !IsNight);
        CancelBuild();

        // Night may have fallen during the choice, when no refresh got through.
        UpdateInteractionState();
    }

    private void TakeStep(PlayerInteraction player)
    {
        isWaitingForChoice = targetBuilding.NextUpgradeIsChoice;
        targetBuilding.TryToBuildOrUpgradeAndPay(player, presentChoice: true);
        if (isWaitingForChoice)
            costDisplay.Object.SetActive(false);
        else
            BuildComplete();
    }

    /// <summary>Brings up the next step's price once the key that took the last one has been let go.</summary>
    private void AwaitTheStepKey()
    {
        if (!stepKeyStillHeld || InteractIsHeld)
            return;
        stepKeyStillHeld = false;
        UpdateInteractionState();
    }

    private void StopWaitingForChoice(bool showCost)
    {
        isWaitingForChoice = false;
        if (showCost)
            costDisplay.Object.SetActive(true);
        interactionStarted = false;
    }
}
