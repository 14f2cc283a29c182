using Vellmark.Desktop;

var dataFolder = DataFolder.ForThisUser;
using var log = new LogFile(dataFolder);
AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.WriteCrash(crash.ExceptionObject);

using var window = new GameWindow(new(1280, 720));
using var soundDevice = new SoundDevice();
using var web = new SocketsHttpHandler();
using var world = new World(
    new Outside
    {
        DataFolder = dataFolder,
        Log = log,
        RandomSeed = Random.Shared.Next(),
        Devices = new RealDevices(),
        Speakers = soundDevice.Output,
        LanguageCode = MachineLanguage.Code,
        Web = web,
        OpenLink = Browser.Open,
        Variable = Environment.GetEnvironmentVariable,
    }
);
Log.Info($"Vellmark {App.Version} has started in a window of {Display.Size}.");
using var awake = ScreenAwake.Begin();
Launch.Edition();
window.Run(world);
