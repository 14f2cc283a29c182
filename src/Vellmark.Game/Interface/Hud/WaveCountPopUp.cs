/*
 * Registers with the day-night cycle at start and, when told of dusk, runs one coroutine that
 * grows a panel from nothing, holds it and shrinks it away. One flag covers that whole run, so it
 * both blocks a second run and answers whether the announcement is up.
 */
namespace Vellmark.Game.Interface;

/// <summary>Announces at dusk which night it is, out of how many.</summary>
public sealed class WaveCountPopUp : Component, IDaytimeSensitive
{
    private const float SoundDelay = 0.1f;

    public required SceneObject popup;
    public Curve scaleCurve = Curve.Overshoot;
    public float animationTime = 0.75f;
    public float initialDelay = 0.5f;
    public float showTime = 3f;
    public required Label targetText;

    private bool inAnimation;

    /// <summary>The level's announcement; none in the menus.</summary>
    public static WaveCountPopUp instance = null!;

    /// <summary>On the screen, growing, shown or shrinking.</summary>
    public bool Announcing => inAnimation;

    public void OnDusk()
    {
        // A dusk that comes during a run is dropped, since two routines would set the same scale
        // against each other.
        if (!inAnimation)
            StartRoutine(PopUp());
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);

    private static IEnumerator<Wait> Chime()
    {
        yield return Wait.Seconds(SoundDelay);
        VellmarkAudioManager.Oneshot(VellmarkAudioManager.AudioOneShot.ShowWaveCount);
    }

    private IEnumerator<Wait> PopUp()
    {
        inAnimation = true;
        popup.SetActive(true);
        ScaleTo(0f);
        yield return Wait.Seconds(initialDelay);

        var spawner = EnemySpawner.instance;
        // The wave number counts from zero, so 0 out of 10 reads as 1/10.
        targetText.Text =
            $"<style=Body Numerals>{spawner.Wavenumber + 1}</style><style=Body Bold>/</style><style=Body Numerals>{spawner.WaveCount}";
        // Runs as a routine of its own, so its short delay passes while the panel is already
        // growing.
        StartRoutine(Chime());
        yield return Wait.Over(animationTime, t => ScaleTo(scaleCurve.Evaluate(t)));
        ScaleTo(1f);
        yield return Wait.Seconds(showTime);
        // Feeding the curve 1 - t plays the growth backwards.
        yield return Wait.Over(animationTime, t => ScaleTo(scaleCurve.Evaluate(1f - t)));

        ScaleTo(0f);
        popup.SetActive(false);
        inAnimation = false;
    }

    private void ScaleTo(float scale) => popup.LocalScale = new Vector3(scale);
}
