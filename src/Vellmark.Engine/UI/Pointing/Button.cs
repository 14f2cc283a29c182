namespace Vellmark.Engine.UI;

/// <summary>An area that can be clicked.</summary>
public sealed class Button : PointerArea
{
    public readonly Signal onClick = new();

    public bool Interactable { get; set; } = true;

    /// <summary>Clicks it by other means than the pointer.</summary>
    public void Click()
    {
        if (Interactable && IsLive)
            onClick.Raise();
    }

    protected override void OnClick() => Click();
}
