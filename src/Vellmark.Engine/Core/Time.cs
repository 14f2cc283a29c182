namespace Vellmark.Engine.Core;

/// <summary>The game's two clocks, in seconds: game time, which follows <see cref="Scale"/>, and real time.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    private static double owedToPhysics;

    public static int Frame { get; private set; }

    /// <summary>0 pauses the game; updates and frame waits go on. A change shows from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The most that one frame counts for in game time, before scaling; a hitch slows the game instead.</summary>
    public static float MaxDelta { get; set; } = 1 / 3f;

    /// <summary>Game time since the last frame. A physics step uses <see cref="PhysicsStep"/> instead.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static float Now => (float)Precise;
    public static float RealNow => (float)PreciseReal;

    public static DateTime UtcDate => Outside.Current.Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalDate => Outside.Current.Clock.GetLocalNow().DateTime;

    internal static double Precise { get; private set; }
    internal static double PreciseReal { get; private set; }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Delta = MathF.Min(realSeconds, MaxDelta) * Scale;
        PreciseReal += RealDelta;
        Precise += Delta;
        owedToPhysics += Delta;
    }

    internal static bool TakePhysicsStep()
    {
        if (owedToPhysics < PhysicsStep)
            return false;
        owedToPhysics -= PhysicsStep;
        return true;
    }
}
