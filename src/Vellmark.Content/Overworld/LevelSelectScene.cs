/*
 * Assembles the level select from the hero, the kingdom's land and the markers he rides to, with a
 * tooltip and a progress panel over them. Build adds the hero first, because both Kingdom.AddTo
 * and TelePlayer are handed him. The As calls give out labels and icons while the widgets are
 * being built, so that the components added afterwards can hold on to them.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Overworld;

/// <summary>The kingdom as the hero rides through it between matches.</summary>
public static class LevelSelectScene
{
    public static readonly SceneTemplate Template = new(Launch.LevelSelect, Build);

    private static void Build(Scene scene)
    {
        var hero = scene.Add(Hero.Template.Build());
        hero.Position = Kingdom.Entrance;
        Kingdom.AddTo(scene, hero);
        var retinue = scene.Add("Retinue");
        retinue.Add<PlayerManager>();
        retinue.Add<BlacksmithUpgrades>();
        retinue.Add<RoyalForgeUpgrades>();

        var markers = scene.Add("Markers");
        Markers.AddLevel(markers, Catalogue.Tutorial);
        foreach (var map in Catalogue.Campaign)
        {
            Markers.AddLevel(markers, map);
            // A map whose bonuses are null or empty gets no pavilion.
            if (Catalogue.BonusesOf(map) is { Length: > 0 } bonuses)
                Markers.AddBonuses(markers, map, bonuses);
        }
        Markers.AddRunMode(markers);
        markers.Add(new TelePlayer { playerMovement = hero.Get<PlayerMovement>() });

        // It starts with no icon, and its pieces go to LevelSelectManager below.
        var tooltip = Panel(
                Icon(null, 64).As(out UIImage icon),
                Body().Bold().As(out Label title),
                Caption().Width(320).As(out Label text)
            )
            .Pivot(Anchor.BottomLeft);
        scene.Add(Hud("Progress", CanvasOrder.Displays, Progress().Dock(Anchor.BottomLeft), tooltip));
        markers.Add<MapAchievements>();
        markers.Add(
            new LevelSelectManager
            {
                tooltipObject = tooltip,
                tooltipImage = icon,
                tooltipTitle = title,
                tooltipDescription = text,
            }
        );
    }

    private static Widget Progress()
    {
        // Pinned to the top, so that the rows keep their distance from the panel's upper edge when
        // its height changes.
        var tally = Column(
                Row(Icon(Icons.Crown, 40).Tint(Theme.Gold), Number().As(out Label crowns)).Gap(12),
                Body().OneLine().As(out Label level),
                Row(
                        Icon(Items.Trophy.icon, 32).Tint(Theme.Gold).As(out SceneObject trophy),
                        Number(Theme.BodySize).As(out Label trophies)
                    )
                    .Gap(8)
            )
            .Gap(4)
            .Pin(Anchor.Top, y: -16);
        var panel = Box(208, 112, tally)
            .Filled(Theme.PanelFill, Theme.PanelRadius)
            .Outlined(Theme.Hairline)
            .Shadowed(12);
        // The display also receives the panel that it is attached to, so the panel has to be built
        // first. The default height must match the 112 given to Box, and the other adds 40 for the
        // trophy row.
        return panel.With(
            new QuestOverallProgressDisplay
            {
                questDisplay = crowns,
                levelDisplay = level,
                trophyDisplay = trophies,
                trophyImage = trophy,
                backgroundRect = panel,
                defaultBackgroundHeight = 112,
                withTrophyBackgroundHeight = 152,
            }
        );
    }
}
