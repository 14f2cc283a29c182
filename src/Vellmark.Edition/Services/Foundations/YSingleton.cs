namespace Vellmark.Edition.Services;

/// <summary>A manager of the edition: found or made when first asked for, and kept until the program ends.</summary>
public abstract class YSingleton<T> : Component
    where T : YSingleton<T>, new()
{
    private static T? instance;

    /// <summary>The one in charge, if any is yet, without making one; a duplicate of a later scene is never it.</summary>
    public static T? Existing => instance != null ? instance : Scenes.Find<T>();

    public static T Instance
    {
        get
        {
            if (instance == null)
                instance = Scenes.Find<T>();
            if (instance == null)
                instance = Scenes.Persistent.Add(typeof(T).Name).Add<T>();
            return instance;
        }
    }

    /// <summary>A duplicate keeps running, which going back to the title relies on.</summary>
    protected override void OnCreate()
    {
        // One that was found just before its own waking is not its own duplicate.
        if (instance == null || instance == this)
        {
            instance = (T)this;
            Object.KeepAcrossScenes();
        }
        else
            Log.Warning(
                $"[YSingleton] Multiple instances of {typeof(T).Name} detected in the scene. "
                    + $"Keeping the first one, ignoring the duplicate attached to {Name}."
            );
    }
}
