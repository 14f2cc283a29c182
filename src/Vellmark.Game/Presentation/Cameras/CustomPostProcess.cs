namespace Vellmark.Game.Presentation;

/// <summary>Has the finished picture of the camera on its object drawn once more, through a material.</summary>
public sealed class CustomPostProcess : Component
{
    public sealed class Settings
    {
        public required Material material;
    }

    public required Settings settings;

    protected override void OnEnable() => Get<Camera>().fullScreenPass = settings.material;

    protected override void OnDisable() => Get<Camera>().fullScreenPass = null;
}
