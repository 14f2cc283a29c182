namespace Vellmark.Engine.Objects;

/// <summary>Switching several objects at once.</summary>
public static class SceneObjectLists
{
    /// <summary>In the order of the list, skipping those that have been destroyed.</summary>
    public static void SetAllActive(this IReadOnlyList<SceneObject> objects, bool active)
    {
        for (var i = 0; i < objects.Count; i++)
            if (objects[i] != null)
                objects[i].SetActive(active);
    }
}
