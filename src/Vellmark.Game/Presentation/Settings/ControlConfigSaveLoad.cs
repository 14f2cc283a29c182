using System.Text.Json;

namespace Vellmark.Game.Presentation;

/// <summary>Keeps the player's bindings in a file.</summary>
public static class ControlConfigSaveLoad
{
    public const string FileName = "ControlsConfig_v2.json";

    public static string SavePath => DataFolder.PathOf(FileName);

    /// <summary>Bytes. The maps of a keyboard, a mouse and a few pads take a few thousand.</summary>
    private const long LargestFile = 1 << 20;

    public static void SaveControlConfigToJson()
    {
        try
        {
            var config = new ControlConfig();
            config.Initialize(Input.Maps.All);
            DataFolder.Write(SavePath, Json.Write(config));
            Log.Info("Control Config successfully saved.");
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Error("There has been an error while trying to save the control config.");
        }
    }

    public static void LoadControlConfigFromJson()
    {
        if (!File.Exists(SavePath))
            return;
        if (Read()?.controllerDataSet is not { } entries)
        {
            Log.Info("There has been an error while trying to load the control config.");
            return;
        }
        foreach (var entry in entries)
            if (entry?.jsonMap is null || !TryRestore(entry))
                Log.Error("There was an error when trying to load a control map");
        Log.Info("Controls Config loaded.");
    }

    public static List<int> GetAllKnownActionIDs() => [.. Input.Scheme.Actions.Select(action => action.Id)];

    /// <summary>
    /// Binds the actions that are newer than a saved map, wherever the player has left their keys free.
    /// </summary>
    public static void AddDefaultMappingsForNewActions(
        Device device,
        ControlMap? map,
        List<int>? knownActionIds,
        List<int> currentActionIds
    )
    {
        if (map is null || knownActionIds is null or [])
            return;
        var newIds = currentActionIds.Except(knownActionIds).ToList();
        foreach (var binding in Input.Scheme.DefaultMap(device, map.Category).Bindings)
            if (newIds.Contains(binding.ActionId) && !map.ConflictsWith(binding))
                map.Bindings.Add(binding);
    }

    private static ControlConfig? Read()
    {
        try
        {
            return Json.Read<ControlConfig>(DataFolder.ReadText(SavePath, LargestFile));
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>The map of a gamepad that is not connected waits in the file, which is no failure.</summary>
    private static bool TryRestore(ControlConfig.ControllerData entry)
    {
        if (Input.FindDevice((DeviceKind)entry.controllerType, entry.controllerId) is not { } device)
            return true;
        try
        {
            var map = ControlMap.FromJson(device, entry.jsonMap);
            AddDefaultMappingsForNewActions(device, map, entry.knownActionIds, GetAllKnownActionIDs());
            Input.Maps.Add(map);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
