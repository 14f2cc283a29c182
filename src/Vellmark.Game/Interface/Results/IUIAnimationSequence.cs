namespace Vellmark.Game.Interface;

/// <summary>A presentation that the end-of-match screen runs inside its frame, in place of the classic tally.</summary>
public interface IUIAnimationSequence
{
    /// <summary>Returns to its hidden starting state.</summary>
    void Reset();

    /// <summary>It selects its own buttons in the frame.</summary>
    IEnumerator<Wait> PlayAnimation(UIFrame frame);
}
