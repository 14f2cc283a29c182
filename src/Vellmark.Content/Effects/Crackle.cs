namespace Vellmark.Content.Effects;

/// <summary>Bends lines into one restless bolt that ends at its object.</summary>
public sealed class Crackle : Component
{
    private const int Bends = 7;
    private const float SkyHeight = 70;
    private const float FlickersPerSecond = 24;

    public required Line[] lines;

    /// <summary>How far a bend may lie from the straight way.</summary>
    public float crookedness;

    /// <summary>Otherwise it starts at the wand that the hero holds.</summary>
    public bool fromTheSky;

    private SceneObject? wand;

    protected override void OnStart()
    {
        if (fromTheSky)
            return;
        var hero = PlayerMovement.instance.Object;
        var tip = hero.FindInChildren<WandTip>();
        wand = tip != null ? tip.Object : hero;
    }

    protected override void OnLateUpdate()
    {
        var start = wand != null ? Object.ToLocal(wand.Position) : Vector3.Up * SkyHeight;
        var flicker = MathF.Floor(Time.Now * FlickersPerSecond) + Position.X;
        foreach (var line in lines)
        {
            (line.start, line.end) = (start, Vector3.Zero);
            line.via.Clear();
            for (var i = 1; i <= Bends; i++)
                line.via.Add(start * ShareOfTheWay(i) + Scatter(flicker + i * 7.3f) * crookedness);
        }
    }

    /// <summary>Most of a bolt from the sky is out of sight, so its bends crowd towards the ground.</summary>
    private float ShareOfTheWay(int bend) => MathF.Pow(1 - bend / (Bends + 1f), fromTheSky ? 1.8f : 1);

    /// <summary>Looks random, without drawing from the generator that the rules use.</summary>
    private static Vector3 Scatter(float seed) =>
        new(MathF.Sin(seed * 12.9f), MathF.Sin(seed * 78.2f), MathF.Sin(seed * 37.7f));
}

/// <summary>Marks the end of a wand, for a <see cref="Crackle"/> to start from.</summary>
public sealed class WandTip : Component;
