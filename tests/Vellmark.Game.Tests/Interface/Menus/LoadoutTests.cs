/*
 * Tests how a loadout is chosen, both on the loadout screen and in the smaller groups of icons.
 * Open describes a level, equips what the player arrives with and goes through the level menu to
 * the loadout screen; Chooser builds a group of icons straight into the scene instead. Both routes
 * end in the equipped list of the PerkManager, which Loadout reads, and its order counts in most
 * comparisons. The level info and the equipped items are shared state, so they have to be set
 * before a screen opens.
 */
namespace Vellmark.Game.Tests.Interface;

public sealed class LoadoutTests : IDisposable
{
    /// <summary>
    /// More perks than the limits of 2 and 3 that they are used with, and in an order that shows
    /// which ones are dropped.
    /// </summary>
    private static readonly Equippable[] Four = [Perks.Dowry, Perks.PlateArmour, Perks.Courser, Perks.Whetstones];

    private readonly TestCampaign game = new(() => TestCampaign.Won("Barleymead", score: 100));
    private readonly Hands hands;

    /// <summary>
    /// Field initialisers run before the constructor body, so the campaign already exists when the
    /// hands take hold of it.
    /// </summary>
    public LoadoutTests() => hands = new(game, DeviceKind.Keyboard);

    private static List<Equippable> Loadout => PerkManager.instance.CurrentlyEquipped;
    /// <summary>
    /// Looked up in the open frame at each read, so it throws while no frame is open.
    /// </summary>
    private LoadoutUIHelper Screen => game.OpenFrame!.Get<LoadoutUIHelper>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_perk_too_many_pushes_out_the_oldest_and_a_picked_one_toggles()
    {
        Open(perkLimit: 3, WeaponItems.Sword);
        // With a limit of 3, Whetstones pushes out Dowry. Courser is then chosen again and drops
        // out, which leaves Plate Armour and Whetstones.
        foreach (var perk in Four)
            hands.Choose(perk);
        hands.Choose(Perks.Courser);
        // Keys pass the locked tiles by; the pointer reaches them.
        new Hands(game, DeviceKind.Mouse).Choose(Perks.Legends);
        // The Sword is already equipped, yet it must stay: a weapon does not toggle off as a perk
        // does. It ends up last and is not counted in 2/3.
        hands.Choose(WeaponItems.Sword);
        Assert.Equal([Perks.PlateArmour, Perks.Whetstones, WeaponItems.Sword], Loadout);
        Assert.Equal("Perks (2/3)", Screen.perksText.Text);
    }

    [Fact]
    public void Opening_drops_what_is_locked_or_over_the_limit_and_hands_out_a_weapon()
    {
        // Opening keeps the first two perks, whereas a click too many pushes out the oldest. The
        // locked Axe goes, and the Bow takes its place at the end.
        Open(perkLimit: 2, [WeaponItems.Axe, .. Four]);
        Assert.Equal([Perks.Dowry, Perks.PlateArmour, WeaponItems.Bow], Loadout);
    }

    [Fact]
    public void The_mutators_bonus_is_their_product_with_its_sign()
    {
        Open(perkLimit: 5);
        var preview = Screen.mutatorBonusText!;
        Assert.False(preview.Object.ActiveSelf);
        hands.Choose(Mutators.Fangs);
        Assert.EndsWith(">+20%", preview.Text);
        hands.Choose(Mutators.Mercy);
        // The factors are multiplied: 1.2 for Fangs times 0.8 for Mercy is 0.96, shown as -4%.
        // Adding +20% and -20% would give nothing.
        Assert.EndsWith(">-4%", preview.Text);
    }

    [Fact]
    public void The_run_mode_keeps_the_weapon_alone_and_leads_from_the_perks_to_the_play_button()
    {
        Open(perkLimit: 5, WeaponItems.Spear, Perks.Dowry, Mutators.Fangs);
        // The mode is changed on a screen that is already open, so OnShow is called by hand to
        // apply it. Dowry goes although the limit of 5 has room for it.
        Screen.mode = LocalGamestate.GameMode.VorerodIvodid;
        Screen.OnShow();
        Assert.Equal([WeaponItems.Spear], Loadout);
        Assert.True(((VMUIEquippable)Screen.playButton.topNav!).isPerk);
    }

