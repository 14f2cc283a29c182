namespace Vellmark.Game.Economy;

/// <summary>The hero's purse and hands: it draws coins in, focuses the nearest interactor and works it.</summary>
public sealed class PlayerInteraction : Component, ISaveLoad
{
    private const string SaveKey = "balance";

    public static PlayerInteraction instance = null!;

    public int balance;
    public float coinMagnetRadius = 10f;
    public LayerMask coinLayer;
    public float interactionRadius = 3f;
    public LayerMask interactorLayer;

    /// <summary>The weapon's active ability.</summary>
    public ManualAttack? manualAttack;

    /// <summary>The weapon's passive attack.</summary>
    public ManualAttack? autoAttack;
    public PlayerCharacterAudio playerAudio = null!;
    public required Template coinSpendFX;
    public required SceneObject coinSpendFXOrigin;
    public readonly Signal<int> onBalanceGain = new();
    public readonly Signal<int> onBalanceSpend = new();
    public readonly Signal onFocusPaymentInteraction = new();
    public readonly Signal onUnfocusPaymentInteraction = new();

    private readonly Collider[] overlaps = new Collider[256];
    private readonly List<BuildingRangeIndicator> buildingRangeIndicators = [];
    private readonly List<BuildingRangeIndicator> lastBuildingRangeIndicators = [];
    private int networth;
    private InteractorBase? focussedInteractor;

    /// <summary>
    /// Interact is held, and its press has done nothing yet: it fell on nothing in reach by day, or before the day let
    /// anything be used. Whatever comes into reach while it is held is then used as if the press had begun there.
    /// </summary>
    private bool heldPressUnused;

    public int Balance => balance;

    /// <summary>All the gold gained since the level was loaded, spent or not.</summary>
    public int Networth => networth;
    public ManualAttack? ManualAttack => manualAttack;
    public ManualAttack? AutoAttack => autoAttack;
    public InteractorBase? FocussedInteractor => focussedInteractor;

    /// <summary>The gold carried, and every coin that is still on its way.</summary>
    public int TrueBalance => balance + TagManager.instance.coins.Count + CoinSpawner.AllCoinsLeftToBeSpawned;

    public bool IsFreeToCallNight => focussedInteractor == null && IsFreeToCallNightButForFocus;

    /// <summary>What is in reach holds the night back, and nothing else does: the player is to be told so.</summary>
    public bool NightIsHeldBackByFocus => focussedInteractor != null && IsFreeToCallNightButForFocus;

    private bool IsFreeToCallNightButForFocus =>
        !LocalGamestate.Instance.PlayerFrozen
        && TagManager.instance.CountObjectsWithTag(ETag.CastleCenter) > 0
        && TutorialManager.AllowStartingTheNight
        && !EnemySpawner.instance.MatchOver
        && LocalGamestate.Instance.CurrentState == LocalGamestate.State.InMatch;

