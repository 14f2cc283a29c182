namespace Vellmark.Game.Interface;

/// <summary>
/// The parent of the level select's markers. It shows an item's tooltip, and starts an opened marker's level.
/// </summary>
public sealed class LevelSelectManager : Component
{
    public static LevelSelectManager instance = null!;

    public required SceneObject tooltipObject;
    public required UIImage tooltipImage;
    public required Label tooltipTitle;
    public required Label tooltipDescription;

    /// <summary>The marker whose menu is open.</summary>
    public LevelInteractor? openedLevel;

    public List<LevelInteractor> levelInteractors { get; private set; } = [];
    public List<BonusLevelInteractor> bonusLevelInteractors { get; private set; } = [];
    public Equippable? ShowingTooltipFor { get; private set; }

    public bool PreLevelMenuIsOpen => openedLevel != null;

    /// <summary>
    /// The markers open nothing until the kingdom has been in view for a moment, as a frame after a match takes no
    /// press at first: a press meant for the end screen must not choose a level unseen.
    /// </summary>
    public static bool HasSettled
    {
        get
        {
            var scenes = SceneTransitionManager.instance;
            return scenes == null
                || (!scenes.SceneTransitionIsRunning && Time.RealNow >= scenes.ArrivedAt + UIFrame.SettleTime);
        }
    }

    public void ShowTooltip(Equippable? item)
    {
        ShowingTooltipFor = item;
        tooltipObject.SetActive(item != null);
        if (item == null)
            return;
        (tooltipImage.Sprite, tooltipTitle.Text, tooltipDescription.Text) = (
            item.icon,
            item.displayName,
            item.description
        );
        tooltipObject.Position = new Vector3(Input.Mouse.Position, 0f);
    }

    public void MovePlayerToTheLevelYouCameFrom() { }

    public void PlayButtonPressed()
    {
        if (openedLevel == null)
            return;
        var level = openedLevel.levelInfo;
        if (level.fixedLoadout.Count > 0)
        {
            PerkManager.instance.currentlyEquipped.Clear();
            PerkManager.instance.currentlyEquipped.AddRange(level.fixedLoadout);
        }
        SceneTransitionManager.instance.TransitionFromLevelSelectToLevel(level.sceneName);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        levelInteractors = Object.FindAllInChildren<LevelInteractor>();
        bonusLevelInteractors = Object.FindAllInChildren<BonusLevelInteractor>();
        ShowTooltip(null);
    }
}
