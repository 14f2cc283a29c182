namespace Vellmark.Engine.Languages;

/// <summary>A language by its two-letter code and its own name for itself.</summary>
/// <param name="DecimalMark">What it writes between the whole and the fraction of a number: "0,5" in German.</param>
public sealed record Language(string Code, string Name, char DecimalMark = '.');
