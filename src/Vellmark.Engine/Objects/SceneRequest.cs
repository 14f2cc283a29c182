namespace Vellmark.Engine.Objects;

public enum LoadMode
{
    /// <summary>Every other scene is unloaded first.</summary>
    Single,
    Additive,
}

/// <summary>A load or an unload, carried out at the beginning of a later frame.</summary>
public sealed class SceneRequest(Action work) : IRequest
{
    /// <summary>The progress of a request that only waits for <see cref="MayFinish"/>.</summary>
    public const float Ready = 0.9f;

    public bool IsDone { get; private set; }
    public float Progress { get; private set; }

    /// <summary>While false the request is held at <see cref="Ready"/>, and so are those made after it.</summary>
    public bool MayFinish { get; set; } = true;

    internal bool TryFinish()
    {
        Progress = Ready;
        if (!MayFinish)
            return false;
        try
        {
            work();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
        Progress = 1;
        return IsDone = true;
    }
}
