namespace Vellmark.Edition.Services;

/// <summary>Fills and empties the lists of the edition's panels.</summary>
public static class ItemCloneManager
{
    public static void ClearChildren(SceneObject? parent)
    {
        if (parent == null)
            return;
        for (var i = parent.Children.Count - 1; i >= 0; i--)
            parent.Children[i].Destroy();
    }

    public static void ClearList(List<SceneObject> items)
    {
        foreach (var item in items)
            if (item != null)
                item.Destroy();
        items.Clear();
    }

    /// <summary>A live copy under a parent, in its place and at its size; none without a template.</summary>
    public static SceneObject? CreateItem(Template? template, SceneObject? parent)
    {
        if (template == null)
        {
            Log.Warning("传入的预制体为 null，无法实例化对象。");
            return null;
        }
        if (parent == null)
            Log.Warning("传入的父对象为 null，item 将保持为独立对象。");
        var item = template.Instantiate(parent);
        (item.LocalPosition, item.LocalScale) = (Vector3.Zero, Vector3.One);
        item.SetActive(true);
        return item;
    }

    /// <summary>The same, handing back a component of the copy.</summary>
    public static T? CreateItem<T>(Template? template, SceneObject? parent)
        where T : Component
    {
        var item = CreateItem(template, parent);
        return item != null && item.Find<T>() != null ? item.Get<T>() : null;
    }
}
