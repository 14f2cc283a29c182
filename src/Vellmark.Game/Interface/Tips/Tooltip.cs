namespace Vellmark.Game.Interface;

/// <summary>The panel that says what the hero is standing at. It pops in, and fits itself to its text.</summary>
public sealed class Tooltip : UIComponent
{
    public required Label content;

    /// <summary>The panel takes this rectangle's size.</summary>
    public required UIRect targetRect;

    /// <summary>Grows the panel from nothing.</summary>
    public required Feedback onOpen;

    public required Feedback onClose;
    public required Feedback onUpdate;

    public string currentText => content.Text;

    public void SetTooltip(string text)
    {
        if (text == currentText)
            return;
        onOpen.Stop();
        onClose.Stop();
        onUpdate.Stop();

        var opening = currentText.Length == 0;
        content.Text = text;
        if (text.Length == 0)
        {
            onClose.Play();
            Object.LocalScale = Vector3.Zero;
            return;
        }
        Object.LocalScale = opening ? Vector3.Zero : Vector3.One;
        (opening ? onOpen : onUpdate).Play();
        UpdateSize();
    }

    public void UpdateSize()
    {
        targetRect.RebuildLayout();
        Rect.Size = targetRect.Size;
    }

    protected override void OnCreate()
    {
        Object.LocalScale = Vector3.Zero;
        content.Text = "";
    }
}
