namespace Vellmark.Game.Interface;

/// <summary>Makes the label on its object say whatever another says.</summary>
public sealed class TextMirror : Component
{
    public required Label toMirror;

    protected override void OnUpdate() => Get<Label>().Text = toMirror.Text;
}
