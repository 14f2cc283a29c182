/*
 * Projects world positions through one matrix and paints them as flat triangles. Initialising
 * computes that matrix from the camera and starts a routine, which fetches the ground and the
 * colours, paints the background once and then loops until it is stopped. Each full redraw copies
 * the background over the shown picture and adds buildings, units and enemies; the frames between
 * add only the hero. Later layers cover earlier ones, so the order of the calls decides what stays
 * visible.
 */
namespace Vellmark.Game.Interface;

/// <summary>
/// Draws the level from above: the walkable ground once, then buildings, units and the hero again and again.
/// </summary>
public sealed partial class MinimapRenderer : Component
{
    /// <summary>The radii are given in pixels of a picture this wide.</summary>
    private const float ReferenceWidth = 512f;

    private const int DiscCorners = 12;

    /// <summary>The ground's shadow is shifted by this share of the picture's width.</summary>
    private const float ShadowShift = 0.01f;

    public static MinimapRenderer instance = null!;

    private static readonly Vector2[] UnitCircle =
    [
        .. Enumerable
            .Range(0, DiscCorners)
            .Select(corner => MathF.SinCos(corner * MathF.Tau / DiscCorners))
            .Select(angle => new Vector2(angle.Cos, angle.Sin)),
    ];

    /// <summary>The picture that the interface shows.</summary>
    public required Sketchpad renderTexture;

    public required Sketchpad backgroundRenderTexture;

    /// <summary>Only its view is used, so it is authored switched off.</summary>
    public required Camera virtualCamera;

    public Color backgroundColor;

    /// <summary>Frames between full redraws. In those only the hero is drawn, and leaves a short trail.</summary>
    public int updateInterval = 10;

    public float playerCircleRadius = 10f;
    public float enemyCircleRadius = 10f;
    public float allyCircleRadius = 10f;

    /// <summary>In world units.</summary>
    public float minBuildingSize = 2f;

    /// <summary>
    /// Three corners in a row make one triangle.
    /// </summary>
    private List<Vector3> navMesh = [];
    private Matrix4x4 worldToRenderTextureMatrix;

