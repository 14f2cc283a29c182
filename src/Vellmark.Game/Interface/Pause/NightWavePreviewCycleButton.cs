/*
 * Turns button presses and left or right navigation into steps of one night, forward or back. All
 * of them go through Cycle, which has the loadout helper rebuild its preview.
 */
namespace Vellmark.Game.Interface;

/// <summary>Steps the pause menu's preview through the level's nights.</summary>
public sealed class NightWavePreviewCycleButton : Component
{
    public required UIFrame frame;
    public required VellmarkUIElement button;
    public required PauseUILoadoutHelper target;
    public required Feedback onIncrease;
    public required Feedback onDecrease;

    public void Increase() => Cycle(1, onIncrease);

    public void Decrease() => Cycle(-1, onDecrease);

    public void ProcessNavigate(VellmarkUIElement.NavigationDirection direction)
    {
        if (direction == VellmarkUIElement.NavigationDirection.Right)
            Increase();
        else if (direction == VellmarkUIElement.NavigationDirection.Left)
            Decrease();
    }

    private void Cycle(int direction, Feedback feedback)
    {
        // Selects before stepping, as the helper drops a preview once the selection is elsewhere.
        // Refetching comes last because stepping replaces the enemy tiles.
        frame.Select(button);
        target.CycleNightPreview(direction);
        feedback.Play();
        frame.RefetchManagedElements();
    }
}
