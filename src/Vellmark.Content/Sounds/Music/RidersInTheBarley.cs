/*
 * Builds a jig up over three sections, then alternates it with a second tune, the call. A quaver
 * lasts 0.2 s, so the 56 bars of six make a loop of 67.2 s. Chord names are parsed as Score is
 * built, but notes only when it is performed, so a misspelt note or a bar that does not add up to
 * six quavers fails only then.
 */
using static Vellmark.Content.Sounds.Band;

namespace Vellmark.Content.Sounds;

/// <summary>A galloping night jig in E minor.</summary>
internal static class RidersInTheBarley
{
    private const string JigChords = "Em Em D D Em G D Em";
    private const string Jig = """
        E5:2 F#5 G5:2 E5 | B5:2 A5 G5 F#5 E5 | D5:2 F#5 A5:2 F#5  | D5 E5 F#5 A4:3 |
        E5:2 F#5 G5:2 A5 | B5:2 D6 B5 A5 G5  | F#5:2 A5 F#5 E5 D5 | E5:5 -
        """;

    /// <summary>
    /// The closing B is major, with the D# of the tune, and leads to the Em of the jig that follows
    /// each call.
    /// </summary>
    private const string CallChords = "C G Am Em C G Am B";
    private const string Call = """
        G4:3 C5:2 D5 | D5:3 B4:3    | C5:2 B4 A4:2 C5  | B4:3 G4:2 E4 |
        G4:2 C5 E5:3 | D5:2 B4 G4:3 | A4:2 C5 E5 D5 C5 | B4:3 D#5:3
        """;

    private static readonly Phrase Strumming = Lute.Plays("1:2 5 8+10:2 5");
    private static readonly Phrase Stride = Bass.Plays("1:3 5:2 1");
    private static readonly Phrase Gallop = HandDrum.Plays("X:2 x X x x");
    /// <summary>
    /// The two bars take turns: bars 1, 3, 5 and 7 of a section get one hard stroke, the others a
    /// soft one as well. The turn starts afresh with each section.
    /// </summary>
    private static readonly Phrase Downbeat = WarDrum.Plays("X:6 | X:3 x:3");
    private static readonly Phrase Jingle = Shaker.Plays("X x x X x x");
    private static readonly Phrase Chords = Strings.Plays("1+5+10:6");

    public static readonly Score Score = new(
        "Riders in the Barley",
        quaversPerMinute: 300,
        quaversInBar: 6,
        new(JigChords, Strumming, Stride, Gallop, Fiddles.Plays("8:2 5 8 5 3")),
        new(JigChords, Flute.Plays(Jig), Strumming, Stride, Gallop, Downbeat),
        new(JigChords, Flute.Plays(Jig), Fiddles.Plays(Jig, octaves: -1), Strumming, Stride, Gallop, Downbeat, Jingle),
        new(CallChords, Horns.Plays(Call), Chords, Strumming, Stride, Gallop, Downbeat),
        new(
            JigChords,
            Chimes.Plays(Jig),
            Harp.Plays("1 5 8 10 8 5"),
            Bass.Plays("1:6"),
            HandDrum.Plays("X:3 x:3"),
            Jingle
        ),
        new(
            CallChords,
            Horns.Plays(Call),
            Flute.Plays(Call, octaves: 1),
            Chords,
            Stride,
            Gallop,
            Downbeat,
            Snare.Plays("-:3 X:2 x")
        ),
        new(
            JigChords,
            Flute.Plays(Jig),
            Horns.Plays("5:3 3:3 | 1:6"),
            Chords,
            Strumming,
            Stride,
            Gallop,
            Downbeat,
            Jingle
        )
    );
}
