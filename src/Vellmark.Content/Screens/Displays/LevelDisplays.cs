namespace Vellmark.Content.Screens;

/// <summary>The interface that follows one level's days and nights, and so comes and goes with that level.</summary>
public static class LevelDisplays
{
    public static void AddTo(Scene scene, SceneObject hero)
    {
        scene.Add(Treasury.BuildRoom());
        scene.Add(
            Ui.Hud(
                "Level Displays",
                CanvasOrder.Displays,
                NightDisplays.BuildComingNight(),
                NightDisplays.BuildAnnouncement(),
                NightScore.Build(),
                Minimap.Build(scene),
                NightCallRing.Build(),
                Countdowns.BuildRevival(hero)
            )
        );
        scene.Add(StrikeAlerts.Build());
    }
}
