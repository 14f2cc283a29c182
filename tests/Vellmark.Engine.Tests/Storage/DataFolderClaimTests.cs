namespace Vellmark.Engine.Tests.Storage;

public sealed class DataFolderClaimTests : Sandbox
{
    [Fact]
    public void A_second_copy_is_turned_away_without_a_change_and_comes_in_once_the_first_has_gone()
    {
        using (var first = DataFolderClaim.TryTake(Folder))
        {
            Assert.NotNull(first);
            DataFolder.Write(DataFolder.SystemPathOf("log.txt"), "The first copy's log.");
            var before = Snapshot();

            Assert.Null(DataFolderClaim.TryTake(Folder));
            Assert.Equal(before, Snapshot());
        }

        using var next = DataFolderClaim.TryTake(Folder);
        Assert.NotNull(next);
    }

    [Fact]
    public void Folders_apart_are_claimed_apart()
    {
        var other = Directory.CreateTempSubdirectory("vellmark-claim-").FullName;
        try
        {
            using var here = DataFolderClaim.TryTake(Folder);
            using var there = DataFolderClaim.TryTake(other);
            Assert.NotNull(here);
            Assert.NotNull(there);
        }
        finally
        {
            Directory.Delete(other, recursive: true);
        }
    }

    private List<string> Snapshot() =>
        [
            .. Directory
                .GetFiles(Folder, "*", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(path => $"{path} {new FileInfo(path).Length} {File.GetLastWriteTimeUtc(path):O}"),
        ];
}
