namespace Vellmark.Content.Loading;

/// <summary>A mistake in a data file, told so that its author can find it.</summary>
public sealed class DataException(string file, long line, string problem) : Exception($"{file}:{line}: {problem}");
