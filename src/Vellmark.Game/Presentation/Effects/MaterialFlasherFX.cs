namespace Vellmark.Game.Presentation;

/// <summary>Flashes a fighter's models when it is hit, and highlights them while it is selected.</summary>
public sealed class MaterialFlasherFX : Component
{
    private readonly record struct RendererMaterialPair(MeshRenderer renderer, Material originalMaterial);

    public List<MeshRenderer> targetRenderers = [];
    public required Material flashMaterial;

    /// <summary>For hits that the hero has dealt.</summary>
    public required Material specialFlashMaterial;
    public Material? unitSelectedMaterial;

    private readonly List<RendererMaterialPair> targetRendererMaterialPairs = [];
    private bool unitSelected;

    // At the start, not earlier: spawning may yet put the elite material on.
    protected override void OnStart()
    {
        foreach (var renderer in targetRenderers)
        {
            if (renderer != null)
                targetRendererMaterialPairs.Add(new(renderer, renderer.material));
        }
    }

    // A flash that is cut short must not stick.
    protected override void OnDisable() => EndFlash();

    public void SetSelected(bool selected)
    {
        unitSelected = selected;
        EndFlash();
    }

    public void TriggerFlash(bool special, float flashTime = 0.25f)
    {
        StopAllRoutines();
        StartRoutine(FlashAnimation(flashTime, special ? specialFlashMaterial : flashMaterial));
    }

    private IEnumerator<Wait> FlashAnimation(float flashTime, Material material)
    {
        Cover(material);
        yield return Wait.Seconds(flashTime);
        EndFlash();
    }

    private void EndFlash() => Cover(unitSelected ? unitSelectedMaterial : null);

    /// <summary>With no material, each model shows its own again.</summary>
    private void Cover(Material? material)
    {
        foreach (var (renderer, originalMaterial) in targetRendererMaterialPairs)
            renderer.material = material ?? originalMaterial;
    }
}
