/*
 * Composes the clips for blows and shots by adding patches from Synth and Foley, weighting them
 * with factors and delaying some with At. Recording's Some turns each sum into a clip array, at
 * its own default level where none is given. Calls bind before the operators, so At or a factor
 * affects just the patch or bracket it follows; the brackets around several layers keep a blow's
 * parts landing together.
 */
using static Vellmark.Content.Sounds.Foley;
using static Vellmark.Content.Sounds.Mastering;
using static Vellmark.Content.Sounds.Recording;
using static Vellmark.Content.Sounds.Synth;

namespace Vellmark.Content.Sounds;

/// <summary>The blows and shots of units and towers.</summary>
internal static class AttackSounds
{
    /// <summary>
    /// Bowstrings are told apart by pitch: 220 Hz here, 196 for the flatbow, 147 for the crossbow
    /// and 98 for the ballista.
    /// </summary>
    public static readonly ClipArray TowerShot = Some(Bowstring(220), Soft);

    /// <summary>
    /// The thump and knock start with the string and give the low note its weight.
    /// </summary>
    public static readonly ClipArray BallistaShot = Some(Bowstring(98) + Thump(90) * 0.8f + Knock(260) * 0.6f);

    /// <summary>
    /// The clang enters at 0.07 s, while the 0.12 s swish is still sounding, so swing and hit are
    /// heard as one.
    /// </summary>
    public static readonly ClipArray SwordAttack = Some(
        Swish(1200, 3000, 0.12f) * 0.5f + Clang(1500, 0.2f).At(0.07f),
        Soft
    );

    /// <summary>
    /// The bracketed blow falls at 0.16 s, just after the 0.15 s of chain and before the swing ends
    /// at 0.2 s.
    /// </summary>
    public static readonly ClipArray FlailAttack = Some(
        Chain(5, over: 0.15f) * 0.4f + Swish(400, 1200, 0.2f) * 0.6f + (Thump(110) + Clang(620) * 0.4f).At(0.16f)
    );

    public static readonly ClipArray PointySpearAttack = Some(
        Swish(1800, 4200, 0.09f) * 0.6f + Knock(700, 0.08f).At(0.06f),
        Soft
    );

    /// <summary>
    /// The boom and knock share one delay; shifting only one of them would split the impact in two.
    /// </summary>
    public static readonly ClipArray MassiveBluntAttack = Some(
        Swish(200, 600, 0.2f) * 0.5f + (Boom(62, 0.45f) + Knock(170) * 0.6f).At(0.13f)
    );

    public static readonly ClipArray FlyerSpit = Some(Hiss(1200, 3600, 0.12f, q: 3) * 0.6f + Bubble(620), Soft);

    public static readonly ClipArray FlatbowShot = Some(Bowstring(196), Soft);

    /// <summary>
    /// The string follows 0.015 s after the latch, inside its 0.04 s knock, and so reads as one
    /// release.
    /// </summary>
    public static readonly ClipArray CrossbowShot = Some(Knock(900, 0.04f) + Bowstring(147).At(0.015f), Soft);

    /// <summary>
    /// The creak lasts 0.18 s and the arm lets go at 0.13 s, so the strain is still audible at the
    /// release.
    /// </summary>
    public static readonly ClipArray CatapultShot = Some(
        Creak(40, 0.18f) * 0.6f + (Knock(140, 0.25f) + Pluck(65, 0.35f) + Swish(300, 900, 0.4f) * 0.4f).At(0.13f)
    );

    /// <summary>
    /// Nothing is delayed, because this is the contact alone, without a swing before it.
    /// </summary>
    public static readonly ClipArray Ram = Some(
        Thump(60, 0.45f) + Knock(125, 0.35f) + Splinters(420, 3, over: 0.15f) * 0.35f
    );

    public static readonly ClipArray RacerBite = Some(Bite(620), Soft);

    /// <summary>
    /// Bite holds back its own snaps by 0.06 s, so with the delay here they come at 0.09 and 0.135
    /// s, both within the growl.
    /// </summary>
    public static readonly ClipArray HunterlingBite = Some(Growl(190, 0.18f) * 0.6f + Bite(430).At(0.03f), Soft);

    public static readonly ClipArray SlimeSpit = Some(Bubble(260) + Squelch(460).At(0.03f), Soft);

    public static readonly ClipArray SpiderBite = Some(
        Hiss(4200, 5600, 0.14f, q: 3).Trembling(60) * 0.4f + Bite(950),
        Soft
    );

    public static readonly ClipArray FireSpit = Some(
        Hiss(350, 1500, 0.4f, attack: 0.06f) + Crackle(7, over: 0.3f) * 0.5f,
        Soft
    );

    /// <summary>
    /// Run calls the bell function for each note, 0.07 s apart. Levels are plain numbers, so this
    /// sits 2 below Soft.
    /// </summary>
    public static readonly ClipArray HealingProjectile = Some(
        Run("A5 D6", 0.07f, hz => Bell(hz, 0.45f)) + Glide(440, 880, 0.3f, attack: 0.1f) * 0.3f,
        Soft - 2
    );

    public static readonly ClipArray FlyingWizardCast = Some(
        Glide(330, 1100, 0.3f, attack: 0.12f).Trembling(24, 0.7f) + Sparkle(2100, 4, over: 0.25f).At(0.1f) * 0.4f,
        Soft
    );

    public static readonly ClipArray WindboatShot = Some(Boom(85, 0.4f) + Knock(210) * 0.5f);

    public static readonly ClipArray HeavyMechanicalHit = Some(
        Clang(190, 0.6f) + Thump(60, 0.35f) + Chain(4, over: 0.2f) * 0.25f
    );

    /// <summary>
    /// The landing is a clip of its own, apart from CatapultShot, so the flight between can last
    /// any time.
    /// </summary>
    public static readonly ClipArray CatapultImpact = Some(Boom(66, 0.6f) + Splinters(430, 7, over: 0.4f) * 0.5f);
}
