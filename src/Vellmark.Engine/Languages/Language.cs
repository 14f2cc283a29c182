namespace Vellmark.Engine.Languages;

/// <summary>A language by its two-letter code and its own name for itself.</summary>
public sealed record Language(string Code, string Name);
