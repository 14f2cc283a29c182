namespace Vellmark.Game.Interface;

/// <summary>The run mode's marker in the level select.</summary>
public sealed class VorerodIvodidInteractor : InteractorBase
{
    public required SceneObject focusPanel;

    /// <summary>Where the hero stands on coming back from a run.</summary>
    public required SceneObject banner;

    public override string ReturnTooltip() => TextTranslator.Translate("Menu/Level Interactor Cue");

    public override void InteractionBegin(PlayerInteraction player)
    {
        if (!LevelSelectManager.HasSettled)
            return;
        if (InGamePopUpHelper.instance == null || !InGamePopUpHelper.instance.PopVorerodIvodid())
            UIFrameManager.TryOpenVorerodIvodidSelect();
    }

    public override void Focus(PlayerInteraction player) => focusPanel.SetActive(true);

    public override void Unfocus(PlayerInteraction player) => focusPanel.SetActive(false);
}
