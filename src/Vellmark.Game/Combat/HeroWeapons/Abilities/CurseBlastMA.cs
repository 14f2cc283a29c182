/*
 * Gathers cursed victims through AddCursedHp and strikes them all in Attack, which then lifts the
 * curses. The three lists are filled and emptied together, so one entry in each stands for the
 * same victim. Attack replaces the base version altogether: it searches for no target and raises
 * no onAttack.
 */
namespace Vellmark.Game.Combat;

/// <summary>Keeps the list of those the codex has cursed, and blasts them all at a press.</summary>
public sealed class CurseBlastMA : ManualAttack
{
    public static CurseBlastMA instance = null!;

    public required Template cursedMarkerPrefab;
    public required Template curseBlastFX;
    public required Template activatePlayerFX;
    public required SceneObject playerFXOrigin;
    public required SoundSource blastAudio;

    private readonly List<Hp> cursedHps = [];
    private readonly List<TaggedObject> cursedTags = [];
    private readonly List<SceneObject> cursedMarkers = [];

    /// <summary>
    /// Strikes those already listed before hp joins them, so a first curse does not hurt its own
    /// victim: with two on the list, adding a third costs those two a hit each. An hp already
    /// listed is struck with the rest, but gets no second tag or marker.
    /// </summary>
    public void AddCursedHp(Hp hp, Weapon immediatelyDamageEverybodyWith, TaggedObject attacked, float damageMultiplyer)
    {
        for (var i = 0; i < cursedHps.Count; i++)
            immediatelyDamageEverybodyWith.DealDamage(cursedHps[i], damageMultiplyer, null);
        if (cursedHps.Contains(hp))
            return;
        cursedHps.Add(hp);
        attacked.AddTag(ETag.VodooCursed);
        cursedTags.Add(attacked);
        cursedMarkers.Add(cursedMarkerPrefab.Instantiate(hp.Position, Quaternion.Identity, hp.Object));
    }

    public override void Attack()
    {
        ShowOn(playerFXOrigin, activatePlayerFX);
        blastAudio.Pitch = GlobalRandom.Range(0.9f, 1.1f);
        blastAudio.Play();
        for (var i = 0; i < cursedHps.Count; i++)
        {
            weapon.DealDamage(cursedHps[i], AttackDamageMultiplyer, null);
            if (cursedHps[i] != null)
                ShowOn(cursedHps[i].Object, curseBlastFX);
        }
        // Must follow the loop, since it empties the list that the loop walks.
        LiftCurses();
    }

    protected override void OnCreate() => instance = this;

    private static void ShowOn(SceneObject bearer, Template effect) =>
        effect.Instantiate(bearer.Position, Quaternion.Identity).Get<FollowTransform>().target = bearer;

    private void LiftCurses()
    {
        foreach (var cursed in cursedTags)
            cursed.RemoveTag(ETag.VodooCursed);
        foreach (var marker in cursedMarkers)
            marker.Destroy();
        cursedHps.Clear();
        cursedTags.Clear();
        cursedMarkers.Clear();
    }
}
