namespace Vellmark.Game.Match;

/// <summary>An object's identity in the match save. It hands each pass to the object and its active descendants.</summary>
public sealed class SaveLoadEntity : Component
{
    /// <summary>Fixed with the level: saves find their objects by it.</summary>
    public string guid = "";

    public string GUID => guid;

    /// <summary>For authoring only; a level that called it as it loads could never be continued.</summary>
    public void AssignNewGUID() => guid = Guid.NewGuid().ToString();

    public void ExecuteBeforeMainLoadPass() =>
        Send(nameof(ISaveLoad.OnBeforeMainLoadPass), receiver => receiver.OnBeforeMainLoadPass(guid));

    public void ExecuteLoad() => Send(nameof(ISaveLoad.OnLoad), receiver => receiver.OnLoad(guid));

    public void ExecuteAfterMainLoadPass() =>
        Send(nameof(ISaveLoad.OnAfterMainLoadPass), receiver => receiver.OnAfterMainLoadPass(guid));

    public void ExecuteSave() => Send(nameof(ISaveLoad.OnSave), receiver => receiver.OnSave(guid));

    private void Send(string passName, Action<ISaveLoad> pass)
    {
        if (string.IsNullOrEmpty(guid))
            Log.Error("NO GUID ASSIGNED", Object);
        else if (Object.ActiveInHierarchy && Object.Broadcast(pass) == 0)
            Log.Error($"{passName} has no receiver.", Object);
    }
}
