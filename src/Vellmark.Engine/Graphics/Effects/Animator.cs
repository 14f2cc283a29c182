namespace Vellmark.Engine.Graphics;

/// <summary>
/// Moves a model as the rules tell it to through named flags, triggers and numbers. The rules only set them; a
/// subclass reads them each frame and poses its parts.
/// </summary>
public class Animator : Component
{
    private readonly HashSet<string> flags = [];
    private readonly HashSet<string> triggers = [];
    private readonly Dictionary<string, float> floats = [];

    public bool GetFlag(string name) => flags.Contains(name);

    public void SetFlag(string name, bool on) => _ = on ? flags.Add(name) : flags.Remove(name);

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>A trigger stays set until the animator takes it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    /// <summary>Whether the trigger was set; asking clears it.</summary>
    public bool TakeTrigger(string name) => triggers.Remove(name);
}
