/*
 * Shows one row for each wave of a stage, with the starting gold below. Rows are pooled in
 * previewElements: SetData hides them all, adds what is missing, then shows and fills as many as
 * there are waves.
 */
namespace Vellmark.Game.Interface;

/// <summary>The nights and the first gold of the stage that is highlighted.</summary>
public sealed class VorerodIvodidMapPreview : Component
{
    public required Template nightPreviewElementPrefab;
    public required SceneObject nightPreviewParent;
    public required UIParentResizer sizer;
    public required Label goldNumber;

    private readonly List<NightPreviewElement> previewElements = [];

    public void SetData(List<WaveInfo> waves, int startingGold)
    {
        previewElements.ForEach(row => Show(row, false));
        while (previewElements.Count < waves.Count)
            previewElements.Add(
                nightPreviewElementPrefab
                    .Instantiate(nightPreviewParent)
                    .FindInChildren<NightPreviewElement>(includeInactive: true)!
            );
        // Zip stops at the shorter list, so with five pooled rows and three waves the last two
        // stay hidden.
        foreach (var (row, night) in previewElements.Zip(waves))
        {
            Show(row, true);
            row.SetData(night);
        }
        goldNumber.Text = $"<sprite name=coin>{startingGold}";
        // This only marks the sizer; it measures in its late update, when rows and gold are set.
        sizer.Trigger();
    }

    /// <summary>A row's parent holds the night's number too.</summary>
    private static void Show(NightPreviewElement row, bool shown) => row.Object.Parent!.SetActive(shown);
}
