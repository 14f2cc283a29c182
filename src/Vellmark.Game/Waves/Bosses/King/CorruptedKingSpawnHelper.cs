/*
 * OnStart takes away the king's body, speed and leap, and OnUpdate gives each back once its own
 * delay has passed on a shared clock. When all three are back the component removes itself.
 */
namespace Vellmark.Game.Waves;

/// <summary>Keeps a new king hidden and still, and then gives him his body, his legs and his leap, each in its time.</summary>
public sealed class CorruptedKingSpawnHelper : Component
{
    public required SceneObject meshParent;
    public Cloth? cloth;
    public float meshHide = 3;
    public float movementFreeze = 3;
    public float jumpFreeze = 6;

    private UnitDashJumpEnemy jumper = null!;
    private PathfindMovementEnemy pathing = null!;
    private float defaultMovementSpeed;
    private float clock;
    private bool movementActive;
    private bool jumpingActive;
    private bool meshActive;

    protected override void OnStart()
    {
        (jumper, pathing) = (Get<UnitDashJumpEnemy>(), Get<PathfindMovementEnemy>());
        // Read before the next line sets it to 0. This value is what comes back, so a change made
        // to the speed during the freeze is lost.
        defaultMovementSpeed = pathing.movementSpeed;
        (jumper.Enabled, pathing.movementSpeed) = (false, 0);
        ShowBody(false);
    }

    protected override void OnUpdate()
    {
        clock += Time.Delta;
        if (!movementActive && clock > movementFreeze)
            (movementActive, pathing.movementSpeed) = (true, defaultMovementSpeed);
        if (!jumpingActive && clock > jumpFreeze)
            jumpingActive = jumper.Enabled = true;
        if (!meshActive && clock > meshHide)
            ShowBody(true);
        // The flags stay set, so the delays may end in any order. With the defaults this is just
        // after 6 seconds.
        if (movementActive && jumpingActive && meshActive)
            DestroyComponent();
    }

    private void ShowBody(bool shown)
    {
        meshActive = shown;
        meshParent.SetActive(shown);
        cloth.EnableIfPresent(shown);
    }
}
