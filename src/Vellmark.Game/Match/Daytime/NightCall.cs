/*
 * Fills a ring while the call or interact key is held and calls DayNightCycle.SwitchToNight when
 * it is full. OnUpdate runs UpdateFill, which moves currentFill and derives the cue, the sound
 * volume, the background and the ring from it. A completed call clears active, which stops these
 * updates until OnDawn_AfterSunrise resets the ring. A separate hint shows when the player's focus
 * is what blocks the call.
 */
namespace Vellmark.Game.Match;

/// <summary>The ring that fills while the player holds the night call; a full ring brings the night.</summary>
public sealed class NightCall : Component, IDaytimeSensitive
{
    private const float DrainSpeed = 2;
    private const float StartVolume = 0.45f;
    private const float CompleteVolume = 0.8f;

    // The shares of the ring over which the cue grows, the sound swells and the background fades in.
    private const float CueShare = 0.15f;
    private const float SoundShare = 0.3f;
    private const float BackgroundShare = 0.4f;

    public static NightCall instance = null!;

    /// <summary>Seconds to hold.</summary>
    public float nightCallTime = 1;

    public required UIImage targetGraphic;
    public required UIImage targetFill;
    public required UIImage background;
    public required Label nightCallCueText;
    public required Label nightCallTimeText;
    public required Feedback fullFeedback;
    public Curve textCueScaleCurve = Curve.Overshoot;
    public required SceneObject scaleParent;
    public required SoundSource nightCallAudio;

    /// <summary>Says why the ring stays empty while the call is held next to a building or the horn.</summary>
    public Label? heldBackHint;

    /// <summary>What comes and goes with the hint: its panel.</summary>
    public SceneObject? heldBackPanel;

    /// <summary>False from a completed call until the next sunrise.</summary>
    private bool active = true;

    private float currentFill;
    private PlayerInteraction player = null!;
    private Color defaultBackgroundColor;
    private float nightCallTargetVolume;
    /// <summary>
    /// Starts at -1, which no real reading gives, so the first cue writes its text.
    /// </summary>
    private int tenthsShown = -1;

    private static AudioSet Sounds => VellmarkAudioManager.Instance.audioContent;

    /// <summary>
    /// A timed day cannot be cut short by hand, and the call has to wait until the sun is up.
    /// </summary>
    private bool MayCall =>
        player.IsFreeToCallNight && !DayNightCycle.instance.automatedDaytime && DayNightCycle.instance.afterSunrise;

    /// <summary>
    /// Only the night call key brings up the hint; holding interact does not.
    /// </summary>
    private bool HeldBackByFocus =>
        TouchUIManager.GetKeyPress(InputKey.CallNight)
        && player.NightIsHeldBackByFocus
        && !DayNightCycle.instance.automatedDaytime
        && DayNightCycle.instance.afterSunrise;

    public void OnDawn_AfterSunrise()
    {
        targetFill.Object.LocalScale = Vector3.Zero;
        targetGraphic.Object.LocalScale = Vector3.One;
        targetGraphic.FillAmount = currentFill = 0;
        HideCue();
        FadeBackground();
        active = true;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        targetFill.Object.LocalScale = Vector3.Zero;
        player = PlayerInteraction.instance;
        defaultBackgroundColor = background.Color;
        // Kept as the full level, because ShowCue overwrites the source's volume as the ring
        // fills.
        nightCallTargetVolume = nightCallAudio.Volume;
        background.Rect.CatchesPointer = targetGraphic.Rect.CatchesPointer = false;
    }

    protected override void OnUpdate()
    {
        // A completed call leaves the ring empty and the background clear, so there is nothing left to fade.
        if (active)
            UpdateFill();
    }

    private void UpdateFill()
    {
        scaleParent.LocalScale = Vector3.One;
        if ((TouchUIManager.GetKeyDown(InputKey.CallNight) || TouchUIManager.GetKeyDown(InputKey.Interact)) && MayCall)
        {
            nightCallAudio.Stop();
            nightCallAudio.PlayOneShot(Sounds.nightCallStart, StartVolume);
        }

        var held =
            (TouchUIManager.GetKeyPress(InputKey.CallNight) || TouchUIManager.GetKeyPress(InputKey.Interact))
            && MayCall;
        // Letting go drains twice as fast as holding fills: with nightCallTime 2 and a frame of
        // 0.1 seconds, holding adds 0.05 and releasing takes 0.1.
        currentFill += (held ? 1 : -DrainSpeed) * Time.Delta / nightCallTime;
        // Comes before the display steps: the call sets the fill to 0, so the same frame already
        // hides the cue and clears the background.
        if (currentFill >= 1)
            CallTheNight();

        if (currentFill > 0)
            ShowCue();
        else
            HideCue();
        FadeBackground();
        // Clamped at the end, since draining takes an idle ring below 0 in each frame.
        targetGraphic.FillAmount = currentFill = Maths.Clamp01(currentFill);
        ExplainWhatHoldsTheNightBack();
    }

    private void ExplainWhatHoldsTheNightBack()
    {
        if (heldBackHint == null)
            return;
        var shown = HeldBackByFocus;
        // Without a panel the label's own object is switched instead.
        var panel = heldBackPanel != null ? heldBackPanel : heldBackHint.Object;
        // The text is chosen only as the hint appears, so it stays the same for as long as the
        // hint is shown.
        if (shown && !panel.ActiveSelf)
            heldBackHint.Text = TextTranslator.Translate(
                player.FocussedInteractor as Nighthorn != null ? "Menu/Night Held Back By Horn" : "Menu/Night Held Back"
            );
        panel.SetActive(shown);
    }

    private void CallTheNight()
    {
        if (heldBackPanel != null)
            heldBackPanel.SetActive(false);
        nightCallAudio.PlayOneShot(Sounds.nightCallComplete, CompleteVolume);
        DayNightCycle.instance.SwitchToNight();
        fullFeedback.Play();
        active = false;
        currentFill = 0;
    }

    private void ShowCue()
    {
        nightCallCueText.Object.SetActive(true);
        // The curve is run through in the first 0.15 of the ring: a fill of 0.075 reads it at 0.5,
        // and from 0.15 on it is read at 1.
        nightCallCueText.Object.LocalScale =
            Vector3.One * textCueScaleCurve.Evaluate(Maths.Clamp01(currentFill / CueShare));
        nightCallAudio.Volume = Maths.Clamp01(currentFill / SoundShare) * nightCallTargetVolume;

        // With nightCallTime 1 and a fill of 0.34, 6.6 tenths round to 7 and the label shows 0.7
        // seconds. The text is rebuilt only when that number changes.
        var tenthsLeft = Maths.RoundToInt(nightCallTime * (1 - currentFill) * 10);
        if (tenthsLeft != tenthsShown)
            nightCallTimeText.Text = Localisation.Number(tenthsLeft / 10f, "F1") + " s";
        tenthsShown = tenthsLeft;
    }

    private void HideCue()
    {
        nightCallCueText.Object.SetActive(false);
        nightCallCueText.Object.LocalScale = Vector3.One;
    }

    /// <summary>
    /// A fill of 0.2 gives an alpha of 0.5, and from 0.4 on it is 1.
    /// </summary>
    private void FadeBackground() =>
        background.Color = defaultBackgroundColor.WithAlpha(Maths.Clamp01(currentFill / BackgroundShare));
}
