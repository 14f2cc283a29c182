namespace Vellmark.Game.Interface;

/// <summary>
/// Shows a selector's arrows from when the pointer reaches it until the pointer has left both it and them.
/// </summary>
public sealed class VMUIEnumMouseCatcher : PassiveElement
{
    public List<VellmarkUIElement> focusWhitelist = [];
    public required SceneObject buttons;

    private UIFrame targetFrame = null!;

    protected override void OnStart() => targetFrame = Object.FindInParents<UIFrame>()!;

    protected override void OnFocus()
    {
        buttons.SetActive(true);
        targetFrame.onNewFocus.RemoveListener(HideOnceLeft);
        targetFrame.onNewFocus.AddListener(HideOnceLeft);
    }

    private void HideOnceLeft()
    {
        var focus = targetFrame.CurrentFocus;
        if (focus == this || (focus != null && focusWhitelist.Contains(focus)))
            return;
        buttons.SetActive(false);
        targetFrame.onNewFocus.RemoveListener(HideOnceLeft);
    }
}
