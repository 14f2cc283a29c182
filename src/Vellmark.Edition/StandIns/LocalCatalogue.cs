namespace Vellmark.Edition.StandIns;

/// <summary>The content that the program is built with: no updates, nothing to download, the packaged templates.</summary>
public sealed class LocalCatalogue : IContentCatalogue
{
    public Task Initialize() => Task.CompletedTask;

    public Task<List<string>> CheckForCatalogUpdates() => Task.FromResult<List<string>>([]);

    public Task<List<string>> UpdateCatalogs(List<string> catalogs) => Task.FromResult<List<string>>([]);

    public Task<string?> LoadText(string key) =>
        Task.FromResult(Packaged.Texts.TryGetValue(key, out var text) ? text() : null);

    public Task<long> GetDownloadSize(string label) => Task.FromResult(0L);

    public ContentDownload DownloadDependencies(string label) =>
        new()
        {
            PercentComplete = 1,
            IsDone = true,
            Succeeded = true,
        };

    public Task<Template?> LoadTemplate(string name) =>
        Task.FromResult(Packaged.Templates.TryGetValue(name, out var template) ? template : null);
}
