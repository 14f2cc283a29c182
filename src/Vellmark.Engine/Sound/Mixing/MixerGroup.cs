namespace Vellmark.Engine.Sound;

/// <summary>One fader of a <see cref="Mixer"/>. Sound passes through it and then through all its parents.</summary>
public sealed class MixerGroup
{
    private readonly MixerGroup? parent;
    private float ownGain;

    internal MixerGroup(string name, MixerGroup? parent, float level)
    {
        this.parent = parent;
        Name = name;
        Level = AuthoredLevel = level;
    }

    public string Name { get; }

    /// <summary>The factor of this group and all its parents together.</summary>
    public float Gain => ownGain * (parent?.Gain ?? 1);

    internal float AuthoredLevel { get; }

    internal float Level
    {
        get;
        set
        {
            field = value;
            ownGain = value > Decibels.Silence ? Decibels.ToGain(value) : 0;
        }
    }
}
