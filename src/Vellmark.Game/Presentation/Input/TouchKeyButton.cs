namespace Vellmark.Game.Presentation;

/// <summary>Makes the pointer area on its object work a touch key.</summary>
public sealed class TouchKeyButton : Component
{
    public required InputKey key;

    /// <summary>Shown while the key's toggle is on.</summary>
    public required SceneObject toggleLamp;

    private static TouchUIManager Touch => TouchUIManager.Instance;

    protected override void OnStart()
    {
        var area = Get<PointerArea>();
        area.onDown.AddListener(() => Touch.AddDownKeyList(key));
        area.onHeld.AddListener(() => Touch.AddPressKeyList(key));
        area.onUp.AddListener(() => Touch.AddUpKeyList(key));
        Touch.InputToggleList.Add(new TouchInputToggle(key, toggleLamp));
    }
}
