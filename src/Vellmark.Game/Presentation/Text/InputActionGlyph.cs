namespace Vellmark.Game.Presentation;

/// <summary>Writes a key or button as rich text: as a small picture if there is one, or else by name.</summary>
public static class InputActionGlyph
{
    public const string highlight_color = "FFE7C4";
    public const string default_color = "C8A674";
    public const string open_voffset = "<voffset=-0.1em>";
    public const string close_voffset = "</voffset>";

    public const string KeyboardSheet = "keyboard_glyphs";
    public const string MouseSheet = "mouse_glyphs";
    public const string XboxSheet = "xbox_glyphs";
    public const string PlayStationSheet = "playstation_glyphs";
    public const string SwitchSheet = "switch_default_glyphs";
    public const string GenericSheet = "generic_glyphs";

    /// <summary>The bindings in a map category with this in its name are shown only when there are no others.</summary>
    public const string NoGlyphs = "No Glyphs";

    private static readonly Guid[] xbox_controllers = [PadHardware.Xbox, new("19002688-7406-4f4a-8340-8d25335406c8")];

    private static readonly Guid[] playstation_controllers =
    [
        new("c3ad3cad-c7cf-4ca8-8c2e-e3df8d9960bb"),
        new("71dfe6c8-9e81-428f-a58e-c7e664b7fbed"),
        PadHardware.PlayStation,
        new("5286706d-19b4-4a45-b635-207ce78d8394"),
    ];

    private static readonly Guid[] switch_controllers =
    [
        PadHardware.Switch,
        new("1fbdd13b-0795-4173-8a95-a2a75de9d204"),
    ];

    /// <summary>The emblem in the default sprite sheet of each action's button on the screen, as the screen made them.</summary>
    public static readonly Dictionary<string, string> onScreenButtons = [];

    /// <summary>The button on the screen that does an action, shown by its emblem; none if the screen has none.</summary>
    public static string? GetOnScreenButtonGlyph(string actionName) =>
        onScreenButtons.TryGetValue(actionName, out var emblem)
            ? PutIntoVoffset($"<sprite name=\"{emblem}\" color=#{highlight_color}>")
            : null;

    public enum InputPriority
    {
        PrioritizeController,
        PrioritizeKeyboardAndMouse,
    }

    /// <summary>An axis reads as its negative pole, a stroke, and its positive pole.</summary>
    /// <exception cref="ArgumentException">There is no such action.</exception>
    public static string GetActionGlyph(string actionName, InputPriority priority)
    {
        var action = Input.Scheme.Action(actionName);
        var bindings = BestFirst([.. Input.Maps.BindingsOf(action)], priority);
        MappedBinding?[] shown = action.IsAxis
            ?
            [
                bindings.Find(each => each.Binding.Pole == Pole.Negative),
                bindings.Find(each => each.Binding.Pole == Pole.Positive),
            ]
            : [bindings.FirstOrDefault()];
        var glyphs = shown.OfType<MappedBinding>().Select(binding => GetGlyphFromElementMap(binding, true));
        return string.Join($" <color=#{highlight_color}>/</color> ", glyphs);
    }

    /// <summary>
    /// Riding's four keys in the order a player says them, up, left, down and right ("W A S D"); a stick, which does all
    /// four, shows once.
    /// </summary>
    public static string GetSteeringGlyph(string vertical, string horizontal, InputPriority priority)
    {
        var glyphs = new List<string>(4);
        foreach (
            var (name, pole) in (ReadOnlySpan<(string, Pole)>)
                [
                    (vertical, Pole.Positive),
                    (horizontal, Pole.Negative),
                    (vertical, Pole.Negative),
                    (horizontal, Pole.Positive),
                ]
        )
        {
            var bindings = BestFirst([.. Input.Maps.BindingsOf(Input.Scheme.Action(name))], priority);
            var binding = bindings.Find(each => each.Binding.Pole == pole);
            if (binding != null && StickOrKey(binding) is var glyph && !glyphs.Contains(glyph))
                glyphs.Add(glyph);
        }
        return string.Join(" ", glyphs);
    }

