/*
 * Draws range rings on request, keeping those of each kind in a dictionary keyed by the object
 * that asked. ShowIndicator places and sizes a ring at once but, like HideIndicator, only sets the
 * target of its fade; OnUpdate moves the depth there and destroys a ring that has faded out. Both
 * calls can therefore be repeated every frame. Callers go through the static instance, so OnCreate
 * must have run before the first call.
 */
namespace Vellmark.Game.Economy;

/// <summary>Owns the range rings on the ground, one for each building and kind, and fades them in and out.</summary>
public sealed class RangeIndicatorHandler : Component
{
    public enum IndicatorType
    {
        Built = 0,
        Preview = 1,
        Special = 2,
    }

    /// <summary>
    /// Depth per second: a ring rises from 0 to 0.75 in about 0.43 seconds.
    /// </summary>
    private const float FADE_SPEED = 1.75f;
    private const float TARGET_DEPTH = 0.75f;

    public static RangeIndicatorHandler instance = null!;

    // Each is a mesh of diameter 1.
    public required Template builtIndicatorPrefab;
    public required Template previewIndicatorPrefab;
    public required Template specialIndicatorPrefab;

    private readonly Dictionary<SceneObject, IndicatorHandle> builtIndicators = [];
    private readonly Dictionary<SceneObject, IndicatorHandle> previewIndicators = [];
    private readonly Dictionary<SceneObject, IndicatorHandle> specialIndicators = [];

    protected override void OnCreate()
    {
        // The first handler stays the shared one, and a later one removes itself instead of
        // replacing it.
        if (instance != null)
            DestroyComponent();
        else
            instance = this;
    }

    protected override void OnUpdate()
    {
        Fade(builtIndicators);
        Fade(previewIndicators);
        Fade(specialIndicators);
    }

    protected override void OnDisable()
    {
        DestroyAll(builtIndicators);
        DestroyAll(previewIndicators);
    }

    public void ShowIndicator(Vector3 position, float range, SceneObject sender, IndicatorType indicatorType)
    {
        var (rings, template) = KindOf(indicatorType);
        // A ring that is still fading out is found here and reused, so it climbs back from its
        // present depth instead of starting again.
        if (!rings.TryGetValue(sender, out var ring))
            rings[sender] = ring = new IndicatorHandle(template.Instantiate(position, Quaternion.Identity));
        ring.targetObject.SetActive(true);
        // The mesh has a diameter of 1, so a range of 5 needs a scale of 10.
        ring.targetObject.LocalScale = new Vector3(2f * range);
        ring.targetObject.Position = position;
        ring.targetFade = TARGET_DEPTH;
    }

    public void HideIndicator(SceneObject sender, IndicatorType indicatorType)
    {
        if (KindOf(indicatorType).Rings.TryGetValue(sender, out var ring))
            ring.targetFade = 0f;
    }

    private (Dictionary<SceneObject, IndicatorHandle> Rings, Template Template) KindOf(IndicatorType type) =>
        type switch
        {
            IndicatorType.Built => (builtIndicators, builtIndicatorPrefab),
            IndicatorType.Preview => (previewIndicators, previewIndicatorPrefab),
            _ => (specialIndicators, specialIndicatorPrefab),
        };

    private static void Fade(Dictionary<SceneObject, IndicatorHandle> rings)
    {
        foreach (var (sender, ring) in rings)
        {
            // Both values must be 0: a new ring also begins at depth 0, but its target is already
            // 0.75, so it is kept.
            if (ring.Depth == 0f && ring.targetFade == 0f)
            {
                ring.targetObject.Destroy();
                // In current .NET, removing an entry does not invalidate the enumeration of a
                // Dictionary; adding one would.
                rings.Remove(sender);
            }
            else
                ring.Depth = Maths.MoveTowards(ring.Depth, ring.targetFade, FADE_SPEED * Time.Delta);
        }
    }

    private static void DestroyAll(Dictionary<SceneObject, IndicatorHandle> rings)
    {
        foreach (var ring in rings.Values)
            ring.targetObject.Destroy();
        // Without this, a later ShowIndicator would find the destroyed ring and use it instead of
        // making a new one.
        rings.Clear();
    }

    /// <summary>One ring, with a material of its own so that it can fade by itself.</summary>
    private sealed class IndicatorHandle
    {
        private const string DepthProperty = "_Intersection_Depth";

        public readonly SceneObject targetObject;
        public float targetFade;

        private readonly Material targetMaterial;

        public IndicatorHandle(SceneObject ring)
        {
            targetObject = ring;
            var renderer = ring.FindInChildren<MeshRenderer>()!;
            renderer.material = targetMaterial = renderer.material.Copy();
            // Starts from 0 whatever depth the template's material holds, so that a new ring fades
            // in.
            Depth = 0f;
        }

        public float Depth
        {
            get => targetMaterial.GetFloat(DepthProperty);
            set => targetMaterial.SetFloat(DepthProperty, value);
        }
    }
}
