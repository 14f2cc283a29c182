namespace Vellmark.Engine.Controls;

/// <summary>The models of gamepad that are told apart, and how each is known by the name it reports.</summary>
public static class PadHardware
{
    public static readonly Guid Xbox = new("d74a350e-fe8b-4e9e-bbcd-efff16d34115");
    public static readonly Guid PlayStation = new("cd9718bf-a87a-44bc-8716-60a0def28a9f");
    public static readonly Guid Switch = new("521b808c-0248-4526-bc10-f1d16ee76bf1");

    private static readonly (Guid Type, string[] Words)[] Clues =
    [
        (Xbox, ["xbox", "x-box", "xinput"]),
        (PlayStation, ["playstation", "dualshock", "dualsense", "sony", "ps3", "ps4", "ps5"]),
        (Switch, ["switch", "nintendo", "joy-con", "pro controller"]),
    ];

    /// <summary>The hardware type of a pad of this name; empty for an unknown one.</summary>
    public static Guid Recognise(string name) =>
        Array.Find(Clues, clue => clue.Words.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase))).Type;
}
