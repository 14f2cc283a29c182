/*
 * Arranges models in a grid that fills the screen, each on its own cell with a caption below.
 * OfEveryClass finds the models by reflection and hands them to Of, which can also be called with
 * a chosen list. Of loads a new scene, and LayOut fills it: it works out the grid, fits the camera
 * to it, and only then places models and captions, as both depend on the camera's view.
 */
using System.Reflection;

namespace Vellmark.Dev.Shots;

/// <summary>Models side by side on grass, under the game's camera and sun, each with its name and triangle count.</summary>
public static class ModelSheet
{
    /// <summary>Every class with public static models gets a sheet: "models-house" shows <see cref="HouseModels"/>.</summary>
    public static IEnumerable<Shot> OfEveryClass =>
        from type in typeof(Model).Assembly.GetExportedTypes()
        let models = type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(found => found.FieldType == typeof(Model))
            .ToList()
        where models.Count > 0
        select Of(
            $"models-{type.Name.Replace("Models", "").ToLowerInvariant()}",
            () => models.Select(found => (Model)found.GetValue(null)!)
        );

    /// <summary>
    /// Models of the props that are not large; LayOut draws these with the ground's material.
    /// </summary>
    private static readonly HashSet<Model> Undergrowth =
    [
        .. Props.ByName.Values.Where(prop => !prop.IsLarge).SelectMany(prop => prop.Models),
    ];

    /// <summary>
    /// The function is called only as the scene is laid out, so making the shot does not yet build
    /// any model.
    /// </summary>
    public static Shot Of(string name, Func<IEnumerable<Model>> models) =>
        new(name, _ => Scenes.LoadNow(new(name, scene => LayOut(scene, [.. models()]))));

    private static void LayOut(Scene scene, List<Model> models)
    {
        // Picks columns so that the grid has about the screen's shape. With 8 models at 16:9, the
        // root of 14.2 is 3.8, giving 4 columns and 2 rows. Min keeps a single model from getting
        // 2 columns. The list must not be empty.
        var columns = Math.Min(models.Count, Maths.CeilToInt(MathF.Sqrt(models.Count * Display.Aspect)));
        var rows = Maths.CeilToInt((float)models.Count / columns);
        // The diagonal of the largest bounding box plus 5 percent, so that a model fits its cell
        // whichever way it is turned.
        var cell = models.Max(model => model.Mesh.Bounds.Size.Length()) * 1.05f;
        // Size is half the view's height, so rows count directly and columns are divided by the
        // aspect. For 4 by 2 at 16:9 the larger is 2.25 against 2.1, and the width decides.
        var camera = Backdrop.AddCamera(
            scene,
            Vector3.Zero,
            size: cell / 2 * Math.Max(rows + 0.1f, columns / Display.Aspect)
        );
        Backdrop.AddSun(scene);
        Backdrop.AddLawn(scene);

        var view = camera.View;
        // A step along the ground that moves exactly one unit up the screen. The flattened vector
        // is shorter than 1 under a slanted camera; at a length of 0.5 the result has length 2,
        // which the slant brings back to 1.
        var upTheScreen = view.Up.Flat / view.Up.Flat.LengthSquared();
        foreach (var (i, model) in models.Index())
        {
            // Row 0 is at the top. Models sit 0.14 of a cell below the middle, and their captions
            // 0.36 lower still, which together is the cell's bottom edge.
            var place =
                (
                    view.Right * (i % columns - (columns - 1) / 2f)
                    + upTheScreen * ((rows - 1) / 2f - i / columns - 0.14f)
                ) * cell;
            var stand = scene.Add(model.Name, place);
            stand.Rotation = Quaternion.Euler(0, 185, 0);
            // Flowers, tufts and pads lie in the ground's own mesh in play, with no outline to swamp them and no shadow.
            var lowly = Undergrowth.Contains(model);
            model.AddTo(stand, lowly ? Materials.Ground : null);
            if (lowly)
                stand.FindAllInChildren<MeshRenderer>().ForEach(renderer => renderer.castsShadows = false);
            AddCaption(
                scene,
                $"{model.Name} · {model.Mesh.TriangleCount}",
                place - upTheScreen * cell * 0.36f,
                cell,
                camera
            );
        }
    }

    private static void AddCaption(Scene scene, string text, Vector3 place, float width, Camera camera)
    {
        var caption = scene.Add("Caption", place);
        // Makes one unit of the canvas one pixel on screen, so the font size and width below are
        // in pixels however far the camera is zoomed.
        caption.LocalScale = new(1 / camera.PixelsPerUnit);
        caption.Add<WorldCanvas>();
        // The font is capped at a fiftieth of the screen's height, 21.6 at 1080, and shrinks in
        // narrow cells: one of 180 pixels gives 20.
        caption.Add(
            new Label
            {
                Text = text,
                FontSize = MathF.Min(Display.Height / 50f, width * camera.PixelsPerUnit / 9),
                Color = Color.Hex(0x1C1F38),
                Alignment = Anchor.Centre,
            }
        );
        UIRect.Of(caption).Size = new(width * camera.PixelsPerUnit, 40);
    }
}
