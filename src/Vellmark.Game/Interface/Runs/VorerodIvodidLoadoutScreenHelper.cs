namespace Vellmark.Game.Interface;

/// <summary>Lets the play button of a loadout frame start the run's stage.</summary>
public sealed class VorerodIvodidLoadoutScreenHelper : Component
{
    public LoadoutUIHelper? loadout;

    public void Play() => VorerodIvodidRunManager.LoadNextMap();
}
