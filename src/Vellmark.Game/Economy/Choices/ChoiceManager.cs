namespace Vellmark.Game.Economy;

/// <summary>Freezes the hero while the player picks an upgrade's branch, one choice at a time.</summary>
public sealed class ChoiceManager : Component
{
    public static ChoiceManager instance = null!;

    public List<Choice> availableChoices = [];

    /// <summary>Setting it is what makes the pick.</summary>
    public Choice? choiceToReturn;
    public BuildSlot? currentOriginBuildSlot;
    public bool choiceCanceled;

    private bool choiceCoroutineRunning;

    /// <summary>True until the slot has had its answer.</summary>
    public bool ChoiceCoroutineRunning => choiceCoroutineRunning;
    public bool ChoiceCoroutineWaiting => !choiceCanceled && choiceToReturn is null;

    protected override void OnCreate() => instance = this;

    /// <summary>The completion is given the pick, or none when the choice is cancelled.</summary>
    public void PresentChoices(List<Choice> choices, BuildSlot originBuildSlot, Action<Choice?> completion)
    {
        if (choiceCoroutineRunning)
            return;
        currentOriginBuildSlot = originBuildSlot;
        if (choices.Count < 2)
        {
            completion(choices.FirstOrDefault());
            return;
        }
        availableChoices = choices;
        UIFrameManager.instance.PresentChoiceFrame();
        StartRoutine(AwaitPick(completion));
    }

    public void CancelChoice() => choiceCanceled = true;

    private IEnumerator<Wait> AwaitPick(Action<Choice?> completion)
    {
        choiceToReturn = null;
        choiceCoroutineRunning = true;
        choiceCanceled = false;
        LocalGamestate.Instance.SetPlayerFreezeState(true);
        while (ChoiceCoroutineWaiting)
            yield return Wait.NextFrame;

        LocalGamestate.Instance.SetPlayerFreezeState(false);
        yield return Wait.NextFrame;

        completion(choiceToReturn);
        choiceCoroutineRunning = false;
    }
}
