namespace Vellmark.Game.Interface;

/// <summary>
/// A point of the world that is shown as an icon on the screen, and held at its edge while out of view.
/// </summary>
public sealed class ScreenMarker : Component
{
    /// <summary>The icon; its root has an <see cref="EnemyScreenMarkerUIHelper"/>.</summary>
    public required Template template;

    public Sprite? showSprite;
    public int showNumber;
    public bool showElite;
    public bool rotateTowardsTargetWhenOffscreen;
    public bool showWhenOnScreen = true;
    public bool showWhenOffScreen = true;

    /// <summary>The point is in view while a rectangle of this size round it is.</summary>
    public Rect checkOnScreenRect;

    private EnemyScreenMarkerUIHelper? uiMarkerData;
    private UIRect? screenMarkerUI;
    private UIImage? enemyIcon;
    private Label? enemyNumber;

    /// <summary>The icon's looks, once the marker has started.</summary>
    public EnemyScreenMarkerUIHelper? Face => uiMarkerData;

    public Sprite? Sprite => showSprite;
    public int Number => showNumber;
    public bool Elite => showElite;

    /// <summary>Breaks ties when markers are sorted.</summary>
    public float MyRandomVal { get; private set; }

    // Both in canvas units from the middle of the screen.
    public Vector2 UnclampedScreenPos { get; set; }
    public Vector2 ClampedScreenPos { get; set; }

    public bool OnScreen { get; set; }

    /// <summary>Where the icon is on its canvas. The marked point is the object's position.</summary>
    public new Vector2 Position
    {
        get => screenMarkerUI != null ? screenMarkerUI.Object.LocalPosition.XY : Vector2.Zero;
        set
        {
            if (screenMarkerUI != null)
                screenMarkerUI.Object.LocalPosition = new Vector3(value, 0f);
        }
    }

    public Rect Rect => screenMarkerUI != null ? screenMarkerUI.Bounds : default;

    /// <summary>Degrees, anticlockwise.</summary>
    public float ImageRotation
    {
        get => enemyIcon != null ? enemyIcon.Object.LocalRotation.EulerAngles.Z : 0f;
        set
        {
            if (enemyIcon != null)
                enemyIcon.Object.LocalRotation = Quaternion.Euler(0f, 0f, value);
        }
    }

    public void SetSprite(Sprite? sprite)
    {
        if (sprite == null)
            return;
        showSprite = sprite;
        if (enemyIcon != null)
            enemyIcon.Sprite = sprite;
    }

    public void SetNumber(int number)
    {
        showNumber = number;
        if (enemyNumber == null)
            return;
        enemyNumber.Text = number.ToString();
        enemyNumber.Object.SetActive(number > 0);
    }

    public void SetElite(bool elite)
    {
        showElite = elite;
        if (uiMarkerData != null)
            uiMarkerData.SetElite(elite);
    }

    public void Show(bool show)
    {
        if (screenMarkerUI != null)
            screenMarkerUI.Object.SetActive(show);
    }

    public void KillOnSceneChange()
    {
        DestroyIcon();
        Object.Destroy();
    }

    protected override void OnStart()
    {
        var icon = template.Instantiate(UIFrameManager.instance.OnScreenMarkerContainer.Object);
        uiMarkerData = icon.Get<EnemyScreenMarkerUIHelper>();
        (screenMarkerUI, enemyIcon, enemyNumber) = (
            icon.Get<UIRect>(),
            uiMarkerData.enemyIcon,
            uiMarkerData.enemyNumber
        );
        SetSprite(showSprite);
        SetNumber(showNumber);
        SetElite(showElite);

        // The manager shows it once it has a place.
        Show(false);
        ScreenMarkerManager.instance.RegisterScreenMarker(this);
        MyRandomVal = GlobalRandom.Value;
        SceneTransitionManager.instance.onSceneChange.AddListener(KillOnSceneChange);
    }

    protected override void OnEnable()
    {
        Show(true);
        if (ScreenMarkerManager.instance != null)
            ScreenMarkerManager.instance.RegisterScreenMarker(this);
    }

    protected override void OnDisable()
    {
        Show(false);
        if (ScreenMarkerManager.instance != null)
            ScreenMarkerManager.instance.UnregisterScreenMarker(this);
    }

    protected override void OnDestroy()
    {
        DestroyIcon();
        if (SceneTransitionManager.instance != null)
            SceneTransitionManager.instance.onSceneChange.RemoveListener(KillOnSceneChange);
    }

    private void DestroyIcon()
    {
        if (screenMarkerUI != null)
            screenMarkerUI.Object.Destroy();
    }
}
