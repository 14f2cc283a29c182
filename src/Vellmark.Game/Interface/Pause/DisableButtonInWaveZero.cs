namespace Vellmark.Game.Interface;

/// <summary>Takes away a button that needs an earlier morning to go back to.</summary>
public sealed class DisableButtonInWaveZero : Component
{
    public bool alwaysDisableInTutorial = true;
    public bool disableInWaveZero = true;
    public required SceneObject buttonToDisable;

    protected override void OnEnable()
    {
        var inTutorial = Scenes.Active.Name == MatchSaveLoadHandler.TutorialMap;
        // The tutorial keeps a morning for its first night too, from the moment its castle stands.
        var tooEarly = inTutorial
            ? !MatchSaveLoadHandler.HasMorningToGoBackTo
            : EnemySpawner.instance != null && EnemySpawner.instance.Wavenumber <= 0;
        buttonToDisable.SetActive(!(inTutorial && alwaysDisableInTutorial) && !(tooEarly && disableInWaveZero));
    }
}
