/*
 * Builds a screen canvas with one panel: two lines of text, a picture fed by a second camera and
 * two buttons. AddTo lays it all out through Box, which pins a child's bottom-left corner to its
 * parent's, so offsets are measured from the parent and not from the screen. The buttons only pass
 * presses on to the YardSwitches handed in, and the panel keeps no state beyond its colours.
 */
namespace Vellmark.Dev.Yard;

/// <summary>The test yard's panel: rich text, a live view from a second camera, and buttons with portraits.</summary>
internal static class YardPanel
{
    private static readonly Color Ink = Color.Hex(0x1C1F38),
        Parchment = Color.Hex(0xF6EBD5),
        Gold = Color.Hex(0xFFC857);

    public static void AddTo(Scene scene, YardSwitches switches)
    {
        var canvas = scene.Add("Canvas");
        canvas.Add<ScreenCanvas>();
        var panel = Box(canvas, new(32, 32), new(664, 208));
        panel.Add(new UIImage { Color = Ink.WithAlpha(0.94f), CornerRadius = 24 });
        // With a margin of 24 above and below, 24 + 160 + 24 fills the panel's height of 208.
        Box(panel, new(24, 24), new(160, 160))
            .Add(new UIImage { Sprite = new PictureSprite("Close-up", AddCloseUp(scene)) });
        Text(panel, new(208, 144), new(440, 40), 32, "<b><color=#FFC857>THE TEST YARD</color></b>").LetterSpacing =
            0.08f;
        Text(
            panel,
            new(208, 104),
            new(440, 40),
            24,
            $"<b>{TestYard.Figures}</b> figures look for a <color=#EE6352>way in</color>."
        );
        // Two buttons 208 wide at 208 and 432 leave 16 between them and end at 640, 24 short of
        // the panel's edge at 664.
        AddButton(panel, 208, "Wall", DefenceModels.Wall, switches.ToggleWall);
        AddButton(panel, 432, "Night", PropModels.Bonfire, switches.ToggleNight);
    }

    private static RenderTexture AddCloseUp(Scene scene)
    {
        var camera = Backdrop.AddCamera(scene, YardLand.At(17, 6.5f).AtHeight(2.4f), size: 4);
        // The assignment yields the texture it sets, so the camera and the sprite share one. It is
        // square, like the box that shows it.
        return camera.target = new(256, 256);
    }

    private static void AddButton(SceneObject panel, float x, string text, Model icon, Action press)
    {
        var button = Box(panel, new(x, 24), new(208, 72));
        button.Add(
            new UIImage
            {
                Color = Color.Hex(0x33385E),
                CornerRadius = 16,
                OutlineWidth = 2,
                OutlineColor = Gold,
            }
        );
        button.Add<Button>().onClick.AddListener(press);
        Box(button, new(16, 4), new(64, 64)).Add(new UIImage { Sprite = new PictureSprite(text, icon.Portrait) });
        // Starts at 96: the portrait's offset of 16, its width of 64 and 16 more.
        Text(button, new(96, 0), new(104, 72), 28, $"<b>{text}</b>");
    }

    private static Label Text(SceneObject parent, Vector2 corner, Vector2 size, float fontSize, string text) =>
        Box(parent, corner, size)
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = fontSize,
                    Color = Parchment,
                    Alignment = Anchor.Left,
                }
            );

    private static SceneObject Box(SceneObject parent, Vector2 corner, Vector2 size)
    {
        var box = parent.AddChild("Box");
        UIRect.Of(box).Pin(Anchor.BottomLeft, corner).Size = size;
        return box;
    }
}
