namespace Vellmark.Game.Interface;

/// <summary>
/// Tells the player at once when the castle, or anything else whose fall loses the match, is struck: a line of words
/// with its health, a bell, and a badge over it that points the way from the edge of the screen while it is out of
/// view.
/// </summary>
public sealed class StrikeAlert : Component
{
    /// <summary>The level's alert; none in the menus.</summary>
    public static StrikeAlert instance = null!;

    /// <summary>Seconds that the alert stays up after the last blow.</summary>
    public float lingerTime = 4f;

    /// <summary>Seconds without a blow after which the next one rings the bell again.</summary>
    public float quietTime = 8f;

    /// <summary>World units above the building's foot at which its badge floats.</summary>
    public float badgeHeight = 17f;

    public required SceneObject panel;
    public required Label words;
    public required UIImage healthFill;
    public required Label healthNumber;

    /// <summary>A world object with a <see cref="ScreenMarker"/>, whose face fills a ring with the health.</summary>
    public required Template badge;
    public SoundSource? speaker;
    public SoundClip? bell;

    private readonly List<Watch> watches = [];
    private Watch? shown;
    private int shownPercent = -1;

    /// <summary>Whether the alert is up, for the one struck last.</summary>
    public bool Raised => panel.ActiveSelf;

    /// <summary>What the alert that is up is about; none while there is none.</summary>
    public static Hp? Struck => instance == null || instance.shown == null ? null : instance.shown.Vital;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        panel.SetActive(false);
        var match = LocalGamestate.instance;
        if (match == null)
            return;
        foreach (var vital in match.objectsThatTriggerLoseWhenDestroyed)
            if (vital != null)
                watches.Add(new Watch(vital, MarkerOver(vital)));
    }

    protected override void OnUpdate()
    {
        var playing = LocalGamestate.instance != null && !LocalGamestate.instance.IsOver;
        Watch? latest = null;
        foreach (var watch in watches)
        {
            if (watch.Vital == null)
                continue;
            Follow(watch);
            var raised = playing && watch.Vital.Alive && Time.Now - watch.StruckAt < lingerTime;
            watch.Marker.showWhenOnScreen = watch.Marker.showWhenOffScreen = raised;
            if (raised && (latest == null || watch.StruckAt > latest.StruckAt))
                latest = watch;
        }
        Show(latest);
    }

    private ScreenMarker MarkerOver(Hp vital)
    {
        var marker = badge
            .Instantiate(vital.Position + Vector3.Up * badgeHeight, Quaternion.Identity)
            .Get<ScreenMarker>();
        marker.showWhenOnScreen = marker.showWhenOffScreen = false;
        return marker;
    }

    /// <summary>A blow is any loss of health; the bell rings for the first after a quiet spell.</summary>
    private void Follow(Watch watch)
    {
        var health = watch.Vital.HpValue;
        if (health < watch.Health && watch.Vital.Alive)
        {
            if (Time.Now - watch.StruckAt > quietTime && speaker != null)
                speaker.PlayOneShot(bell);
            watch.StruckAt = Time.Now;
        }
        watch.Health = health;
        var face = watch.Marker.Face;
        if (face != null)
            face.SetShare(watch.Vital.HpPercentage);
    }

    private void Show(Watch? watch)
    {
        panel.SetActive(watch != null);
        if (watch == null)
        {
            shown = null;
            return;
        }
        var percent = Math.Clamp(Maths.CeilToInt(watch.Vital.HpPercentage * 100), 0, 100);
        if (watch != shown)
            words.Text = WordsFor(watch.Vital);
        if (watch != shown || percent != shownPercent)
        {
            healthFill.FillAmount = percent / 100f;
            healthNumber.Text = $"{percent}%";
        }
        (shown, shownPercent) = (watch, percent);
    }

    private static string WordsFor(Hp vital)
    {
        var tagged = vital.Get<TaggedObject>();
        if (tagged != null && tagged.Has(ETag.CastleCenter))
            return TextTranslator.Translate("Menu/Castle Under Attack");
        var slot = vital.Object.FindInParents<BuildSlot>();
        var name = slot != null ? TextTranslator.Translate(slot.LOCIDENTIFIER_NAME) : "";
        return TextTranslator.Translate("Menu/Building Under Attack").Replace("<what>", name);
    }

    private sealed class Watch(Hp vital, ScreenMarker marker)
    {
        public Hp Vital { get; } = vital;
        public ScreenMarker Marker { get; } = marker;
        public float Health { get; set; } = vital.HpValue;
        public float StruckAt { get; set; } = float.NegativeInfinity;
    }
}
