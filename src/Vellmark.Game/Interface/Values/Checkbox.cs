namespace Vellmark.Game.Interface;

/// <summary>A setting that is on or off, and its check mark.</summary>
public sealed class Checkbox : Component
{
    public required SceneObject checkObj;
    public bool state;

    public readonly Signal onToggle = new();

    /// <summary>Shows a stored value; no event.</summary>
    public void SetState(bool on)
    {
        state = on;
        UpdateDisplay();
    }

    public void Toggle()
    {
        SetState(!state);
        onToggle.Raise();
    }

    public void UpdateDisplay() => checkObj.SetActive(state);
}