    [Fact]
    public void Keys_walk_the_tiles_that_can_be_chosen_and_come_down_to_play_from_the_last_grid()
    {
        Open(perkLimit: 5);
        var tiles = game.OpenFrame!.Object.FindAllInChildren<VMUIEquippable>();
        Assert.Contains(tiles, tile => tile.Locked);

        // Every way from every element that keys reach, from the first weapon on, counting presses.
        var presses = new Dictionary<VellmarkUIElement, int> { [tiles[0]] = 0 };
        var next = new Queue<VellmarkUIElement>(presses.Keys);
        // A breadth-first walk: TryAdd refuses an element that was seen before, so links that run
        // in circles still come to an end, and the first count stored is the smallest.
        while (next.TryDequeue(out var from))
            foreach (var to in new[] { from.leftNav, from.rightNav, from.topNav, from.botNav })
                if (to != null && presses.TryAdd(to, presses[from] + 1))
                    next.Enqueue(to);

        // The sets must be equal, which fails both for an unlocked tile that keys cannot reach and
        // for a locked one that they can.
        HashSet<VellmarkUIElement> useful = [.. tiles.Where(tile => !tile.Locked), Screen.playButton];
        Assert.True(useful.SetEquals(presses.Keys));
        var lastMutator = tiles.Last(tile => tile.isMutator && !tile.Locked);
        Assert.Equal([Screen.playButton, Screen.playButton], [lastMutator.botNav, lastMutator.rightNav]);
        // A locked tile that the pointer rests on leads back among the others.
        Assert.All(tiles.Where(tile => tile.Locked), tile => Assert.Contains(tile.botNav!, useful));
    }

    [Fact]
    public void A_quest_that_is_done_is_crossed_off()
    {
        // The campaign starts with Barleymead won, so the plain quest is done, while the one that
        // asks for a win with Dowry is still open.
        Open(perkLimit: 5);
        var lines = Screen.questsParent!.FindAllInChildren<QuestEntry>();
        Assert.Equal(
            [("A. WIN THE MATCH", true), ("B. Win with", false)],
            lines.Select(line => (RichText.Plain(line.questText.Text), line.questText.StruckThrough))
        );
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Deutsch")]
    public void No_description_is_so_long_that_the_tiles_move_under_the_pointer(string language)
    {
        Localisation.CurrentLanguage = language;
        // The high level and the wins on all campaign maps come before Open so that no tile is
        // locked; the loop checks that for each tile.
        PerkManager.instance.level = 1000;
        foreach (var map in Catalogue.Campaign)
            TestCampaign.Won(map.sceneName, score: 1);
        Open(perkLimit: 5);
        var description = game.OpenFrame!.Object.FindInChildren<PerkSelectionTooltipHelper>()!.Get<UIRect>();
        var height = description.Height;
        foreach (var tile in game.OpenFrame.Object.FindAllInChildren<VMUIEquippable>())
        {
            game.OpenFrame.Select(tile);
            game.Step(2);
            // The tile's data stands on both sides only so that a failure names the item
            // concerned.
            Assert.Equal((tile.Data, false, height), (tile.Data, tile.Locked, description.Height));
        }
    }

    /// <summary>
    /// In the first case weapon 1 is clicked twice and stays, since it cannot be deselected. With
    /// room for two perks, clicks on 0, 1, 2 push out 0, while 0, 1, 0 takes 0 off again and leaves
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(PerkSelectionGroup.Type.Weapons, false, "Select one perk.", new[] { 0, 1, 1 }, new[] { 1 })]
    [InlineData(PerkSelectionGroup.Type.Perks, true, "Select 2 perks.", new[] { 0, 1, 2 }, new[] { 1, 2 })]
    [InlineData(PerkSelectionGroup.Type.Perks, true, "Select 2 perks.", new[] { 0, 1, 0 }, new[] { 1 })]
    public void A_group_of_icons_keeps_the_newest_that_were_clicked(
        PerkSelectionGroup.Type type,
        bool canDeselect,
        string header,
        int[] clicked,
        int[] kept
    )
    {
        PerkManager.instance.level = 3;
        var group = Chooser(type, canDeselect);
        var icons = group.Object.FindAllInChildren<PerkSelectionItem>();
        foreach (var index in clicked)
        {
            // The icons come from one template, so each gets a name of its own by which the click
            // can find it.
            icons[index].Object.Name = $"Icon {index}";
            game.Click($"Icon {index}");
        }
        Assert.Equal(header, group.headerText.Text);
        Assert.Equal(kept.Select(index => icons[index].Equippable), Loadout);
        // The tooltip belongs to the last icon clicked, even if that click took the perk off, as
        // in the third case.
        Assert.Same(icons[clicked[^1]].Equippable, LevelSelectManager.instance.ShowingTooltipFor);
        var tooltip = LevelSelectManager.instance.tooltipObject.Get<UIRect>();
        Assert.True(Vector2.Distance(game.Mouse.Position, tooltip.ToScreen(Vector2.Zero)) < 1);
    }

