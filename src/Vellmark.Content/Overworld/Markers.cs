namespace Vellmark.Content.Overworld;

/// <summary>The places in the level select where the hero stops to enter a level.</summary>
public static class Markers
{
    private const float RewardScale = 0.58f;
    private const float RewardRing = DioramaModels.Radius + 2.7f;

    // In a diorama's own space: the doorstep on the road, the standard beside it, and the bonus levels' pavilion.
    private static readonly Vector3 Doorstep = new(0, 0, 11.5f);
    private static readonly Vector3 BesideDoorstep = new(5.6f, 0, -2.6f);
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

    public static void AddLevel(SceneObject parent, LevelInfo level)
    {
        var marker = Kingdom.Place(parent, level.sceneName, Kingdom.SiteOf(level));
        var signs = new Signs(marker, Doorstep, $"Map Name/{level.displayName}", Icons.Crown, height: 16);
        Reach(marker, Doorstep * 0.6f, radius: 5)
            .Add(
                new LevelInteractor
                {
                    levelInfo = level,
                    rewardBuildingsParent = RewardBuildings(marker),
                    focusPanel = signs.Invitation,
                    cantBePlayedPanel = signs.Refusal,
                    cantBePlayedCue = signs.Reason,
                    questsComplete = signs.Count,
                    allQuestComplete = Theme.Gold,
                    notAllQuestComplete = Theme.Parchment,
                    lockedLevelVisuals = Look(marker, Doorstep, MarkerModels.Padlock),
                    unlockedLevelVisuals = Look(marker, Doorstep, MarkerModels.EnemyStandard),
                    beatenLevelVisuals = Look(marker, Doorstep, MarkerModels.RoyalStandard),
                }
            );
    }

    /// <summary>The marker itself stands before its pavilion, since the hero is put down on it.</summary>
    public static void AddBonuses(SceneObject parent, LevelInfo map, LevelInfo[] bonuses)
    {
        var marker = Kingdom.Place(parent, $"{map} Bonuses", Kingdom.SiteOf(map));
        marker.LocalPosition += marker.LocalRotation * Fairground;
        var pavilion = marker.AddChild("Pavilion", new(0, 0, -3.4f));
        Kingdom.AddSolid(pavilion, MarkerModels.Pavilion, radius: 2);
        var signs = new Signs(pavilion, new(0, 0, 3.4f), "Menu/Bonus Modes", Icons.Star, height: 6.5f);
        var besidePavilion = new Vector3(-7.6f, 0, 0);
        Reach(marker, new(0, 0, -1.5f), radius: 2)
            .Add(
                new BonusLevelInteractor
                {
                    baseLevelInfo = map,
                    levelToBeatToUnlock = map,
                    levelsToPick = bonuses,
                    focusPanel = signs.Invitation,
                    cantBePlayedPanel = signs.Refusal,
                    cantBePlayedCue = signs.Reason,
                    questsComplete = signs.Count,
                    allQuestComplete = Theme.Gold,
                    notAllQuestComplete = Theme.Parchment,
                    lockedLevelVisuals = Look(marker, besidePavilion, MarkerModels.Padlock),
                    unlockedLevelVisuals = Look(marker, besidePavilion, MarkerModels.EnemyStandard),
                    beatenLevelVisuals = Look(marker, besidePavilion, MarkerModels.RoyalStandard),
                }
            );
    }

    public static void AddRunMode(SceneObject parent)
    {
        var marker = Kingdom.Place(parent, "Run Mode", Kingdom.RunModeSite);
        var signs = new Signs(marker, Doorstep, "Menu/Vorerod Ivodid", Icons.Star, height: 13);
        signs.Count.Object.Parent!.Hidden();
        Reach(marker, Doorstep * 0.6f, radius: 5)
            .Add(new VorerodIvodidInteractor { focusPanel = signs.Invitation, banner = Look(marker, Doorstep, MarkerModels.RoyalStandard) });
    }

    private static SceneObject Reach(SceneObject marker, Vector3 centre, float radius)
    {
        marker.OnLayer(Layers.Interactor).Add(new SphereCollider { Center = centre, Radius = radius, IsTrigger = true });
        return marker;
    }

    /// <summary>The look's own place is where the hero is put down, so its model stands aside.</summary>
    private static SceneObject Look(SceneObject marker, Vector3 place, Model model)
    {
        var look = marker.AddChild(model.Name, place);
        look.AddChild("Model", BesideDoorstep).Add(new MeshRenderer { mesh = model.Mesh, material = model.Material });
        return look;
    }

    private static SceneObject RewardBuildings(SceneObject marker)
    {
        var hamlet = marker.AddChild("Rewards");
        foreach (var (model, bearing) in Rewards)
        {
            var plot = hamlet.AddChild(model.Name, Quaternion.Euler(0, bearing, 0) * Vector3.Forward * RewardRing).Hidden();
            var reveal = plot.AddChild("Reveal").Hidden();
            var building = plot.AddChild("Building");
            (building.LocalScale, building.LocalRotation) = (new(RewardScale), Quaternion.Euler(0, -30 * MathF.Sign(bearing), 0));
            Kingdom.AddSolid(building, model, radius: 2);
            reveal.Add(new RewardReveal { building = building });
        }
        return hamlet;
    }
}
