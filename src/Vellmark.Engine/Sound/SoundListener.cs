namespace Vellmark.Engine.Sound;

/// <summary>The player's ears. Of several, the one enabled last hears; with none, they are at the origin.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> Live = [];

    public static SoundListener? Current => Live.Count > 0 ? Live[^1] : null;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