    [Fact]
    public void Showing_a_prescribed_loadout_ticks_it_and_keeps_it_equipped()
    {
        Equippable[] prescribed = [WeaponItems.Sword, Perks.Dowry];
        LevelInteractor.lastActiveLevelInfo = new()
        {
            sceneName = "Barleymead",
            displayName = "Barleymead",
            fixedLoadout = [.. prescribed],
        };
        // Equipped before the group is built, because the group has to find the items there, tick
        // them and leave the list as it was.
        PerkManager.EquipOnly(prescribed);
        var icons = Chooser(PerkSelectionGroup.Type.FixedLoadout, canDeselect: true)
            .Object.FindAllInChildren<PerkSelectionItem>();
        Assert.Equal(prescribed.Select(item => (item, true)), icons.Select(icon => (icon.Equippable, icon.Selected)));
        Assert.Equal(prescribed, Loadout);
    }

    private PerkSelectionGroup Chooser(PerkSelectionGroup.Type type, bool canDeselect)
    {
        // Filled runs before the arguments of With are evaluated, so the image that the item looks
        // up on the root is already there.
        var icon = new Template(
            "Icon",
            root =>
                new Widget(root)
                    .Size(24)
                    .Filled(Color.White)
                    .With(
                        new PerkSelectionItem
                        {
                            image = root.Get<UIImage>(),
                            selectedMarker = root.AddChild("Tick").Hidden(),
                        }
                    )
        );
        var title = Ui.Body();
        var group = new PerkSelectionGroup
        {
            type = type,
            canDeselectPerks = canDeselect,
            headerText = title.Part<Label>(),
            perkSelectionItemPrefab = icon,
            perkLockedPrefab = new("Lock", _ => { }),
        };
        Scenes.Active.Add(Ui.Screen("Chooser", CanvasOrder.Overlay, title, Ui.Row().With(group)));
        // Gives the group time to make its icons, which callers look for as soon as this returns.
        game.Step(2);
        return group;
    }

    /// <summary>
    /// Leaves the loadout screen open. The level info and the items must be set before the menu
    /// opens, because opening trims the loadout to the limit; without items the player arrives with
    /// nothing equipped.
    /// </summary>
    private void Open(int perkLimit, params Equippable[] arrivingWith)
    {
        LevelInteractor.lastActiveLevelInfo = new()
        {
            sceneName = "Barleymead",
            displayName = "Barleymead",
            quests = [new(), new() { questType = Quest.EType.BeatTheLevelWith, beatTheLevelWith = [Perks.Dowry] }],
            maxPerkCount = perkLimit,
        };
        PerkManager.EquipOnly(arrivingWith);
        UIFrameManager.TryOpenLevelSelect();
        hands.Choose("Menu/Play");
    }
}
