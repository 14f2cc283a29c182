namespace Vellmark.Game.Presentation;

/// <summary>The contents of the controls file.</summary>
public sealed class ControlConfig
{
    public bool initialized;
    public List<ControllerData> controllerDataSet = [];

    public void Initialize(IEnumerable<ControlMap> maps)
    {
        controllerDataSet =
        [
            .. maps.Select(map => new ControllerData
            {
                controllerType = (int)map.Device.Kind,
                controllerId = map.Device.Id,
                jsonMap = map.ToJson(),
                knownActionIds = ControlConfigSaveLoad.GetAllKnownActionIDs(),
            }),
        ];
        initialized = true;
    }

    /// <summary>One map of one device.</summary>
    public sealed class ControllerData
    {
        public int controllerType;
        public int controllerId;
        public string jsonMap = "";

        /// <summary>The actions there were at the time; later ones get their default bindings.</summary>
        public List<int>? knownActionIds;
    }
}
