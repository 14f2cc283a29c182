namespace Vellmark.Dev.Damage;

/// <summary>What the damaged versions of one kind of file did. Refusing a file is no fault; the rest are.</summary>
public sealed record DamageCount
{
    public int Tried { get; init; }
    public int Refused { get; init; }
    public int Crashes { get; init; }
    public int Hangs { get; init; }
    public int Lost { get; init; }
    public int Overwritten { get; init; }

    /// <summary>Refused match saves that were applied in part all the same.</summary>
    public int Halfway { get; init; }

    public int Faults => Crashes + Hangs + Lost + Overwritten + Halfway;

    public static DamageCount operator +(DamageCount a, DamageCount b) =>
        new()
        {
            Tried = a.Tried + b.Tried,
            Refused = a.Refused + b.Refused,
            Crashes = a.Crashes + b.Crashes,
            Hangs = a.Hangs + b.Hangs,
            Lost = a.Lost + b.Lost,
            Overwritten = a.Overwritten + b.Overwritten,
            Halfway = a.Halfway + b.Halfway,
        };

    /// <summary>The line that a child writes last.</summary>
    public override string ToString() => $"tally {Tried} {Refused} {Crashes} {Hangs} {Lost} {Overwritten} {Halfway}";

    public static DamageCount? Parse(string line) =>
        line.Split(' ')
            is ["tally", var tried, var refused, var crashes, var hangs, var lost, var overwritten, var halfway]
            ? new()
            {
                Tried = int.Parse(tried),
                Refused = int.Parse(refused),
                Crashes = int.Parse(crashes),
                Hangs = int.Parse(hangs),
                Lost = int.Parse(lost),
                Overwritten = int.Parse(overwritten),
                Halfway = int.Parse(halfway),
            }
            : null;
}

/// <summary>One damaged file's trial: its tally, whether the game refused it, and what went wrong, in words.</summary>
public sealed record Verdict(DamageCount Count, List<string> Problems, bool Refused = false);

/// <summary>
/// The folder that a trial plays in, the sound folder it was copied from, the damaged file's bytes and, for a text or
/// a text sealed, the damaged text.
/// </summary>
public sealed record Trial(string Folder, string Sound, byte[] Damaged, string DamagedText);
