/*
 * Advances the inherited clock, then writes the scale even when the clock was held, setting
 * unchosen axes to 1 whatever scale they had.
 */
namespace Vellmark.Game.Presentation;

/// <summary>A <see cref="ScalePulse"/> along some axes only.</summary>
public sealed class ScalePulseNonUniform : ScalePulse
{
    public bool x;
    public bool y;
    public bool z;

    protected override void OnUpdate()
    {
        TryAdvanceClock();
        var desiredScale = CurrentScale;
        var newScaleVector = new Vector3(x ? desiredScale : 1f, y ? desiredScale : 1f, z ? desiredScale : 1f);
        Object.LocalScale = newScaleVector;
    }
}
