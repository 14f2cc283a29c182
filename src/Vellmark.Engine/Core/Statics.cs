using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vellmark.Engine.Core;

/// <summary>State held in a static field that can go back to how it began.</summary>
public interface IResettable
{
    void Reset();
}

/// <summary>Marks a static cache, or a type of nothing but caches, that holds no state of a game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class KeptBetweenWorldsAttribute : Attribute;

/// <summary>
/// Puts every static field back to how the process began, so that one process can run game after game: fields get
/// their first values, collections that began empty are emptied, and whatever is <see cref="IResettable"/> is reset.
/// </summary>
public static class Statics
{
    [KeptBetweenWorlds]
    private static readonly Dictionary<Assembly, List<Action>> Undoings = [];

    /// <summary>The first call for an assembly only notes how things stand, so it must come before any game.</summary>
    public static void Rewind(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies.Where(assembly => !Undoings.ContainsKey(assembly)))
            Undoings[assembly] = [.. StaticFields(assembly).SelectMany(UndoingsOf)];
        foreach (var undo in Undoings.Values.SelectMany(undoings => undoings))
            undo();
    }

    private static IEnumerable<FieldInfo> StaticFields(Assembly assembly) =>
        assembly
            .GetTypes()
            .SelectMany(WithGenericBases)
            .Distinct()
            .Where(type => !type.ContainsGenericParameters && !type.IsEnum && !IsKept(type))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(KeptBetweenWorldsAttribute)));

    // A generic base has its own statics for each type that closes it.
    private static IEnumerable<Type> WithGenericBases(Type type)
    {
        yield return type;
        for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
            if (parent.IsGenericType && parent.Assembly == type.Assembly)
                yield return parent;
    }

    private static bool IsKept(Type? type) =>
        type is not null
        && (
            type.IsDefined(typeof(KeptBetweenWorldsAttribute))
            || type.IsDefined(typeof(CompilerGeneratedAttribute))
            || IsKept(type.DeclaringType)
        );

    private static IEnumerable<Action> UndoingsOf(FieldInfo field)
    {
        var first = field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, first);
        if (first is IResettable resettable)
            yield return resettable.Reset;
        else if (
            first?.GetType().GetProperty("Count")?.GetValue(first) is 0
            && first.GetType().GetMethod("Clear", []) is { } clear
        )
            yield return () => clear.Invoke(first, null);
    }
}
