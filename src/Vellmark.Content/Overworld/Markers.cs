/*
 * Sets up the spots where the hero can enter a level, a map's bonus levels or the run mode. Each
 * public method places a marker in the kingdom, hangs its signs, and passes it through Reach,
 * which makes it a trigger and returns it for the interactor to be added. Panels, standards and
 * reward buildings are children of the marker and are handed to the interactor. Their positions
 * are in the marker's space, which Kingdom.Place has turned towards the viewer.
 */
namespace Vellmark.Content.Overworld;

/// <summary>The places in the level select where the hero stops to enter a level.</summary>
public static class Markers
{
    private const float RewardScale = 0.58f;
    /// <summary>
    /// The 2.7 is more than the radius of 2 given to the reward buildings, so they stay clear of
    /// the diorama's own collider.
    /// </summary>
    private const float RewardRing = DioramaModels.Radius + 2.7f;

    // As a diorama lies: +z is towards the viewer, and +x to the left.
    private static readonly Vector3 Doorstep = new(0, 0, 11.5f);
    /// <summary>
    /// An offset from the doorstep, not from the marker: the model ends up at (5.6, 0, 8.9) in the
    /// marker's space.
    /// </summary>
    private static readonly Vector3 BesideDoorstep = new(5.6f, 0, -2.6f);
    private static readonly Vector3 BesidePavilion = new(3.3f, 0, -1.6f);
    /// <summary>
    /// To the viewer's right and in front of the map's diorama, because +x points to the left.
    /// </summary>
    private static readonly Vector3 Fairground = new(-11.5f, 0, 11);

    /// <summary>The hamlet that grows round a diorama, by degrees from its front.</summary>
    private static readonly (Model Model, float Bearing)[] Rewards =
    [
        (HouseModels.Cottage, 58),
        (HouseModels.Cottage, -86),
        (TowerModels.Tower, 82),
        (HouseModels.Townhouse, -110),
        (HouseModels.Townhouse, 106),
        (TowerModels.Watchtower, -134),
    ];

    /// <summary>
    /// The trigger's centre lies at z 6.9, so with a radius of 5 it reaches from 1.9 to 11.9 and
    /// takes in the doorstep at 11.5. In the initializer the refusal panel must come before its
    /// cue, because the call that makes the panel also gives out the label.
    /// </summary>
    public static void AddLevel(SceneObject parent, LevelInfo level)
    {
        var marker = Kingdom.Place(parent, level.sceneName, Kingdom.SiteOf(level));
        var tally = Ui.Row(Signs.Tally(Icons.Crown, out var count)).Gap(6);
        Signs.Hang(marker, Vector3.Up * 17.5f, Ui.Pill(Signs.Name($"Map Name/{level.displayName}"), tally).Gap(16));
        Reach(marker, Doorstep * 0.6f, radius: 5)
            .Add(
                new LevelInteractor
                {
                    levelInfo = level,
                    rewardBuildingsParent = RewardBuildings(marker),
                    focusPanel = Signs.Invitation(marker, Doorstep),
                    cantBePlayedPanel = Signs.Refusal(marker, Doorstep, out var reason),
                    cantBePlayedCue = reason,
                    questsComplete = count,
                    allQuestComplete = Theme.Gold,
                    notAllQuestComplete = Theme.Parchment,
                    lockedLevelVisuals = Look(marker, MarkerModels.Padlock, Doorstep, BesideDoorstep),
                    unlockedLevelVisuals = Look(marker, MarkerModels.EnemyStandard, Doorstep, BesideDoorstep),
                    beatenLevelVisuals = Look(marker, MarkerModels.RoyalStandard, Doorstep, BesideDoorstep),
                }
            );
    }