    /// <summary>Goes on from clip space to pixels, with y down.</summary>
    public static Matrix4x4 GetScreenSpaceMatrix(Matrix4x4 projection, float width, float height) =>
        projection
        * Matrix4x4.CreateScale(width / 2f, -height / 2f, 1f)
        * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0f);

    /// <summary>
    /// Can be called again, for instance after the camera has moved: the matrix is computed only
    /// here, and the old routine is stopped so that two never draw at once.
    /// </summary>
    public void InitializeMinimap()
    {
        // Half the width follows from the picture's aspect, so that the view fills the picture
        // without distortion.
        var halfSize = new Vector2(renderTexture.Aspect, 1f) * virtualCamera.orthographicSize;
        var view = new View(
            virtualCamera.Position,
            virtualCamera.Rotation,
            halfSize,
            virtualCamera.near,
            virtualCamera.far
        );
        worldToRenderTextureMatrix = GetScreenSpaceMatrix(view.WorldToClip, renderTexture.Width, renderTexture.Height);
        StopAllRoutines();
        StartRoutine(PeriodicallyUpdateMinimap());
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => InitializeMinimap();

    private IEnumerator<Wait> PeriodicallyUpdateMinimap()
    {
        yield return Wait.NextFrame;
        // Ground and colours must both be there before the background is painted, since it is not
        // painted again in the loop.
        GenerateGroundMesh();
        GrabColorsFromCurrentColorScheme();
        yield return Wait.NextFrame;
        RenderBackground();

        while (true)
        {
            ClearMinimap();
            DrawAllies(ETag.Building, matAlliesBuildings);
            DrawAllies(ETag.PlayerUnit, matAlliesUnits);
            // Comes after the other units, so that one carrying this tag as well is painted over
            // in the hero's white.
            DrawAllies(ETag.AUTO_Commanded, matPlayer);
            DrawEnemies();
            // Runs updateInterval + 1 times, so 10 gives a full redraw every 11 frames, and 0 or
            // less gives one every frame. Nothing is cleared in between, which is what leaves the
            // hero's trail.
            for (var i = 0; i <= Math.Max(updateInterval, 0); i++)
            {
                DrawPlayer();
                yield return Wait.NextFrame;
            }
        }
    }

    private void GenerateGroundMesh() => navMesh = Pathfinder.Active.graphs[0].Triangles();

    private void RenderBackground()
    {
        backgroundRenderTexture.Clear(backgroundColor);
        renderTexture.Clear(backgroundColor);
        // The shadow goes first and the terrain covers it, leaving only a rim to the lower right.
        // On a picture 512 pixels wide the shift is 5.12 pixels both ways.
        RenderMesh(navMesh, matShadows, backgroundRenderTexture, new Vector2(renderTexture.Width * ShadowShift));
        RenderMesh(navMesh, matTerrain, backgroundRenderTexture, Vector2.Zero);
    }

    private void RenderMesh(List<Vector3> corners, Color color, Sketchpad target, Vector2 offset)
    {
        target.BeginLayer(color);
        // One or two corners left over at the end are ignored.
        for (var i = 0; i + 2 < corners.Count; i += 3)
            target.Triangle(
                Project(corners[i]) + offset,
                Project(corners[i + 1]) + offset,
                Project(corners[i + 2]) + offset
            );
    }

    private void ClearMinimap() => renderTexture.CopyFrom(backgroundRenderTexture);

    private void DrawPlayer()
    {
        renderTexture.BeginLayer(matPlayer);
        DrawCircle(PlayerMovement.instance.Position, playerCircleRadius);
    }

    private void DrawEnemies()
    {
        renderTexture.BeginLayer(matEnemies);
        foreach (var enemy in TagManager.instance.FindAllTaggedObjectsWithTagDirect_UseWithCare(ETag.EnemyOwned))
            DrawCircle(enemy.Position, enemyCircleRadius);
    }

    /// <summary>
    /// Objects without the alive tag are skipped. Those without a measuring collider become
    /// circles, those with a box show its footprint, and those with another kind of collider are
    /// not drawn.
    /// </summary>
    private void DrawAllies(ETag tag, Color color)
    {
        renderTexture.BeginLayer(color);
        foreach (var ally in TagManager.instance.FindAllTaggedObjectsWithTagDirect_UseWithCare(tag))
        {
            if (!ally.Has(ETag.AUTO_Alive))
                continue;
            if (ally.colliderForBigOjectsToMeasureDistance == null)
                DrawCircle(ally.Position, allyCircleRadius);
            else if (ally.colliderForBigOjectsToMeasureDistance is BoxCollider box)
            {
                // Keeps thin buildings visible: with a minimum of 2, a footprint of 0.5 by 6 is
                // drawn as 2 by 6. The height is left alone.
                var size = Vector3.Max(box.Size, new Vector3(minBuildingSize, 0f, minBuildingSize));
                RenderBotOfBox(box.Object.ToWorld(box.Center), size, ally.Rotation);
            }
        }
    }

    /// <summary>
    /// A fan of 12 triangles around the centre, in the colour of the layer begun last. A radius of
    /// 10 becomes 20 pixels on a picture 1024 wide, so circles keep their share of the picture at
    /// any resolution.
    /// </summary>
    private void DrawCircle(Vector3 position, float radius)
    {
        var centre = Project(position);
        var pixels = radius * renderTexture.Width / ReferenceWidth;
        for (var i = 0; i < DiscCorners; i++)
            renderTexture.Triangle(
                centre,
                centre + UnitCircle[i] * pixels,
                centre + UnitCircle[(i + 1) % DiscCorners] * pixels
            );
    }

    private void RenderBotOfBox(Vector3 position, Vector3 size, Quaternion rotation)
    {
        // The two triangles share the diagonal from (1, 1) to (-1, -1) and together cover the
        // bottom face.
        renderTexture.Triangle(Corner(1f, 1f), Corner(1f, -1f), Corner(-1f, -1f));
        renderTexture.Triangle(Corner(-1f, 1f), Corner(1f, 1f), Corner(-1f, -1f));

        // The signs pick a corner: for a size of (4, 3, 6), Corner(1, -1) lies at (2, -1.5, -3)
        // from the centre before rotation.
        Vector2 Corner(float x, float z) => Project(position + rotation * (new Vector3(x, -1f, z) * size / 2f));
    }

    private Vector2 Project(Vector3 point) => Vector3.Transform(point, worldToRenderTextureMatrix).XY;
}
