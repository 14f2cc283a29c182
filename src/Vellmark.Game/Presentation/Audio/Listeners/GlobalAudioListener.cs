/*
 * Each frame it sets its object to the hero's position plus an offset, or to the world origin
 * while there is no hero.
 */
namespace Vellmark.Game.Presentation;

/// <summary>Carries the player's ears along just above the hero.</summary>
public sealed class GlobalAudioListener : Component
{
    public static GlobalAudioListener instance = null!;

    public Vector3 offset = new(0, 2, 0);

    protected override void OnCreate() => this.BecomeLasting(ref instance);

    protected override void OnUpdate()
    {
        var hero = PlayerInteraction.instance;
        Position = hero != null ? hero.Position + offset : Vector3.Zero;
    }
}
