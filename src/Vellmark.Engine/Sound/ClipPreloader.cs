namespace Vellmark.Engine.Sound;

/// <summary>
/// Makes clips in the background, one after another, before they are wanted. Without speakers it rests.
/// </summary>
public sealed class ClipPreloader : Component
{
    /// <summary>The most urgent first.</summary>
    public required IEnumerable<SoundClip> clips;

    protected override void OnCreate()
    {
        if (Outside.Current.Speakers is not { WaitsForClips: false })
            return;
        Task.Run(() =>
        {
            foreach (var clip in clips)
                clip.Samples();
        });
    }
}