    /// <summary>The marker itself stands before its pavilion, since the hero is put down on it.</summary>
    public static void AddBonuses(SceneObject parent, LevelInfo map, LevelInfo[] bonuses)
    {
        // The marker starts on the map's own site and is then moved aside. LocalPosition is in the
        // parent's space, so the offset is first turned by the marker's rotation.
        var marker = Kingdom.Place(parent, $"{map} Bonuses", Kingdom.SiteOf(map));
        marker.LocalPosition += marker.LocalRotation * Fairground;
        var pavilion = marker.AddChild("Pavilion", new(0, 0, -3.4f));
        Kingdom.AddSolid(pavilion, MarkerModels.Pavilion, radius: 2);
        Signs.Hang(pavilion, Vector3.Up * 6.8f, Ui.Pill(Signs.Tally(Icons.Star, out var count)).Pad(14, 6));
        // The trigger reaches from z -3.5 to 0.5, which takes in the marker's own place, where the
        // hero is put down.
        Reach(marker, new(0, 0, -1.5f), radius: 2)
            .Add(
                new BonusLevelInteractor
                {
                    baseLevelInfo = map,
                    levelToBeatToUnlock = map,
                    levelsToPick = bonuses,
                    focusPanel = Signs.Invitation(marker, Vector3.Zero, Signs.Name().As(out Label name)),
                    challengeName = name,
                    cantBePlayedPanel = Signs.Refusal(marker, Vector3.Zero, out var reason),
                    cantBePlayedCue = reason,
                    questsComplete = count,
                    allQuestComplete = Theme.Gold,
                    notAllQuestComplete = Theme.Parchment,
                    lockedLevelVisuals = Look(marker, MarkerModels.Padlock, Vector3.Zero, BesidePavilion),
                    unlockedLevelVisuals = Look(marker, MarkerModels.EnemyStandard, Vector3.Zero, BesidePavilion),
                    beatenLevelVisuals = Look(marker, MarkerModels.RoyalStandard, Vector3.Zero, BesidePavilion),
                }
            );
    }

    public static void AddRunMode(SceneObject parent)
    {
        var marker = Kingdom.Place(parent, "Run Mode", Kingdom.RunModeSite);
        Signs.Hang(marker, Vector3.Up * 14, Ui.Pill(Signs.Name("Menu/Vorerod Ivodid")));
        Reach(marker, Doorstep * 0.6f, radius: 5)
            .Add(
                new VorerodIvodidInteractor
                {
                    focusPanel = Signs.Invitation(marker, Doorstep),
                    banner = Look(marker, MarkerModels.RoyalStandard, Doorstep, BesideDoorstep),
                }
            );
    }

    /// <summary>
    /// Returns the marker itself, so that the interactor the caller adds sits on the same object as
    /// the trigger.
    /// </summary>
    private static SceneObject Reach(SceneObject marker, Vector3 centre, float radius)
    {
        marker
            .OnLayer(Layers.Interactor)
            .Add(
                new SphereCollider
                {
                    Center = centre,
                    Radius = radius,
                    IsTrigger = true,
                }
            );
        return marker;
    }

    /// <summary>The look's own place is where the hero is put down, so its model stands aside.</summary>
    private static SceneObject Look(SceneObject marker, Model model, Vector3 place, Vector3 aside)
    {
        var look = marker.AddChild(model.Name, place);
        look.AddChild("Model", aside).Add(new MeshRenderer { mesh = model.Mesh, material = model.Material });
        return look;
    }

    /// <summary>
    /// Builds a hidden plot for each entry of the table, in the table's order, and returns their
    /// parent for the interactor. A bearing of 58 lies to the viewer's left and -86 to the right.
    /// </summary>
    private static SceneObject RewardBuildings(SceneObject marker)
    {
        var hamlet = marker.AddChild("Rewards");
        foreach (var (model, bearing) in Rewards)
        {
            var plot = hamlet
                .AddChild(model.Name, Quaternion.Euler(0, bearing, 0) * Vector3.Forward * RewardRing)
                .Hidden();
            // Hidden separately from its plot, so a plot can be shown with its building at full
            // size. Enabling this child as well plays the growth and the burst.
            var reveal = plot.AddChild("Reveal").Hidden();
            // The scale has to be set before the reveal is enabled, because RewardReveal reads it
            // then as the size to grow to. The turn of 30 degrees against the sign of the bearing
            // faces the buildings on both sides in towards the middle.
            var building = plot.AddChild("Building");
            (building.LocalScale, building.LocalRotation) = (
                new(RewardScale),
                Quaternion.Euler(0, -30 * MathF.Sign(bearing), 0)
            );
            Kingdom.AddSolid(building, model, radius: 2);
            reveal.Add(new RewardReveal { building = building });
        }
        return hamlet;
    }
}
