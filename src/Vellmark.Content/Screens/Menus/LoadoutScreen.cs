/*
 * Builds the loadout choice in two forms from one method: before a level, and in a match to start
 * the level over. The left column holds shelves for weapons, perks and mutators, the right one the
 * quests and the play button. One helper fills them when the frame opens and takes the selections
 * applied in it. A second component restores the loadout on cancelling, unless play has locked it
 * in, and a third starts the level.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The choice of weapon, perks and mutators, beside the level's quests.</summary>
public static class LoadoutScreen
{
    private const int Columns = 16;
    private const float TileSide = 64f;
    private const float TileGap = 8f;
    /// <summary>
    /// Sixteen tiles have only fifteen gaps between them, so one gap is taken off: 16 × (64 + 8) −
    /// 8 = 1144.
    /// </summary>
    private const float GridWidth = Columns * (TileSide + TileGap) - TileGap;
    private const float SideWidth = 448f;

    public static Widget BeforeALevel(UIFrameManager manager, out UIFrame frame) =>
        Build(manager, frame = new UIFrame(), inMatch: false);

    /// <summary>For starting the present level over.</summary>
    public static Widget InAMatch(UIFrameManager manager) =>
        Build(manager, manager.inmatchPerkSelectFrame = new UIFrame { freezeTime = true }, inMatch: true);

    /// <summary>
    /// The flag inMatch is passed to the helper, makes play restart the current level and picks the
    /// frame's name. Freezing time is left to the callers, as only the frame used in a match does
    /// it.
    /// </summary>
    private static Widget Build(UIFrameManager manager, UIFrame frame, bool inMatch)
    {
        var choice = Column(
                Header(
                    Subheading("Menu/Weapon"),
                    Caption("Menu/Fixed Loadout").Tint(Theme.Gold).As(out SceneObject warning)
                ),
                Shelf(out var weapons),
                Header(Subheading().As(out Label perkCount)),
                Shelf(out var perks),
                Header(Subheading("Menu/Mutators"), Caption().Tint(Theme.Gold).As(out Label bonus)),
                Shelf(out var mutators),
                Space(),
                TileDescription.Build(frame, GridWidth, 168f, describesLoadout: true)
            )
            .Gap(8f);
        var side = Column(
                Header(Subheading("Menu/Quests")),
                Column().Gap(12f).FillWidth().As(out SceneObject quests),
                Spring(),
                MenuButton("Menu/Play").Width(SideWidth).As(out VellmarkUIElement play)
            )
            .Width(SideWidth)
            .FillHeight();

        // The shelves and the quest column start empty; the helper fills them from the templates
        // given here.
        var helper = new LoadoutUIHelper
        {
            inMatch = inMatch,
            autoSelectPlay = true,
            bufferLastLoadoutOnShow = true,
            frame = frame,
            playButton = play,
            weaponsParent = weapons,
            perksParent = perks,
            mutatorsParent = mutators,
            equippableButtonPrefab = Tiles.Item,
            fixedLoadoutWarning = warning,
            perksText = perkCount,
            mutatorBonusText = bonus,
            questsParent = quests,
            questEntryPrefab = QuestLines.Entry,
        };
        var undo = new ResetLoadoutOnCancel { loadoutHelper = helper };
        var start = new TransitionToSelectedLevelHelper { justRestartCurrentLevel = inMatch };
        frame.firstSelected = play;
        frame.onActivate.AddListener(helper.OnShow);
        frame.onActivate.AddListener(undo.OnShow);
        frame.onApply.AddListener(helper.TrySelectEquippableForLoadout);
        frame.onDeactivate.AddListener(undo.OnDeactivate);
        play.Get<VMUIAudioHelper>().onApply = VellmarkAudioManager.AudioOneShot.ButtonApplyHero;
        // Locking in is registered ahead of the transition, so that the choice is kept before the
        // level starts. Without it, closing the frame would count as a cancel and bring the former
        // loadout back.
        play.onApply.AddListener(undo.LockInLoadout);
        play.onApply.AddListener(start.TransitionToSelectedLevel);

        var panel = Panel(
                PreLevelScreen.LevelName(frame),
                Ornament(),
                Row(choice, side).Gap(48f),
                WayBack.Cross(manager)
            )
            .Gap(8f)
            .Pad(new Insets(48f, 32f, 48f, 40f))
            .PopsIn();
        return Frame(inMatch ? "Loadout in a Match" : "Loadout", frame, WayBack.Under(panel))
            .With(helper)
            .With(undo)
            .With(start);
    }

    /// <summary>
    /// The spring between the name and the remarks pushes the remarks to the right end of the row.
    /// </summary>
    private static Widget Header(Widget name, params Widget[] remarks) =>
        Row([name, Spring(), .. remarks]).Height(40f).FillWidth();

    private static Widget Shelf(out GridLayout grid) =>
        Grid(Columns, TileSide).Gap(TileGap).Width(GridWidth).Align(Anchor.TopLeft).As(out grid);
}
