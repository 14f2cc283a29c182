namespace Vellmark.Game.Presentation;

/// <summary>Switches other things on whenever it is switched on itself.</summary>
public sealed class EnableObjects : Component
{
    public List<SceneObject> gameObjectsToEnable = [];
    public List<Component> componentsToEnable = [];
    public List<Animator> animationsToEnable = [];

    protected override void OnEnable()
    {
        gameObjectsToEnable.SetAllActive(true);
        foreach (var component in componentsToEnable.Concat(animationsToEnable))
            component.Enabled = true;
    }
}
