namespace Vellmark.Game.Match;

/// <summary>
/// Takes part in the match save. Each pass comes from a <see cref="SaveLoadEntity"/> on the object or above it, with
/// that entity's GUID. The load passes run before anything starts. Write only the passes you use.
/// </summary>
public interface ISaveLoad
{
    void OnBeforeMainLoadPass(string guid) { }

    void OnLoad(string guid) { }

    void OnAfterMainLoadPass(string guid) { }

    void OnSave(string guid) { }
}
