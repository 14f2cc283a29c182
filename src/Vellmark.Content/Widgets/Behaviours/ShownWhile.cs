namespace Vellmark.Content.Widgets;

/// <summary>Shows another object, usually a child, exactly while a condition holds.</summary>
public sealed class ShownWhile(SceneObject target, Func<bool> condition) : Component
{
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() => target.SetActive(condition());
}
