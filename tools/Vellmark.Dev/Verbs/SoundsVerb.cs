/*
 * Writes each clip of the three sound collections to a WAV file of its own in the chosen folder,
 * which is created if need be, and reports their number and total length.
 */
using System.CommandLine;

namespace Vellmark.Dev.Verbs;

/// <summary><c>./dev sounds</c>: every effect, ambience and piece of music as a WAV file, to listen to.</summary>
public sealed class SoundsVerb : Verb
{
    private readonly Option<string> folder = new("--out")
    {
        Description = "The folder to write to.",
        DefaultValueFactory = _ => Path.Combine("artifacts", "sounds"),
    };

    public SoundsVerb()
        : base("sounds", "Writes every sound as a WAV file.") => Add(folder);

    protected override Outcome Run(ParseResult parsed)
    {
        var target = Directory.CreateDirectory(parsed.GetRequiredValue(folder)).FullName;
        List<SoundClip> clips = [.. SoundLibrary.All, .. Ambience.All, .. Soundtrack.All];
        // Clips may share a name, so each group is numbered from 1: two takes of one name end in "
        // 1.wav" and " 2.wav" and do not overwrite each other.
        foreach (var takes in clips.GroupBy(clip => clip.Name))
        foreach (var (index, clip) in takes.Index())
        {
            // A file of the same name from an earlier run is replaced.
            using var file = File.Create(Path.Combine(target, $"{clip.Name} {index + 1}.wav"));
            WavFile.Write(file, clip.Samples(), clip.Channels);
        }
        return new(true, ("clips", clips.Count), ("seconds", clips.Sum(clip => clip.Length)));
    }
}
