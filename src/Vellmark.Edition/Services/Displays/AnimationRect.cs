/*
 * Starts the entrance tweens of five groups of parts each time the component is enabled. The four
 * slide groups share SlideIn, which differs only in direction and timing, while the scale group
 * has its own loop. Array order sets the stagger, and an empty slot is skipped but still takes its
 * turn in the delays. AnimLeftOut is the exit for the right-hand group and has to be called from
 * elsewhere.
 */
namespace Vellmark.Edition.Services;

/// <summary>Brings a panel's parts in as it is shown: some grow, others slide in from a side, one after another.</summary>
public sealed class AnimationRect : Component
{
    /// <summary>Canvas units that a part slides in from.</summary>
    private const float Distance = 1000f;

    public float timeAnimScale = 0.3f;
    public float timeDelayScale = 0.05f;
    public float timeAnimRight = 0.3f;
    public float timeDelayRight = 0.05f;
    /// <summary>
    /// The extra wait per index; at its default of 0 the whole group starts together after
    /// timeDelayRight.
    /// </summary>
    public float timeDelayRightNext;
    public float timeAnimLeft = 0.3f;
    public float timeDelayLeft = 0.05f;
    public float timeDelayLeftNext;
    public float timeAnimTop = 0.3f;
    public float timeDelayTop = 0.05f;
    public float timeDelayTopNext;
    public float timeAnimBot = 0.3f;
    public float timeDelayBot = 0.05f;
    public float timeDelayBotNext;

    public UIRect?[] rectAnimScale = [];
    public UIRect?[] rectAnimRight = [];
    public UIRect?[] rectAnimLeft = [];
    public UIRect?[] rectAnimTop = [];
    public UIRect?[] rectAnimBot = [];
    public Vector3 scaleStart = Vector3.Zero;

    public void AnimScaleIn()
    {
        for (var i = 0; i < rectAnimScale.Length; i++)
        {
            var rect = rectAnimScale[i];
            if (rect == null)
                continue;
            // Set before the delay begins, so the part waits at its starting size instead of
            // showing full and then jumping.
            rect.Object.LocalScale = scaleStart;
            // The delay counts from i + 1, so at 0.05 the first part waits 0.05 seconds and the
            // third 0.15.
            Tween.Scale(rect.Object, 1f, timeAnimScale, Ease.OutBack).After(timeDelayScale * (i + 1));
        }
    }

    public void AnimRightIn() =>
        SlideIn(rectAnimRight, new(Distance, 0f), timeAnimRight, timeDelayRight, timeDelayRightNext);

    public void AnimLeftIn() =>
        SlideIn(rectAnimLeft, new(-Distance, 0f), timeAnimLeft, timeDelayLeft, timeDelayLeftNext);

    public void AnimTopIn() => SlideIn(rectAnimTop, new(0f, Distance), timeAnimTop, timeDelayTop, timeDelayTopNext);

    public void AnimBotIn() => SlideIn(rectAnimBot, new(0f, -Distance), timeAnimBot, timeDelayBot, timeDelayBotNext);

    /// <summary>Sends the parts that came in from the right out to the left.</summary>
    public void AnimLeftOut()
    {
        for (var i = 0; i < rectAnimRight.Length; i++)
        {
            var rect = rectAnimRight[i];
            // The step is doubled here: with timeDelayRight 0.05 and timeDelayRightNext 0.1, the
            // third part leaves after 0.05 + 0.1 * 2 * 2 = 0.45 seconds.
            if (rect != null)
                Tween
                    .Move(rect, rect.Offset - new Vector2(1500f, 0f), timeAnimRight, Ease.OutCubic)
                    .After(timeDelayRight + timeDelayRightNext * i * 2);
        }
    }

    protected override void OnEnable()
    {
        AnimScaleIn();
        AnimRightIn();
        AnimLeftIn();
        AnimTopIn();
        AnimBotIn();
    }

    private static void SlideIn(UIRect?[] rects, Vector2 away, float seconds, float delay, float step)
    {
        for (var i = 0; i < rects.Length; i++)
        {
            var rect = rects[i];
            if (rect == null)
                continue;
            // The resting place is read from the part itself, so this must come before the offset
            // is changed.
            var home = rect.Offset;
            rect.Offset = home + away;
            Tween.Move(rect, home, seconds, Ease.OutCubic).After(delay + step * i);
        }
    }
}
