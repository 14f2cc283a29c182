namespace Vellmark.Game.Match;

/// <summary>Caps how far one long frame moves the game on. The cap outlasts the scene.</summary>
public sealed class LimitDeltaTime : Component
{
    public float maxDeltaTimeInMs = 16;

    protected override void OnStart() => Time.MaxDelta = maxDeltaTimeInMs / 1000;
}
