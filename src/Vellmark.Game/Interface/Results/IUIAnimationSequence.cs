namespace Vellmark.Game.Interface;

/// <summary>A presentation that the end-of-match screen runs inside its frame, in place of the classic tally.</summary>
public abstract class IUIAnimationSequence : Component
{
    /// <summary>Returns to its hidden starting state.</summary>
    public abstract void Reset();

    /// <summary>It selects its own buttons in the frame.</summary>
    public abstract IEnumerator<Wait> PlayAnimation(UIFrame frame);
}
