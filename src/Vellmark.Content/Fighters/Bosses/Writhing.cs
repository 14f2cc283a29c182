/*
 * Circles the tentacle about its starting rotation once in 2.6 seconds; an Offset of 0.5 puts it
 * half a turn ahead of the others.
 */
namespace Vellmark.Content.Fighters;

/// <summary>Sways a tentacle round and round about its foot.</summary>
public sealed class Writhing : Animator
{
    private Quaternion rest;

    protected override void OnStart() => rest = Object.LocalRotation;

    protected override void OnUpdate()
    {
        var (sin, cos) = MathF.SinCos((Time.Now / 2.6f + GetFloat(TentacleAnimationOffset.Offset)) * MathF.Tau);
        Object.LocalRotation = rest * Quaternion.Euler(10 + 20 * sin, 0, 14 * cos);
    }
}
