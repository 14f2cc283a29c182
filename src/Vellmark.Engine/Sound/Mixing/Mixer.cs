namespace Vellmark.Engine.Sound;

/// <summary>A mixing desk: a tree of groups, whose levels are turned by named parameters in decibels.</summary>
public sealed class Mixer
{
    private readonly Dictionary<string, MixerGroup> groupsByParameter = [];

    /// <param name="level">The authored level, in decibels.</param>
    /// <param name="parameter">The name by which the level can be changed.</param>
    public MixerGroup AddGroup(string name, MixerGroup? parent = null, float level = 0, string? parameter = null)
    {
        var group = new MixerGroup(name, parent, level);
        if (parameter is not null)
            groupsByParameter.Add(parameter, group);
        return group;
    }

    public float GetLevel(string parameter) => groupsByParameter[parameter].Level;

    public void SetLevel(string parameter, float decibels) => groupsByParameter[parameter].Level = decibels;

    /// <summary>The level that a parameter had before anything set it.</summary>
    public float AuthoredLevel(string parameter) => groupsByParameter[parameter].AuthoredLevel;
}
