using System.Collections;

namespace Vellmark.Game.Presentation;

/// <summary>Flashes a fighter's models when it is hit, and highlights them while it is selected.</summary>
public sealed class MaterialFlasherFX : Component, IRecyclable
{
    private readonly record struct RendererMaterialPair(MeshRenderer renderer, Material originalMaterial);

    public List<MeshRenderer> targetRenderers = [];
    public required Material flashMaterial;

    /// <summary>For hits that the hero has dealt.</summary>
    public required Material specialFlashMaterial;
    public Material? unitSelectedMaterial;

    private readonly List<RendererMaterialPair> targetRendererMaterialPairs = [];
    private bool unitSelected;
    private Flash? flash;
    private Routine? flashing;

    public void Recycle()
    {
        targetRendererMaterialPairs.Clear();
        unitSelected = false;
    }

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
        StartRoutine(ref flashing, (flash ??= new(this)).Of(special ? specialFlashMaterial : flashMaterial, flashTime));
    }

    private void EndFlash() => Cover(unitSelected ? unitSelectedMaterial : null);

    /// <summary>With no material, each model shows its own again.</summary>
    private void Cover(Material? material)
    {
        foreach (var (renderer, originalMaterial) in targetRendererMaterialPairs)
            renderer.material = material ?? originalMaterial;
    }

    /// <summary>The steps of a flash, kept for the next: a fighter in a melee is hit many times a second.</summary>
    private sealed class Flash(MaterialFlasherFX flasher) : IEnumerator<Wait>
    {
        private Material material = null!;
        private float seconds;
        private int step;

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public Flash Of(Material material, float seconds)
        {
            (this.material, this.seconds) = (material, seconds);
            Reset();
            return this;
        }

        public bool MoveNext()
        {
            switch (step++)
            {
                case 0:
                    flasher.Cover(material);
                    Current = Wait.Seconds(seconds);
                    return true;
                case 1:
                    flasher.EndFlash();
                    return false;
                default:
                    return false;
            }
        }

        public void Reset() => step = 0;

        public void Dispose() { }
    }
}
