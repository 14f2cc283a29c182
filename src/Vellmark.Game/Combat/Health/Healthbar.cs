/*
 * Mirrors the target's health in two fills: Show sets the first whenever the target raises
 * OnHpChange, and OnUpdate lets the second follow, then blinks and pulses. Show also switches the
 * component on and off, so the work of each frame is done only while the target is hurt.
 * HealthbarMulti overrides UpdateDisplay and hands Show a fill of its own. Once the target has
 * fallen and both fills have run out, the bar destroys itself, or merely hides if the target is
 * the kind that gets knocked out.
 */
namespace Vellmark.Game.Combat;

/// <summary>The bar above whatever is hurt, with a second fill that drains after the first. Asleep at full health.</summary>
public class Healthbar : Component, IRecyclable
{
    public required SceneObject canvasParent;
    public required UIImage fill;
    public required UIImage delayedFill;
    public required Hp target;
    public Color deathFillColor;
    public bool isenemy;

    public bool flashWhenBelowThreshold;
    public float flashThreshhold;
    public float flashInterval = 0.25f;
    public Color flashColor;
    public UIImage? flashTarget;

    /// <summary>The scale the bar jumps to at a hit.</summary>
    public float damageFlashSize = 1.2f;

    // In shares of the bar a second.
    public float finalDrainSpeed = 0.5f;
    public float maxDrainSpeed = 1;
    public float minDrainSpeed = 0.1f;

    private Color defaultDelayedFillColor;
    private Color flashDefaultColor;
    private float flashClock;
    private float hpLast;
    private float damageFlash;
    private bool shouldUnparentAndDestroyOnDeath;

    private Action? updateDisplay;
    private Action? unparentItself;

    public Hp Target => target;

    /// <summary>Its images put back their own colours; a kind with fields of its own puts those back too.</summary>
    public virtual void Recycle() =>
        (defaultDelayedFillColor, flashDefaultColor, flashClock, hpLast, damageFlash, shouldUnparentAndDestroyOnDeath) =
            (default, default, 0, 0, 0, false);

    public void UpdateColor()
    {
        if (isenemy && ColorAndLightManager.Instance != null)
            fill.Color = ColorAndLightManager.Instance.enemyHealthBarColor;
    }

    protected override void OnStart()
    {
        target.OnHpChange.AddListener(updateDisplay ??= UpdateDisplay);
        // Read before the first UpdateDisplay, because Show overwrites this colour.
        defaultDelayedFillColor = delayedFill.Color;
        UpdateDisplay();
        delayedFill.FillAmount = fill.FillAmount;
        hpLast = 1;
        shouldUnparentAndDestroyOnDeath = !target.getsKnockedOutInsteadOfDying;
        // Hp raises this before it destroys its object, so the bar can leave the tree in time and
        // drain on its own.
        if (shouldUnparentAndDestroyOnDeath)
            target.OnKillOrKnockout.AddListener(unparentItself ??= UnparentItself);
        if (flashWhenBelowThreshold)
            flashDefaultColor = flashTarget!.Color;
        UpdateColor();
    }

    protected override void OnUpdate()
    {
        var hpNow = fill.FillAmount;
        var filled = !Maths.Approximately(hpNow, 0);
        Drain(filled ? minDrainSpeed : finalDrainSpeed);
        if (hpLast > hpNow)
            damageFlash = 2;
        // A bar of segments is also empty on each segment's boundary, with its target very much alive.
        if (!filled && delayedFill.FillAmount < 0.01f && (target == null || target.KnockedOut))
            GoAway();
        if (flashWhenBelowThreshold)
            Blink(flashTarget!, hpNow > 0 && hpNow <= flashThreshhold);
        Pulse();
        hpLast = hpNow;
    }

    public virtual void UpdateDisplay() => Show(target.HpPercentage);

    protected void Show(float fillAmount)
    {
        // Asks the target and not fillAmount, since a bar of segments can show a full or empty
        // fill while its target is hurt.
        var hurt = target.HpPercentage != 1;
        canvasParent.SetActive(hurt);
        Enabled = hurt;
        // The next hit then drains from a full bar and counts as a drop.
        if (!hurt)
            (hpLast, delayedFill.FillAmount) = (1, 1);
        fill.FillAmount = fillAmount;
        delayedFill.Color = Maths.Approximately(fill.FillAmount, 0) ? deathFillColor : defaultDelayedFillColor;
    }

    private void UnparentItself() => Object.SetParent(null);

    private void Drain(float slowest)
    {
        // The wider the gap, the faster the drain: by default, a gap of 0.4 on a bar that is not
        // empty closes at 0.1 + 0.9 * 0.4 = 0.46 a second.
        var speed = Maths.Lerp(slowest, maxDrainSpeed, delayedFill.FillAmount - fill.FillAmount);
        delayedFill.FillAmount = Maths.MoveTowards(delayedFill.FillAmount, fill.FillAmount, speed * Time.Delta);
    }

    private void GoAway()
    {
        if (shouldUnparentAndDestroyOnDeath)
        {
            Object.Destroy();
            return;
        }
        // A knocked-out target may rise again: its next OnHpChange brings the bar back through
        // Show if it is still hurt.
        canvasParent.SetActive(false);
        Enabled = false;
    }

    private void Blink(UIImage image, bool low)
    {
        // Clearing the clock makes the next low spell begin with a change of colour at once.
        if (!low)
        {
            (image.Color, flashClock) = (flashDefaultColor, 0);
            return;
        }
        flashClock -= Time.Delta;
        if (flashClock <= 0)
            (image.Color, flashClock) = (image.Color == flashColor ? flashDefaultColor : flashColor, flashInterval);
    }

    private void Pulse()
    {
        Object.LocalScale = new Vector3(Maths.Lerp(1, damageFlashSize, damageFlash));
        // The power of the frame time makes the fade independent of the frame rate: from 2 to 0.2
        // in a third of a second.
        damageFlash *= MathF.Pow(0.1f, 3 * Time.Delta);
    }
}
