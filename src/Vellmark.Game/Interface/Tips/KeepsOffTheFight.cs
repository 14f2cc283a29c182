namespace Vellmark.Game.Interface;

/// <summary>
/// Takes the tip panel from the top of the screen to its foot while an enemy, or the castle under attack, stands under
/// it, and back once the top has been clear for a while, so that no lesson ever hides the fight. A castle at peace is
/// no fight: the panel stays where the player last read it.
/// </summary>
public sealed class KeepsOffTheFight : UIComponent
{
    /// <summary>Canvas units kept free at the foot of the screen for the tooltip, and more while a taller one is up.</summary>
    public float footReserve = 150f;

    /// <summary>Canvas units between the lowered panel and the tooltip under it.</summary>
    private const float TooltipGap = 12f;

    /// <summary>Seconds the top must be clear before the panel goes back up; a fight that sways to and fro under it
    /// should not toss it up and down.</summary>
    private const float SettleTime = 2.5f;

    /// <summary>Per second; the panel is all but there after a quarter of one.</summary>
    private const float Briskness = 12f;

    /// <summary>Pixels of 1080 around the panel within which the fight counts as under it.</summary>
    private const float Margin = 24f;

    /// <summary>World units: an enemy's head, and the castle's health bar over its roof.</summary>
    private const float EnemyHeight = 3f,
        CastleBarHeight = 12f;

    private bool lowered;
    private float clearFor;

    /// <summary>Where its docking put it.</summary>
    private float homeOffset;

    public bool Lowered => lowered;

    protected override void OnStart() => homeOffset = Rect.Offset.Y;

    protected override void OnLateUpdate()
    {
        var unit = (Rect.ToScreen(Vector2.UnitY) - Rect.ToScreen(Vector2.Zero)).Y;
        var (min, max) = (Rect.ToScreen(Rect.Bounds.Min), Rect.ToScreen(Rect.Bounds.Min + Rect.Size));
        var home = Shifted(min, max, (homeOffset - Rect.Offset.Y) * unit);
        var drop = home.Min.Y - FootReserve() * unit;
        var low = Shifted(home.Min, home.Max, -drop);

        var margin = Margin * Display.Height / 1080f;
        var underHome = FightUnder(home.Min - new Vector2(margin), home.Max + new Vector2(margin));
        clearFor = underHome ? 0f : clearFor + Time.RealDelta;
        if (lowered)
            lowered = clearFor < SettleTime && !FightUnder(low.Min, low.Max);
        else
            lowered = underHome && !FightUnder(low.Min - new Vector2(margin), low.Max + new Vector2(margin));

        var wanted = homeOffset - (lowered && unit > 0f ? drop / unit : 0f);
        var offset = Rect.Offset;
        offset.Y = float.Lerp(offset.Y, wanted, 1f - MathF.Exp(-Briskness * Time.RealDelta));
        Rect.Offset = offset;
    }

    /// <summary>
    /// The tooltip's height over the foot of the screen as it stands, so that a lowered lesson never lies on a long
    /// tooltip, as that of an upgrade with its health and income is.
    /// </summary>
    private float FootReserve()
    {
        var manager = TooltipManager.instance;
        if (manager == null || manager.targetTooltip.currentText.Length == 0)
            return footReserve;
        var tooltip = manager.targetTooltip.Rect;
        return MathF.Max(footReserve, tooltip.Offset.Y + tooltip.Size.Y + TooltipGap);
    }

    private static (Vector2 Min, Vector2 Max) Shifted(Vector2 min, Vector2 max, float up) =>
        (min + new Vector2(0f, up), max + new Vector2(0f, up));

    private static bool FightUnder(Vector2 min, Vector2 max)
    {
        var camera = Camera.Main;
        var tags = TagManager.instance;
        if (camera == null || tags == null)
            return false;
        var enemies = tags.EnemyUnits;
        for (var i = 0; i < enemies.Count; i++)
            if (Covers(camera, min, max, enemies[i].Position, EnemyHeight))
                return true;
        // What the alert is about, as the displays that fade for it take it: a castle at peace is no fight.
        var struck = StrikeAlert.Struck;
        return struck != null && Covers(camera, min, max, struck.Position, CastleBarHeight);
    }

    /// <summary>Whether the rectangle of the screen holds the foot or the top of an upright stretch of the world.</summary>
    private static bool Covers(Camera camera, Vector2 min, Vector2 max, Vector3 foot, float height)
    {
        var (low, high) = (camera.WorldToScreen(foot).XY, camera.WorldToScreen(foot + Vector3.Up * height).XY);
        return Inside(low, min, max) || Inside(high, min, max);
    }

    private static bool Inside(Vector2 point, Vector2 min, Vector2 max) =>
        point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y;
}
