/*
 * Moves one file at a time between memory and the player's storage at the title service. LoadFiles
 * and UploadFile go through Exclusively, which takes the lock and records the name, and then
 * RunAndUnlock, which awaits the work and frees the lock. The caller gets control back before the
 * transfer ends, so it fills upLoadData beforehand and reads downLoadData once GlobalFileLock is 0
 * again. Service errors and failed replies are only logged, so a freed lock does not prove
 * success.
 */
namespace Vellmark.Edition.Startup;

// The player's files, one operation at a time.
public static partial class PlayFabStatic
{
    private const int UploadStillPending = 1350;

    public static string entityToken = "";
    public static byte[] upLoadData = [];
    public static byte[] downLoadData = [];

    /// <summary>0 while no file operation runs, however the last one ended.</summary>
    public static int GlobalFileLock { get; private set; }
    public static string ActiveFileName { get; private set; } = "";

    /// <summary>
    /// Built anew at each use, so it follows the ids that the login stores; both are empty until
    /// then.
    /// </summary>
    private static EntityKey Entity => new(entityId, entityType);

    public static void LoadFiles(string fileName) => Exclusively(fileName, Download);

    public static void UploadFile(string fileName) => Exclusively(fileName, Upload);

    /// <summary>Does nothing: files travel through <see cref="upLoadData"/>, never by local path.</summary>
    public static void UploadFile_Data(string fileName, string localPath, Action<bool>? completeFunc) { }

    /// <summary>Does nothing: files arrive in <see cref="downLoadData"/>, never by local path.</summary>
    public static void DownloadFile_Data(
        Component host,
        string fileName,
        string localPath,
        Action<bool>? completeFunc
    ) { }

    private static void Exclusively(string fileName, Func<Task> operation)
    {
        if (GlobalFileLock != 0)
            throw new InvalidOperationException(
                "This example overly restricts file operations for safety. Careful consideration must be made when "
                    + "doing multiple file operations in parallel to avoid conflict."
            );
        (ActiveFileName, GlobalFileLock) = (fileName, 1);
        RunAndUnlock(operation);
    }

    private static async void RunAndUnlock(Func<Task> operation)
    {
        try
        {
            await operation();
        }
        catch (TitleServiceException error)
        {
            Log.Error(error.Report);
        }
        finally
        {
            GlobalFileLock = 0;
        }
    }

    private static async Task Download()
    {
        var files = await Providers.Title.GetFiles(Entity);
        Log.Info($"Loading {files.Count} files");
        // A name the service does not list ends the load with downLoadData as it was, possibly
        // still holding an earlier file.
        if (!files.TryGetValue(ActiveFileName, out var address))
            return;
        var reply = await WebRequests.Get(address);
        if (reply.Error is null)
            downLoadData = reply.Body;
        else
            Log.Info(reply.Error);
    }

    private static async Task Upload()
    {
        Log.Info($"Uploading {ActiveFileName}");
        // The address is awaited first and upLoadData is read after it, so the array must stay in
        // place until the request starts.
        var reply = await WebRequests.Send(HttpMethod.Put, await BeginUpload(), upLoadData);
        if (reply.Error is null)
            await Providers.Title.FinalizeUpload(Entity, ActiveFileName);
        Log.Info(reply.Error ?? $"File upload success: {ActiveFileName}");
    }

    private static async Task<string> BeginUpload()
    {
        try
        {
            return await Providers.Title.BeginUpload(Entity, ActiveFileName);
        }
        catch (TitleServiceException error)
        {
            Log.Info($"OnInitFailed Error: {error.Name} error.GenerateErrorReport: {error.Report}");
            // A pending upload is aborted and the start tried again; any other code goes up to
            // RunAndUnlock, which logs it and frees the lock.
            if (error.Code != UploadStillPending)
                throw;
            await Providers.Title.AbortUpload(Entity, ActiveFileName);
            Log.Info("The pending upload was aborted.");
            return await BeginUpload();
        }
    }
}
