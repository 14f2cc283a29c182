/*
 * Writes the program's version into its label each time the component is enabled.
 */
namespace Vellmark.Game.Interface;

/// <summary>Shows the program's version.</summary>
public sealed class VersionNumberDisplay : Component
{
    public required Label display;

    protected override void OnEnable() => display.Text = $"version {App.Version}";
}
