namespace Vellmark.Game.Presentation;

/// <summary>One source of the audio manager's pool.</summary>
public sealed class OneshotSource(SoundSource source)
{
    public readonly SoundSource aSource = source;
    public bool available = true;
}