    private static string StickOrKey(MappedBinding binding)
    {
        if (binding.Device is not Gamepad pad || binding.Binding.Control > (int)PadControl.RightStickY)
            return GetGlyphFromElementMap(binding, true);
        var stick =
            binding.Binding.Control <= (int)PadControl.LeftStickY ? PadControl.LeftStickX : PadControl.RightStickX;
        var (sheet, _) = PadSprite(pad, binding);
        var name = sheet == GenericSheet ? Gamepad.NameOf(stick, AxisRange.Full) : $"{(int)stick}";
        return IfDrawn(sheet, name) is { } sprite
            ? PutIntoVoffset($"<sprite=\"{sheet}\" name=\"{sprite}\" color=#{highlight_color}>")
            : GetGlyphFromElementMap(binding, true);
    }

    public static string GetGlyphFromElementMap(MappedBinding binding, bool useHighlightColor)
    {
        if (binding.Device.Kind == DeviceKind.Custom)
            return "NOT SUPPORTED YED";
        var color = useHighlightColor ? highlight_color : default_color;
        var (sheet, sprite) = binding.Device switch
        {
            Gamepad pad => PadSprite(pad, binding),
            Mouse => (MouseSheet, MouseSprite(binding.ControlName)),
            _ => (KeyboardSheet, IfDrawn(KeyboardSheet, KeyName(binding.ControlName))),
        };
        return sprite is null
            ? $"<color=#{color}>{KeyName(binding.ControlName)}</color>"
            : PutIntoVoffset($"<sprite=\"{sheet}\" name=\"{sprite}\" color=#{color}>");
    }

    /// <summary>
    /// A key's name in the player's language, as its cap shows it: the keyboard names a key in English, and a key
    /// with a text under "Key/" is called otherwise in some language.
    /// </summary>
    public static string KeyName(string controlName)
    {
        var term = KeyPrefix + controlName;
        return Localisation.Has(term) ? Localisation.Find(term)! : controlName;
    }

    public const string KeyPrefix = "Key/";

    public static string PutIntoVoffset(string text) => open_voffset + text + close_voffset;

    private static List<MappedBinding> BestFirst(List<MappedBinding> bindings, InputPriority priority)
    {
        bool IsSpare(MappedBinding binding) => binding.Map.CategoryName.Contains(NoGlyphs);
        bool IsPreferred(MappedBinding binding) =>
            priority == InputPriority.PrioritizeController
                ? binding.Device is Gamepad
                : binding.Device is Keyboard or Mouse;

        return
        [
            .. bindings.Where(binding => !IsSpare(binding)).OrderByDescending(IsPreferred),
            .. bindings.Where(IsSpare).Reverse().OrderByDescending(IsPreferred),
        ];
    }

    private static (string Sheet, string? Sprite) PadSprite(Gamepad pad, MappedBinding binding)
    {
        var sheet =
            xbox_controllers.Contains(pad.HardwareType) ? XboxSheet
            : playstation_controllers.Contains(pad.HardwareType) ? PlayStationSheet
            : switch_controllers.Contains(pad.HardwareType) ? SwitchSheet
            : GenericSheet;
        if (sheet == GenericSheet)
            return (sheet, IfDrawn(sheet, binding.ControlName));

        var number = binding.Binding.Control;
        return (sheet, IfDrawn(sheet, number + SuffixOf(binding.Binding.Range)) ?? IfDrawn(sheet, $"{number}"));
    }

    /// <summary>Follows a control's number in the name of the sprite for one direction of it.</summary>
    public static string SuffixOf(AxisRange range) =>
        range switch
        {
            AxisRange.Positive => "+",
            AxisRange.Negative => "-",
            _ => "",
        };

    private static string? MouseSprite(string controlName) =>
        controlName switch
        {
            "Left Mouse Button" => "click_l",
            "Right Mouse Button" => "click_r",
            "Mouse Button 3" => "click_m",
            "Mouse Wheel" => "scroll",
            "Mouse Wheel Up" => "scroll+",
            "Mouse Wheel Down" => "scroll-",
            _ => null,
        };

    private static string? IfDrawn(string sheet, string sprite) =>
        SpriteSheet.Named(sheet)?.Has(sprite) == true ? sprite : null;
}
