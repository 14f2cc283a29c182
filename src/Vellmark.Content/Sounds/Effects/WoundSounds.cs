/*
 * Builds three takes of each wound and death when the class is initialised. The first take plays
 * at written pitch and the other two up to 7% off it, so repeated hits differ. Wounds are mastered
 * at Soft or just under, deaths at Normal, and the exploder and collapsing building at Loud.
 */
using static Vellmark.Content.Sounds.Foley;
using static Vellmark.Content.Sounds.Mastering;
using static Vellmark.Content.Sounds.Recording;
using static Vellmark.Content.Sounds.Synth;

namespace Vellmark.Content.Sounds;

/// <summary>Wounds and deaths.</summary>
internal static class WoundSounds
{
    public static readonly ClipArray SoldierDamage = Some(
        Thump(170, 0.1f) + Cry(190, 140, 0.11f, mouth: 520).At(0.01f) * 0.5f,
        Soft
    );

    public static readonly ClipArray BigOrganicDamage = Some(Thump(90, 0.16f) + Growl(85, 0.22f) * 0.7f, Soft);

    public static readonly ClipArray SmallOrganicDamage = Some(
        Thump(240, 0.07f) + Cry(620, 430, 0.09f, mouth: 950) * 0.6f,
        Soft - 2
    );

    public static readonly ClipArray SiegeDamage = Some(
        Knock(210, 0.14f) + Splinters(640, 2, over: 0.06f) * 0.5f,
        Soft
    );

    /// <summary>
    /// The brackets delay thump and splinters together, so the fall begins at 0.16 s, while the
    /// 0.28 s cry is still sounding.
    /// </summary>
    public static readonly ClipArray SoldierDeath = Some(
        Cry(230, 110, 0.28f) * 0.7f
            + Bubble(280) * 0.6f
            + (Thump(120, 0.14f) + Splinters(750, 3, over: 0.15f) * 0.4f).At(0.16f)
    );

    public static readonly ClipArray BigOrganicDeath = Some(Growl(80, 0.8f) + Boom(55, 0.5f).At(0.45f));

    public static readonly ClipArray SiegeDeath = Some(Boom(80, 0.45f) * 0.8f + Splinters(340, 10, over: 0.55f));

    public static readonly ClipArray ExploderDeath = Some(Boom(58, 1) + Crackle(12, over: 0.5f) * 0.3f, Loud);

    public static readonly ClipArray BuildingCollapse = Some(
        Boom(52, 1.2f) + Creak(35, 0.3f) * 0.4f + Splinters(260, 16, over: 0.9f) * 0.8f,
        Loud
    );
}
