/*
 * Draws one sheet for each family of pads. Sheet goes through the controls, splitting the stick
 * axes into their ranges, and Draw picks a shape for each. What differs between families is passed
 * in: a Face that draws the four face buttons, and six legends in a fixed order. Pictures are
 * named by the control's number and a suffix, but in the generic sheet by the control's name.
 */
using static Vellmark.Content.Keys.GlyphShapes;

namespace Vellmark.Content.Keys;

/// <summary>The pictures of a gamepad's controls, in one sheet for each family of pads.</summary>
public static class PadGlyphs
{
    /// <summary>
    /// Kept above the sheets, because static fields are set in the order of the text and the stick
    /// and cross drawings read it.
    /// </summary>
    private static readonly Vector2 Middle = new(50, 50);

    public static readonly SpriteSheet Xbox = Sheet(
        InputActionGlyph.XboxSheet,
        Letters("ABXY"),
        "LB RB LT RT View Menu"
    );
    public static readonly SpriteSheet PlayStation = Sheet(
        InputActionGlyph.PlayStationSheet,
        Symbol,
        "L1 R1 L2 R2 Share Options"
    );
    /// <summary>
    /// Letters follow the places south, east, west, north, so here B is south and A east, the
    /// reverse of the Xbox sheet.
    /// </summary>
    public static readonly SpriteSheet Switch = Sheet(InputActionGlyph.SwitchSheet, Letters("BAYX"), "L R ZL ZR - +");
    public static readonly SpriteSheet Generic = Sheet(
        InputActionGlyph.GenericSheet,
        Place,
        "LB RB LT RT Select Start"
    );

    /// <summary>Draws the face button of a place: 0 south, 1 east, 2 west, 3 north.</summary>
    private delegate VectorSprite Face(string name, int place);

    /// <param name="legends">Of the two bumpers, the two triggers, select and start.</param>
    private static SpriteSheet Sheet(string sheet, Face face, string legends) =>
        new(
            sheet,
            from control in Enum.GetValues<PadControl>()
            from range in control <= PadControl.RightStickY ? Enum.GetValues<AxisRange>() : [AxisRange.Full]
            let name = sheet == InputActionGlyph.GenericSheet
                ? Gamepad.NameOf(control, range)
                : (int)control + InputActionGlyph.SuffixOf(range)
            select Draw(name, control, range, face, legends.Split(' '))
        );

    private static VectorSprite Draw(string name, PadControl control, AxisRange range, Face face, string[] legends)
    {
        // A full range gives 0, and so a stick without an arrow. Pictures have y down, so the
        // vertical axes negate the sign: a stick pushed up is drawn towards (0, -1).
        var sign = range switch
        {
            AxisRange.Positive => 1,
            AxisRange.Negative => -1,
            _ => 0,
        };
        // Legends are found by distance within the enum: the right trigger is 2 + 1, the fourth
        // legend. The last arm takes every control not named above, so it must be one of the four
        // face buttons, numbered on from South.
        return control switch
        {
            PadControl.LeftStickX => Stick(name, "L", new(sign, 0)),
            PadControl.LeftStickY => Stick(name, "L", new(0, -sign)),
            PadControl.RightStickX => Stick(name, "R", new(sign, 0)),
            PadControl.RightStickY => Stick(name, "R", new(0, -sign)),
            PadControl.LeftStickPress => Button(name).CutWriting("L3", 50, 50, 50),
            PadControl.RightStickPress => Button(name).CutWriting("R3", 50, 50, 50),
            PadControl.LeftBumper or PadControl.RightBumper => Plate(
                name,
                legends[control - PadControl.LeftBumper],
                upper: 36,
                lower: 8
            ),
            PadControl.LeftTrigger or PadControl.RightTrigger => Plate(
                name,
                legends[2 + (control - PadControl.LeftTrigger)],
                upper: 8,
                lower: 36
            ),
            PadControl.Select or PadControl.Start => Plate(
                name,
                legends[4 + (control - PadControl.Select)],
                upper: 46,
                lower: 46
            ),
            PadControl.DPadUp => Cross(name, new(0, -1)),
            PadControl.DPadRight => Cross(name, new(1, 0)),
            PadControl.DPadDown => Cross(name, new(0, 1)),
            PadControl.DPadLeft => Cross(name, new(-1, 0)),
            _ => face(name, control - PadControl.South),
        };
    }

    private static VectorSprite Button(string name) => Blank(name).Fill(Svg.Circle(50, 50, 48));

    private static Face Letters(string letters) =>
        (name, place) => Button(name).CutWriting($"{letters[place]}", 50, 50, 66);

    private static VectorSprite Symbol(string name, int place)
    {
        // In the order of the places: cross south, circle east, square west, triangle north.
        string[] symbols =
        [
            "M30 30 L70 70 M70 30 L30 70",
            Svg.Circle(50, 50, 24),
            "M30 30 H70 V70 H30z",
            "M50 24 L74 66 H26z",
        ];
        return Button(name).CutStroke(symbols[place], 10);
    }

    /// <summary>All four buttons, with the meant one filled in.</summary>
    private static VectorSprite Place(string name, int place)
    {
        Vector2[] places = [new(50, 79), new(79, 50), new(21, 50), new(50, 21)];
        // The filled disc of radius 21 swallows its own outline, which reaches only 17, so the
        // meant button shows as solid and the others as rings.
        var sprite = Blank(name).Fill(Svg.Circle(places[place].X, places[place].Y, 21));
        foreach (var each in places)
            sprite.Stroke(Svg.Circle(each.X, each.Y, 14), 6);
        return sprite;
    }

    private static VectorSprite Stick(string name, string side, Vector2 way)
    {
        if (way == Vector2.Zero)
            return Button(name).CutWriting(side, 50, 50, 66);
        // The knob shifts away from the arrow to make room. For a push right it is centred at x 37
        // and ends at 72, and the arrowhead runs from 78 to 100.
        var knob = Middle - 13 * way;
        return Blank(name)
            .Fill(Svg.Circle(knob.X, knob.Y, 35))
            .CutWriting(side, knob.X, knob.Y, 54)
            .Fill(Arrow(Middle + 39 * way, 11 * way));
    }

    private static VectorSprite Cross(string name, Vector2 way)
    {
        // For right, the bar runs from x 72 to 82, inside the arm that ends at 95. Its width of 30
        // equals the arm's.
        var (inner, outer) = (Middle + 22 * way, Middle + 32 * way);
        return Blank(name)
            .Stroke("M35 5 H65 V35 H95 V65 H65 V95 H35 V65 H5 V35 H35z", 6)
            .Stroke($"M{inner.X} {inner.Y} L{outer.X} {outer.Y}", 30);
    }
}
