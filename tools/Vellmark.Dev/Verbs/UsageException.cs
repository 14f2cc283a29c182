namespace Vellmark.Dev.Verbs;

/// <summary>An argument names something that there is none of.</summary>
public sealed class UsageException(string what, string name, IEnumerable<string> known)
    : Exception($"There is no {what} \"{name}\"; there are {string.Join(", ", known)}.");
