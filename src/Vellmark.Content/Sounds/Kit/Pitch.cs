namespace Vellmark.Content.Sounds;

/// <summary>Reads note names such as "C4", "F#5" and "Bb2".</summary>
internal static class Pitch
{
    public static float Hz(string note) => Hz(Number(note));

    public static float Hz(int number) => (float)NWaves.Utils.Scale.PitchToFreq(number);

    /// <summary>In semitones; middle C is 60.</summary>
    public static int Number(string note) => Semitone(note[..^1]) + 12 * (int.Parse(note[^1..]) + 1);

    /// <summary>Semitones above C of a name without an octave.</summary>
    public static int Semitone(string name) =>
        "C.D.EF.G.A.B".IndexOf(name[0]) is >= 0 and var natural && name[1..] is "" or "#" or "b"
            ? natural
                + name[1..] switch
                {
                    "#" => 1,
                    "b" => -1,
                    _ => 0,
                }
            : throw new FormatException($"\"{name}\" is not a note.");
}
