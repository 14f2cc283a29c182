namespace Vellmark.Content.Widgets;

/// <summary>
/// Marks an element whose value is changed by stepping left and right, so it gets no neighbours there.
/// </summary>
public sealed class AdjustedSideways : Component;
