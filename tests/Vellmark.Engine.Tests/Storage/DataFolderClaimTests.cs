/*
 * Tests the claim that keeps a second copy of the game out of a data folder in use. TryTake
 * returns a claim that holds until it is disposed, or null when the folder cannot be had; its out
 * value gives a reason when something blocks the lock. Snapshot compares the files before and
 * after an attempt, and IsHeld probes the lock by trying to take it.
 */
using System.Diagnostics;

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
            // Named like the leftovers that a successful claim clears away. Here its writer is
            // still running, so a copy that is turned away must not touch it.
            File.WriteAllText(DataFolder.PathOf(".writing-1.tmp"), "A save of the first copy, half written.");
            var before = Snapshot();

            Assert.Null(DataFolderClaim.TryTake(Folder, out var refusal));
            // Being held by another copy is the ordinary case and comes without a reason, unlike a
            // lock that cannot be taken at all.
            Assert.Null(refusal);
            Assert.Equal(before, Snapshot());
        }

        using var next = DataFolderClaim.TryTake(Folder);
        Assert.NotNull(next);
    }

    /// <summary>The holder is the system's own locking tool, killed as a crashed or killed game would be.</summary>
    [Fact]
    public void A_copy_that_was_killed_keeps_nobody_out()
    {
        // Windows has no such tool; its lock is a share mode, which no process outlives either.
        if (!File.Exists("/usr/bin/flock"))
            return;
        // Must be the very file that the claim locks, or the tool would hold something else.
        var path = Path.Combine(Folder, DataFolder.SystemFolder, DataFolderClaim.FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var holder = Process.Start("/usr/bin/flock", ["--exclusive", path, "sleep", "600"]);
        // The tool needs a moment to start and lock. A probe may briefly hold the lock itself, but
        // flock waits for it by default.
        Assert.True(SpinWait.SpinUntil(IsHeld, TimeSpan.FromSeconds(10)));

        // The sleep command inherits the lock, so killing the tool alone would leave the folder
        // held.
        holder.Kill(entireProcessTree: true);
        holder.WaitForExit();

        // Its child, which shares the lock, may take a moment longer to go.
        Assert.True(SpinWait.SpinUntil(() => !IsHeld(), TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void The_claim_clears_away_what_killed_writes_left_and_nothing_else()
    {
        DataFolder.Write(DataFolder.PathOf("VellSave.sav"), "Perk Level");
        // One leftover lies in the folder itself, one in the system folder and one in a subfolder,
        // so the clearing has to go into the subfolders.
        string[] left =
        [
            DataFolder.PathOf(".writing-4242.tmp"),
            DataFolder.SystemPathOf(".writing-77.tmp"),
            DataFolder.PathOf(Path.Combine("Before Reset Backup", ".writing-9.tmp")),
        ];
        foreach (var path in left)
        {
            // The plain file call below does not create missing folders.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "half a save");
        }

        using var claim = DataFolderClaim.TryTake(Folder);

        Assert.All(left, path => Assert.False(File.Exists(path), path));
        Assert.Equal("Perk Level", File.ReadAllText(DataFolder.PathOf("VellSave.sav")));
    }

    /// <summary>Something in the way of the lock: no copy can tell whether another holds the folder, so none comes in.</summary>
    [Theory]
    [InlineData("a file where the system folder should be")]
    [InlineData("a folder where the lock should be")]
    public void A_lock_that_cannot_be_taken_turns_the_copy_away_and_says_why(string obstacle)
    {
        var system = DataFolder.PathOf(DataFolder.SystemFolder);
        // The opening words of the test data choose the case; the other text leads to the folder.
        if (obstacle.StartsWith("a file"))
            File.WriteAllText(system, "A file stands in the folder's place.");
        else
            Directory.CreateDirectory(Path.Combine(system, DataFolderClaim.FileName));
        var before = Snapshot();

        using var claim = DataFolderClaim.TryTake(Folder, out var refusal);

        Assert.Null(claim);
        Assert.False(string.IsNullOrWhiteSpace(refusal));
        // A failed attempt leaves the files as they were. Snapshot lists files, so it would not
        // show a new empty folder.
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void Folders_apart_are_claimed_apart()
    {
        var other = Directory.CreateTempSubdirectory("vellmark-claim-").FullName;
        try
        {
            // Both claims are released at the end of the try block, before finally deletes the
            // second folder.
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

    /// <summary>
    /// Takes the claim for a moment when it is free and gives it back on return, so a probe also
    /// does the clearing of a real claim. A refusal for any reason counts as held.
    /// </summary>
    private bool IsHeld()
    {
        using var claim = DataFolderClaim.TryTake(Folder);
        return claim == null;
    }

    /// <summary>
    /// Path, length and full-precision write time reveal files that were added, removed or
    /// rewritten. Sorting makes two lists comparable, as the file system promises no order.
    /// </summary>
    private List<string> Snapshot() =>
        [
            .. Directory
                .GetFiles(Folder, "*", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(path => $"{path} {new FileInfo(path).Length} {File.GetLastWriteTimeUtc(path):O}"),
        ];
}
