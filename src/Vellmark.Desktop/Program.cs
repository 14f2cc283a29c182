/*
 * Starts the game and returns its exit code: 1 if the data folder could not be claimed, 0 once the
 * window's run has ended. Each step hands its result to later ones, and the World receives them
 * together as its Outside. The using declarations are disposed in reverse order, so the world goes
 * before the sound device and the window, then the log, and the claim on the folder last.
 */
using Vellmark.Desktop;

var dataFolder = DataFolder.ForThisUser;

// Before anything else, so that a second copy turned away leaves every file of the first alone, its logs too.
using var claim = DataFolderClaim.TryTake(dataFolder, out var refusal);
if (claim == null)
{
    LogFile
        .ToErrorOutput()
        .Write(
            LogLevel.Warning,
            refusal is null
                ? $"Vellmark is already running on {dataFolder}, so this copy ends without touching it."
                : $"Vellmark cannot lock {dataFolder} ({refusal}), so it ends without touching it."
        );
    OtherCopyNotice.Show(OtherCopyNotice.Text(dataFolder, MachineLanguage.Code, refusal));
    return 1;
}
using var log = new LogFile(dataFolder);
// Registered before the window is made, so that a crash during the start is logged too.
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
return 0;
