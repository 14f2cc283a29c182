namespace Vellmark.Game.Interface;

/// <summary>
/// Shrinks a selector's arrows to nothing as they are switched on, so that an effect can pop them in.
/// </summary>
public sealed class EnumSelectorButtonAnimation : Component
{
    public required SceneObject decreaseB;
    public required SceneObject increaseB;

    /// <summary>Pops the arrows in.</summary>
    public Feedback? appearance;

    protected override void OnEnable()
    {
        decreaseB.LocalScale = increaseB.LocalScale = Vector3.Zero;
        if (appearance != null)
            appearance.Play();
    }
}
