using System.Diagnostics.CodeAnalysis;

namespace Vellmark.Engine.Objects;

// Searches go depth first and begin with the object itself, whether it is active or not.
public sealed partial class SceneObject
{
    /// <summary>The object's first component of a type, which it must have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The object's first component of a type, if it has one.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Whether the object's first component of a type is there and switched on.</summary>
    public bool HasEnabled<T>([NotNullWhen(true)] out T? component)
        where T : Component
    {
        component = Find<T>();
        return component != null && component.Enabled;
    }

    public List<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        return found;
    }

    public T? FindInParents<T>()
        where T : class => Find<T>() ?? (Parent == null ? null : Parent.FindInParents<T>());

    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.ActiveSelf) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        return null;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        FindAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list of the caller's, for code that must not allocate.</summary>
    public void FindAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.ActiveSelf)
                child.FindAllInChildren(found, includeInactive);
    }

    /// <summary>The first descendant of that name, active or not.</summary>
    public SceneObject? FindChild(string childName)
    {
        foreach (var child in children)
        {
            var match = child.Name == childName ? child : child.FindChild(childName);
            if (match != null)
                return match;
        }
        return null;
    }

    /// <summary>
    /// Sends a message to the components of a type here and on the active descendants, disabled ones too, and says
    /// how many there were. Receivers may switch objects as it goes: each is looked at when its turn comes.
    /// </summary>
    public int Broadcast<T>(Action<T> message)
        where T : class
    {
        var reached = 0;
        foreach (var component in components.ToArray())
        {
            if (component is not T receiver)
                continue;
            reached++;
            try
            {
                message(receiver);
            }
            catch (Exception error)
            {
                Log.Error(error, component);
            }
        }
        foreach (var child in children.ToArray())
            if (child.ActiveSelf)
                reached += child.Broadcast(message);
        return reached;
    }
}
