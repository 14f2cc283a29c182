namespace Vellmark.Game.Match;

/// <summary>A developer's switches and tools. It reads no input; scene events call what they need.</summary>
[RunOrder(Order.Managers)]
public sealed class DebugController : Component
{
    private const float BoundaryWidth = 7;

    public static DebugController instance = null!;

    /// <summary>Has the progress read from one of the built-in texts instead of the player's file.</summary>
    public static SaveLoadMode SaveLoadModeToUse { get; set; }

    public string emptySaveFile = "";
    public string maxedSaveFile = "";

    /// <summary>Not consulted in this edition.</summary>
    public int startGameInWave = -1;

    public float muteClock;
    public bool muted;
    public SceneObject? invisibleWalls;
    public Template? boundariesPrefab;
    public SceneObject? playerCharacter;

    private SceneObject? currentBoundaryParent;

    public enum SaveLoadMode
    {
        Normal,
        LoadEmptySaveFileOnStartup,
        LoadMaxedOutSaveFileOnStartup,
    }

    /// <summary>-1: levels begin with their first night.</summary>
    public static int StartGameInWave => -1;

    public static bool SaveTheGame => true;

    public static void EnableUICanvases()
    {
        NightCall.instance.Object.SetActive(true);
        UIFrameManager.instance.Object.SetActive(true);
    }

    public static void LogChoice(Choice? choice) => Log.Info(choice?.name ?? "Choice cancelled.");

    public void Mute(float duration)
    {
        VellmarkAudioManager.Mute();
        muted = true;
        muteClock = MathF.Max(muteClock, duration);
    }

    /// <summary>Closes the boundary being drawn into a loop, and begins the next.</summary>
    public SceneObject StartNewBoundary()
    {
        if (currentBoundaryParent != null)
        {
            var finished = currentBoundaryParent.Get<PathMesher>();
            finished.loop = true;
            finished.UpdateMesh();
        }
        var template = boundariesPrefab ?? throw new InvalidOperationException("There is no template for boundaries.");
        currentBoundaryParent = template.Instantiate(invisibleWalls);
        currentBoundaryParent.Get<PathMesher>().loop = false;
        currentBoundaryParent.Get<Collider>().Enabled = false;
        return currentBoundaryParent;
    }

    /// <summary>Extends the boundary to where the hero stands.</summary>
    public void PlaceBountaryNode()
    {
        var boundary = currentBoundaryParent != null ? currentBoundaryParent : StartNewBoundary();
        var hero = playerCharacter != null ? playerCharacter : PlayerMovement.instance.Object;
        var node = boundary.AddChild("Node");
        node.Position = hero.Position;
        node.LocalScale = new Vector3(BoundaryWidth);
        boundary.Get<PathMesher>().UpdateMesh();
    }

    public IEnumerator<Wait> RemoveLastBoundaryNode()
    {
        var boundary = currentBoundaryParent;
        if (boundary == null || boundary.Children.Count == 0)
            yield break;
        boundary.Children[^1].Destroy();
        yield return Wait.NextFrame;
        boundary.Get<PathMesher>().UpdateMesh();
    }

    protected override void OnCreate() => this.BecomeLasting(ref instance);
}
