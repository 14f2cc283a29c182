namespace Vellmark.Game.Match;

/// <summary>How a manager comes to be the only one of its kind, and to outlive the scene it came with.</summary>
public static class LastingManagers
{
    /// <summary>False when there is one already; the newcomer's object is then destroyed.</summary>
    public static bool BecomeLasting<T>(this T manager, ref T instance)
        where T : Component
    {
        if (instance != null)
        {
            manager.Object.Destroy();
            return false;
        }
        instance = manager;
        manager.Object.KeepAcrossScenes();
        return true;
    }
}
