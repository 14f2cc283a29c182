namespace Vellmark.Game.Presentation;

/// <summary>Shows the line of a border while the hero is near it.</summary>
public sealed class LevelBorder : Component
{
    public float fadeInDistance;
    public BoxCollider? boxCol;

    /// <summary>Gives the colour, in array mode too.</summary>
    public required Line line;

    public BoxCollider[] boxColArray = [];
    public Line[] lineArray = [];

    /// <summary>Seconds between two looks at the hero's distance.</summary>
    public float tickTime = 0.5f;

    public float fadeTime = 0.75f;

    /// <summary>Use the arrays instead of the single box and line.</summary>
    public bool arrayMode;

    private float timer;
    private bool fadedIn;
    private SceneObject target = null!;
    private Color defaultColor;
    private Color fadeOutColor;
    private Routine? currentFade;

    public bool notInArrayMode => !arrayMode;

    protected override void OnStart()
    {
        target = TagManager.instance.Players[0].Object;
        defaultColor = line.color;
        fadeOutColor = defaultColor.WithAlpha(0f);
        Show(fadeOutColor);
    }

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer < tickTime)
            return;
        timer = 0f;
        var near = DistanceTo(target.Position) <= fadeInDistance;
        if (near == fadedIn)
            return;
        fadedIn = near;
        currentFade ??= StartRoutine(near ? FadeIn() : FadeOut());
    }

    private float DistanceTo(Vector3 hero)
    {
        if (notInArrayMode)
            return Vector3.Distance(hero, boxCol!.ClosestPoint(hero));
        var distance = float.PositiveInfinity;
        foreach (var box in boxColArray)
            distance = MathF.Min(distance, Vector3.Distance(hero, box.ClosestPoint(hero)));
        return distance;
    }

    private IEnumerator<Wait> FadeIn() => Fade(fadeOutColor, defaultColor, fadingIn: true);

    private IEnumerator<Wait> FadeOut() => Fade(defaultColor, fadeOutColor, fadingIn: false);

    /// <summary>A change of mind during a fade is carried out when it ends.</summary>
    private IEnumerator<Wait> Fade(Color from, Color to, bool fadingIn)
    {
        for (var clock = 0f; clock <= fadeTime; )
        {
            clock += Time.Delta;
            Show(Color.Lerp(from, to, clock / fadeTime));
            yield return Wait.NextFrame;
        }
        Show(to);
        currentFade = fadedIn == fadingIn ? null : StartRoutine(fadedIn ? FadeIn() : FadeOut());
    }

    private void Show(Color colour)
    {
        if (notInArrayMode)
            line.color = colour;
        else
            foreach (var stretch in lineArray)
                stretch.color = colour;
    }
}