    /// <summary>
    /// A held key keeps what it works on in focus, to the end of the payment. Interact held with nothing in focus
    /// leaves the hero free to come into reach of something, or a hold begun a moment too early would never pay.
    /// </summary>
    private bool FocusIsHeld =>
        TouchUIManager.GetKeyPress(InputKey.CallNight)
        || (focussedInteractor != null && TouchUIManager.GetKeyPress(InputKey.Interact))
        || (
            focussedInteractor as BuildingInteractor is var building && building != null && building.IsWaitingForChoice
        );

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        FetchCoins();
        FetchInteractors();
        RunInteraction();
    }

    public void AddCoin(int amount = 1)
    {
        balance += amount;
        networth += amount;
        onBalanceGain.Raise(amount);
    }

    /// <summary>Whether the hero can afford it is the caller's to check.</summary>
    public void SpendCoins(int amount)
    {
        balance -= amount;
        onBalanceSpend.Raise(amount);
        coinSpendFX.Instantiate(coinSpendFXOrigin.Position, coinSpendFXOrigin.Rotation, Object);
    }

    public void EquipWeapon(ManualAttack manualAttack, ManualAttack? autoAttack)
    {
        this.manualAttack = manualAttack;
        playerAudio.OnWeaponEquip(manualAttack);
        this.autoAttack = autoAttack;
    }

    public void OnSave(string guid) => MatchSaveLoadHandler.SaveValue(guid, SaveKey, TrueBalance);

    public void OnLoad(string guid) => MatchSaveLoadHandler.TryLoadValue(guid, SaveKey, ref balance);

    private void FetchCoins()
    {
        foreach (var collider in Physics.OverlapSphere(Position, coinMagnetRadius, coinLayer, overlaps))
        {
            var coin = collider.Find<Coin>();
            if (coin != null && coin.IsFree)
                coin.SetTarget(this);
        }
    }

    private void FetchInteractors()
    {
        if (FocusIsHeld)
            return;
        var nearby = Physics.OverlapSphere(Position, interactionRadius, interactorLayer, overlaps);
        MoveFocusTo(NearestUsableInteractor(nearby));
        SwitchRangeIndicators(nearby);
    }

    private InteractorBase? NearestUsableInteractor(ReadOnlySpan<Collider> nearby)
    {
        InteractorBase? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var collider in nearby)
        {
            var interactor = collider.Find<InteractorBase>();
            if (interactor == null || !interactor.CanBeInteractedWith)
                continue;
            var distance = Vector3.Distance(Position, collider.ClosestPoint(Position));
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (interactor, distance);
        }
        return nearest;
    }

    private void MoveFocusTo(InteractorBase? candidate)
    {
        if (focussedInteractor != null && focussedInteractor != candidate)
        {
            if (TakesPayment(focussedInteractor))
                onUnfocusPaymentInteraction.Raise();
            focussedInteractor.Unfocus(this);
            focussedInteractor = null;
        }
        if (candidate != null && candidate != focussedInteractor)
        {
            if (TakesPayment(candidate))
                onFocusPaymentInteraction.Raise();
            candidate.Focus(this);
            focussedInteractor = candidate;
        }
    }

    private static bool TakesPayment(InteractorBase? interactor) => interactor as BuildingInteractor != null;

    private void SwitchRangeIndicators(ReadOnlySpan<Collider> nearby)
    {
        buildingRangeIndicators.Clear();
        foreach (var collider in nearby)
        {
            var indicator = collider.Find<BuildingRangeIndicator>();
            if (indicator == null)
                continue;
            buildingRangeIndicators.Add(indicator);
            if (!lastBuildingRangeIndicators.Contains(indicator))
                indicator.Activate();
        }
        foreach (var indicator in lastBuildingRangeIndicators)
        {
            if (!buildingRangeIndicators.Contains(indicator))
                indicator.Deactivate();
        }
        lastBuildingRangeIndicators.Clear();
        lastBuildingRangeIndicators.AddRange(buildingRangeIndicators);
    }

    private void RunInteraction()
    {
        if (LocalGamestate.Instance.PlayerFrozen)
            return;
        if (TouchUIManager.GetKeyDown(InputKey.Interact))
            BeginInteractionOrAttack();
        else if (heldPressUnused && TakesPayment(focussedInteractor) && TouchUIManager.GetKeyPress(InputKey.Interact))
        {
            heldPressUnused = false;
            focussedInteractor!.InteractionBegin(this);
        }
        if (!TouchUIManager.GetKeyPress(InputKey.Interact))
            heldPressUnused = false;
        if (TouchUIManager.GetKeyPress(InputKey.Interact) && focussedInteractor != null)
            focussedInteractor.InteractionHold(this);
        if (TouchUIManager.GetKeyUp(InputKey.Interact) && focussedInteractor != null)
            focussedInteractor.InteractionEnd(this);
        BuildingInteractor.displayAllBuildPreviews = TouchUIManager.GetKeyPress(InputKey.LockTarget);
    }

    private void BeginInteractionOrAttack()
    {
        // By day the ability takes no press, so the press is still free for whatever comes into reach.
        heldPressUnused =
            focussedInteractor == null && DayNightCycle.instance != null && !DayNightCycle.instance.IsNight;
        if (focussedInteractor != null)
            focussedInteractor.InteractionBegin(this);
        else if (manualAttack != null)
            manualAttack.TryToAttack();
    }
}
