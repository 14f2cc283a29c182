namespace Vellmark.Content.Screens;

/// <summary>The bank of evening clouds behind which one scene gives way to the next.</summary>
public static class Clouds
{
    public static readonly Template Template = new("Scene Transitions", Build);

    private static readonly Color Sky = Color.Hex(0x2B2D52);

    private static readonly VectorSprite Cloud = new VectorSprite("cloud", width: 240)
        .Fill(Svg.Box(2, 62, 236, 36, 18))
        .Fill(Svg.Circle(58, 64, 30) + Svg.Circle(106, 46, 42) + Svg.Circle(156, 56, 34) + Svg.Circle(196, 70, 22));

    /// <summary>From the back to the front; the place is a share of the screen.</summary>
    private static readonly (Vector2 Place, float Height, int Color)[] Bank =
    [
        (new(0.18f, 0.92f), 460, 0x353867),
        (new(0.84f, 0.86f), 520, 0x353867),
        (new(0.04f, 0.56f), 340, 0x3E4277),
        (new(0.98f, 0.5f), 320, 0x3E4277),
        (new(0.42f, 0.12f), 440, 0x3E4277),
        (new(0.8f, 0.14f), 500, 0x4A4F88),
        (new(0.12f, 0.12f), 480, 0x575C98),
        (new(0.98f, 0.02f), 360, 0x6469A6),
    ];

    private static void Build(SceneObject root)
    {
        var cover = Ui.Layer().Named("Clouds").Filled(Sky, 0f).Blocking().Hidden().As(out UIImage sky);
        foreach (var (place, height, color) in Bank)
            cover.Holding(
                Ui.Icon(Cloud, height).Tint(Color.Hex(color)).Pin(place).Pivot(Anchor.Centre).With(new Drift(sky))
            );

        var loading = Ui.Heading("Menu/Loading").As(out Label loadingText);
        new Widget(root).With(new ScreenCanvas { Order = CanvasOrder.Clouds }).Holding(cover.Holding(loading));
        root.Add(
            new SceneTransitionManager
            {
                levelSelectScene = Launch.LevelSelect,
                placeholderCloudsTransition = sky,
                loadingText = loadingText,
            }
        );
    }

    /// <summary>Rolls a cloud in from its side of the screen as the sky behind it closes.</summary>
    private sealed class Drift(Graphic sky) : UIComponent
    {
        private const float Distance = 900f;

        protected override void OnLateUpdate()
        {
            var cover = sky.Color.A;
            Rect.Offset = new Vector2(MathF.CopySign(Distance * (1f - cover), Rect.AnchorMin.X - 0.5f), 0f);
            Get<UIImage>().Alpha = Maths.Clamp01(2f * cover);
        }
    }
}
