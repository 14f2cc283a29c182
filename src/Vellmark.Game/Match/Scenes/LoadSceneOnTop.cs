/*
 * Loads the named scene additively on start, so scenes already loaded stay; an empty name only
 * logs an error.
 */
namespace Vellmark.Game.Match;

/// <summary>Loads another scene beside its own.</summary>
public sealed class LoadSceneOnTop : Component
{
    public string sceneNameToLoad = "";

    protected override void OnStart()
    {
        if (string.IsNullOrEmpty(sceneNameToLoad))
            Log.Error("Scene name is not specified. Please provide a valid scene name.");
        else
            Scenes.Load(sceneNameToLoad, LoadMode.Additive);
    }
}
