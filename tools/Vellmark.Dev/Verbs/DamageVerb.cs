/*
 * Runs in two roles. Without --only it is the parent: it starts child processes for each kind of
 * file, several kinds at a time, adds up the tallies they print and shows the table. With --only
 * it is such a child: TryKind makes a sound folder, goes through the numbered damaged versions,
 * and has TryOne put each into a fresh copy and judge it. The two speak through standard output,
 * where the tally is the last line and a "next" line before it asks for another child, so changes
 * to that output must be made on both sides.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Vellmark.Dev.Verbs;

/// <summary>
/// <c>./dev damage</c>: makes a data folder with every file that the game reads, then feeds each of those files,
/// damaged in many ways, through the game's own loaders. It counts crashes, hangs, records lost against the sound
/// state, and sound files that the game wrote over. Each kind of file is tried in a process of its own.
/// </summary>
public sealed class DamageVerb : Verb
{
    /// <summary>
    /// Real time for one whole trial, not for a single load.
    /// </summary>
    private static readonly TimeSpan HangAfter = TimeSpan.FromSeconds(10);

    private readonly Option<int> files = new("--files")
    {
        Description = "How many damaged versions of each file.",
        DefaultValueFactory = _ => 300,
    };
    private readonly Option<int> seed = new("--seed")
    {
        Description = "Decides the damage.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<int> jobs = new("--jobs")
    {
        Description = "How many kinds of file are tried at once.",
        DefaultValueFactory = _ => 3,
    };
    private readonly Option<string?> keep = new("--keep")
    {
        Description = "Keeps each damaged file that the game came to harm with in this folder.",
    };
    private readonly Option<string?> only = new("--only")
    {
        Description = "Tries one kind of file, in this process.",
        Hidden = true,
    };
    private readonly Option<int> from = new("--from")
    {
        Description = "The first damaged version that the process of one kind tries, counting from 1.",
        DefaultValueFactory = _ => 1,
        Hidden = true,
    };

    public DamageVerb()
        : base("damage", "Feeds damaged copies of every file through the game's loaders, and counts what goes wrong.")
    {
        Add(files);
        Add(seed);
        Add(jobs);
        Add(keep);
        Add(only);
        Add(from);
    }

    protected override Outcome Run(ParseResult parsed)
    {
        var (count, firstSeed, kept) = (parsed.GetValue(files), parsed.GetValue(seed), parsed.GetValue(keep));
        // A child ends here, so it never starts children of its own.
        if (parsed.GetValue(only) is { } name)
            return TryKind(Kind.Named(name), count, firstSeed, kept, parsed.GetValue(from));

        var tallies = new DamageCount[Kind.All.Length];
        // Each kind writes only its own slot of tallies, so no lock is needed and the table keeps
        // the order of Kind.All. ParallelOptions throws for 0 and takes -1 as no limit; Math.Max
        // turns both into 1.
        Parallel.For(
            0,
            Kind.All.Length,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, parsed.GetValue(jobs)) },
            i => tallies[i] = InChild(Kind.All[i], count, firstSeed, kept)
        );

        Console.WriteLine(
            $"{"file", -30}{"tried", 7}{"refused", 9}{"crashes", 9}{"hangs", 7}{"lost", 6}{"overwritten", 13}{"halfway", 9}"
        );
        foreach (var (kind, tally) in Kind.All.Zip(tallies))
            Console.WriteLine(
                $"{kind.Name, -30}{tally.Tried, 7}{tally.Refused, 9}{tally.Crashes, 9}{tally.Hangs, 7}{tally.Lost, 6}{tally.Overwritten, 13}{tally.Halfway, 9}"
            );
        var total = tallies.Aggregate(new DamageCount(), (sum, tally) => sum + tally);
        return new(
            total.Faults == 0,
            ("files", total.Tried),
            ("crashes", total.Crashes),
            ("hangs", total.Hangs),
            ("lost", total.Lost),
            ("overwritten", total.Overwritten),
            ("halfway", total.Halfway)
        );
    }

    /// <summary>
    /// Runs one kind in a child, which reports its tally as its last line. A child whose trial hung stops there, and
    /// says which version comes next; a new child goes on from it.
    /// </summary>
    private static DamageCount InChild(Kind kind, int count, int firstSeed, string? kept)
    {
        var tally = new DamageCount();
        // If version 120 hangs, the child's tally covers its versions up to 120 and the next child
        // starts from 121. The start rises each time, so the loop ends; after a hang in the very
        // last version, one more child runs and finds nothing left to try.
        for (int? next = 1; next is { } first; )
        {
            var (part, resume) = ChildFrom(kind, count, firstSeed, kept, first);
            tally += part;
            next = resume;
        }
        return tally;
    }

    private static (DamageCount Tally, int? Next) ChildFrom(
        Kind kind,
        int count,
        int firstSeed,
        string? kept,
        int first
    )
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Run as `dotnet tool.dll`, the tool's own file comes first.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(typeof(DamageVerb).Assembly.Location);
        foreach (
            var argument in (string[])
                ["damage", "--only", kind.Name, "--files", $"{count}", "--seed", $"{firstSeed}", "--from", $"{first}"]
        )
            start.ArgumentList.Add(argument);
        if (kept is not null)
            foreach (var argument in (string[])["--keep", Path.GetFullPath(kept)])
                start.ArgumentList.Add(argument);
        using var child = Process.Start(start)!;
        // Standard error is drained while standard output is read. Read one after the other, a
        // child that filled the second pipe would block, and both processes would wait forever.
        var problems = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        foreach (var line in problems.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            Console.Error.WriteLine($"{kind.Name}: {line}");
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // A last line that is no tally, or no output at all, means that the child died before it
        // could report, which counts as one trial and one crash.
        var tally = DamageCount.Parse(lines.LastOrDefault() ?? "") ?? new DamageCount { Tried = 1, Crashes = 1 };
        // Only a line of exactly two words, such as "next 121", gives a number. Without one the
        // result is null, which ends the loop in InChild.
        var next = lines
            .Select(line => line.Split(' ') is ["next", var number] ? int.Parse(number) : (int?)null)
            .LastOrDefault(number => number is not null);
        return (tally, next);
    }

    /// <summary>The damaged versions of one kind: its texts, and the bytes that go into the file for each.</summary>
    private static IEnumerable<(string Text, byte[] Bytes)> Versions(Kind kind, byte[] original, int seed, int count)
    {
        // Here the damage falls on the text within the seal, which is then closed again around it,
        // so the loaders meet damaged contents and not just a damaged wrapping.
        if (kind.Inside)
        {
            var seal = new Seal(original);
            var inside = seal.Open();
            foreach (var damaged in FileDamage.Of(inside, seed, count).Concat(FileDamage.ValueByValue(inside)))
                yield return (damaged, seal.Close(damaged));
            yield break;
        }
        // Latin-1 maps each byte to the character of the same number and back, so bytes that are
        // not text survive the round trip. UTF-8 would turn a lone 0xFF into a replacement
        // character of three bytes.
        var text = kind.Binary ? Encoding.Latin1.GetString(original) : Encoding.UTF8.GetString(original);
        var versions = FileDamage.Of(text, seed, count);
        // These versions come on top of count, so the number tried can exceed --files.
        if (kind.Fields)
            versions = versions.Concat(FileDamage.ValueByValue(text));
        foreach (var damaged in versions)
            yield return kind.Binary
                ? ("", Encoding.Latin1.GetBytes(damaged))
                : (damaged, Encoding.UTF8.GetBytes(damaged));
    }

    /// <summary>
    /// Tries the versions of one kind from number first on, until the end or the first hang. A
    /// version's number is its place in the sequence, so a later child finds the same one only if
    /// the same seed yields the same sequence.
    /// </summary>
    private static Outcome TryKind(Kind kind, int count, int firstSeed, string? kept, int first)
    {
        var sound = Directory.CreateTempSubdirectory("vellmark-damage-").FullName;
        var tally = new DamageCount();
        int? resume = null;
        try
        {
            Fixture.Make(sound);
            var original = File.ReadAllBytes(Path.Combine(sound, kind.File(sound)));
            var index = 0;
            // Gives each kind a seed of its own: with --seed 1, kind number 4 gets 1013, while
            // --seed 2 starts at 2018. Kinds numbered below 1009 cannot collide.
            foreach (var (text, bytes) in Versions(kind, original, firstSeed * 1009 + kind.Number, count))
            {
                index++;
                // Earlier versions are still generated, to keep the numbering, but not tried or
                // counted again.
                if (index < first)
                    continue;
                var verdict = TryOne(kind, sound, bytes, text);
                tally += verdict.Count;
                foreach (var problem in verdict.Problems)
                    Console.Error.WriteLine($"version {index}: {problem}");
                if (kept is not null && verdict.Count.Faults > 0)
                    Keep(kept, kind, index, bytes);
                // The world of a hung trial cannot be shared with the next, so a new process goes on.
                if (verdict.Count.Hangs > 0)
                {
                    resume = index + 1;
                    break;
                }
            }
        }
        finally
        {
            Directory.Delete(sound, recursive: true);
        }
        // Comes after the finally block, because Environment.Exit would skip it and leave the
        // folder behind. The exit is needed since the hung trial runs on a foreground thread,
        // which would keep the process alive after a plain return.
        if (resume is { } next)
        {
            // Printed before the tally, which the parent expects as the last line.
            Console.WriteLine($"next {next}");
            Console.WriteLine(tally);
            Environment.Exit(1);
        }
        Console.WriteLine(tally);
        return new(tally.Faults == 0);
    }

    /// <summary>
    /// The number is the one in the "version" messages: version 7 of a kind called "a/b c" is kept
    /// as "a-b-c.7".
    /// </summary>
    private static void Keep(string folder, Kind kind, int index, byte[] damaged)
    {
        Directory.CreateDirectory(folder);
        var name = $"{kind.Name.Replace('/', '-').Replace(' ', '-')}.{index}";
        File.WriteAllBytes(Path.Combine(folder, name), damaged);
    }

    /// <summary>One damaged file in a copy of the sound folder, loaded, played on, saved, and loaded again.</summary>
    private static Verdict TryOne(Kind kind, string sound, byte[] damaged, string damagedText)
    {
        var scratch = Directory.CreateTempSubdirectory("vellmark-damage-").FullName;
        try
        {
            CopyFolder(sound, scratch);
            var path = Path.Combine(scratch, kind.File(scratch));
            File.WriteAllBytes(path, damaged);
            // Taken once the damaged file is in place and before the game runs, so any difference
            // found later is the game's doing.
            var before = Contents(scratch);
            Verdict? verdict = null;
            Exception? escaped = null;
            // A thread of its own lets the wait be given up. An exception must be caught inside
            // it, as one that escapes a thread ends the process. The stack is 64 MiB, because a
            // stack overflow cannot be caught and would take the tally with it.
            var trial = new Thread(
                () =>
                {
                    try
                    {
                        verdict = kind.Try(new Trial(scratch, sound, damaged, damagedText));
                    }
                    catch (Exception error)
                    {
                        escaped = error;
                    }
                },
                maxStackSize: 64 << 20
            );
            trial.Start();
            if (!trial.Join(HangAfter))
                return new(new DamageCount { Tried = 1, Hangs = 1 }, [$"it hung for {HangAfter.TotalSeconds} s"]);
            if (escaped is not null)
                return new(new DamageCount { Tried = 1, Crashes = 1 }, [$"it crashed: {escaped}"]);
            var result = verdict!;
            // The damaged bytes are passed on only when the game refused the file; one that it
            // accepted may be rewritten.
            var gone = GoneSoundFiles(before, Contents(scratch), path, result.Refused ? damaged : null);
            return result with
            {
                Count = result.Count with { Overwritten = result.Count.Overwritten + gone.Count },
                Problems = [.. result.Problems, .. gone.Select(file => $"{file} was written over")],
            };
        }
        finally
        {
            try
            {
                Directory.Delete(scratch, recursive: true);
            }
            // A hung trial may still be working in it.
            catch (IOException) { }
        }
    }

    /// <summary>
    /// A file that the game keeps as it is must stay as it was: the progress backups, and the damaged file itself if
    /// the game refused it. Every other sound file may be written anew, since the records show what it lost, but its
    /// bytes may not vanish from the folder altogether.
    /// </summary>
    private static List<string> GoneSoundFiles(
        Dictionary<string, string> before,
        Dictionary<string, string> after,
        string damagedPath,
        byte[]? refused
    )
    {
        // The hashes are also looked up without their paths, so a sound file that was moved or
        // renamed counts as present.
        var present = after.Values.ToHashSet();
        // A backup must keep both its path and its bytes, so renaming one counts as a loss.
        // Another file counts only if its path is gone and no file holds its old bytes. The
        // damaged file is left to the check below.
        var gone = before
            .Where(file =>
                file.Key != damagedPath
                && (
                    IsBackup(file.Key)
                        ? after.GetValueOrDefault(file.Key) != file.Value
                        : !after.ContainsKey(file.Key) && !present.Contains(file.Value)
                )
            )
            .Select(file => Path.GetFileName(file.Key))
            .ToList();
        // The refused bytes may lie under any name, so the game is free to set the file aside.
        if (refused is not null && !present.Contains(Convert.ToHexString(SHA256.HashData(refused))))
            gone.Add($"the refused {Path.GetFileName(damagedPath)}");
        return gone;
    }

    private static bool IsBackup(string path) =>
        Path.GetFileName(path).StartsWith("VellSave_", StringComparison.Ordinal);

    /// <summary>
    /// Maps each full path to a hash in hex, since strings compare by value where byte arrays would
    /// not. Files ending in .tmp are left out, so an unfinished write does not count as a copy.
    /// </summary>
    private static Dictionary<string, string> Contents(string folder) =>
        Directory
            .GetFiles(folder, "*", SearchOption.AllDirectories)
            .Where(file => !Path.GetFileName(file).EndsWith(".tmp"))
            .ToDictionary(file => file, file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))));

    /// <summary>
    /// Folders are made only as files need them, so empty ones are not copied. File.Copy throws if
    /// the target exists, so the destination must not hold these files yet.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
