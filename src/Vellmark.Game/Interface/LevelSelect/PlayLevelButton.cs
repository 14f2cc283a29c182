namespace Vellmark.Game.Interface;

/// <summary>Starts the level of the marker that the level select holds open.</summary>
public sealed class PlayLevelButton : HoverTinted
{
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (WasClicked)
            LevelSelectManager.instance.PlayButtonPressed();
    }
}
