/*
 * Maps each event to one combined delegate per argument type, so an int and a string listener of
 * the same event are kept apart. ListenersOf is the typed lookup that adding, removing and
 * triggering share.
 */
namespace Vellmark.Edition.Services;

/// <summary>The edition's event bus. A listener hears only arguments of exactly its type, and must remove itself.</summary>
public static class EventManager
{
    private static readonly Dictionary<GameEvent, Dictionary<Type, Delegate>> parameterEventDictionary = [];

    public static void AddListener<T>(GameEvent eventName, Action<T> listener)
    {
        if (!parameterEventDictionary.TryGetValue(eventName, out var byType))
            parameterEventDictionary[eventName] = byType = [];
        // Combining with null gives just the listener; adding the same one twice makes it run
        // twice.
        byType[typeof(T)] = ListenersOf<T>(eventName) + listener;
    }

    public static void RemoveListener<T>(GameEvent eventName, Action<T> listener)
    {
        if (!parameterEventDictionary.TryGetValue(eventName, out var byType))
            return;
        // Removing the last listener gives null, and then the empty type and event entries go too.
        if (ListenersOf<T>(eventName) - listener is { } rest)
            byType[typeof(T)] = rest;
        else if (byType.Remove(typeof(T)) && byType.Count == 0)
            parameterEventDictionary.Remove(eventName);
    }

    /// <summary>
    /// Delegates are immutable, so a listener removed during a call still runs in that round.
    /// </summary>
    public static void TriggerEvent<T>(GameEvent eventName, T parameter) =>
        ListenersOf<T>(eventName)?.Invoke(parameter);

    public static void ClearAllEvents() => parameterEventDictionary.Clear();

    private static Action<T>? ListenersOf<T>(GameEvent eventName) =>
        (Action<T>?)parameterEventDictionary.GetValueOrDefault(eventName)?.GetValueOrDefault(typeof(T));
}
