namespace Vellmark.Engine.Objects;

/// <summary>Stands in for <c>?.</c>, which would not notice a destroyed object.</summary>
public static class OptionalObjects
{
    public static void SetActiveIfPresent(this SceneObject? target, bool active)
    {
        if (target != null)
            target.SetActive(active);
    }

    public static void EnableIfPresent(this Component? target, bool enabled)
    {
        if (target != null)
            target.Enabled = enabled;
    }
}
