namespace Vellmark.Content.Widgets;

/// <summary>While its frame has no button to offer, a click anywhere counts as the key that skips a count-up.</summary>
public sealed class HurriedByClick : PointerArea
{
    protected override void OnCreate() => onDown.AddListener(Hurry);

    private void Hurry()
    {
        var frame = Get<UIFrame>();
        if (frame.Interactable && frame.CurrentSelection == null)
            TouchUIManager.Instance.OnInteract_down();
    }
}
