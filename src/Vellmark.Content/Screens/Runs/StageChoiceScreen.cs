/*
 * Builds the frame in which a run's next stage is picked: stage cards, the run's perks and a
 * description on the left, the coming nights on the right. Build lays out the empty containers and
 * gives them, with the templates for cards, nights and perks, to ETChoicePickScreen and
 * VorerodIvodidMapPreview, which have what they need to fill them. BuildCard and BuildNight make
 * one entry for those templates. The frame comes from the manager, so RunSelectScreen.Build must
 * have run first.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The three stages that a run may go on to, and the nights of the one that is highlighted.</summary>
public static class StageChoiceScreen
{
    private const float ChoicesWidth = 880f;
    private const float NightsWidth = 560f;
    private const float CardHeight = 152f;
    /// <summary>
    /// Fourteen columns of 56 with gaps of 6 take 14 * 56 + 13 * 6 = 862 of the 880 available; a
    /// fifteenth would need 924.
    /// </summary>
    private const int PerkColumns = 14;
    private const float NightHeight = 64f;
    private const float NightGap = 10f;

    /// <summary>A stage of more nights than this shows them smaller, to stay on the screen.</summary>
    private const int MostNightsAtFullSize = 10;

    private static readonly Template Card = new("Stage Card", BuildCard);
    private static readonly Template Night = new("Stage Night", BuildNight);

    /// <summary>The frame is the one that <see cref="RunSelectScreen"/> leads to.</summary>
    public static Widget Build(UIFrameManager manager)
    {
        var frame = manager.vorerodIvodidLoadoutPickFrame;
        // The description listens to the same frame as the cards and perks, so it explains the
        // tiles of both.
        var choices = Column(
                Column().Gap(24f).Pad(0f, 12f).As(out SceneObject cards),
                Subheading("Menu/Perks of the Run"),
                Caption("Menu/No Perks Yet").As(out SceneObject noPerks),
                // Left goes on to the next perk of the run, so the first stands on the right.
                Grid(PerkColumns, 56f).Gap(6f).Backwards().As(out SceneObject perks),
                TileDescription.Build(frame, ChoicesWidth, 144f)
            )
            .Gap(12f)
            .Width(ChoicesWidth);
        var panel = Panel(
                Heading().As(out Label stage),
                Ornament(),
                Row(choices, Nights(out var preview)).Gap(40f).Align(Anchor.TopLeft),
                WayBack.Cross(manager)
            )
            .Gap(8f)
            .Pad(new Insets(48f, 32f, 48f, 40f))
            .PopsIn();
        var screen = new ETChoicePickScreen
        {
            targetFrame = frame,
            displayPrefab = Card,
            choicesParent = cards,
            mapPreviewTT = preview,
            currentLoadoutParent = perks,
            noLoadoutYet = noPerks,
            currentLevelDisplay = stage,
            perkVMUIPrefab = Tiles.Item,
        };
        // Runs when the frame opens, so the screen is brought up to date on each visit and not
        // just once when built.
        frame.onActivate.AddListener(screen.Activate);
        frame.onApply.AddListener(screen.CheckForPerkDisable);
        return Frame("Stage Choice", frame, WayBack.Under(panel)).With(screen);
    }

    private static Widget Nights(out VorerodIvodidMapPreview preview)
    {
        // The list is 560 - 48 = 512 wide, leaving 24 of padding on either side. Its height is
        // capped at 10 * (64 + 10) - 10 = 730; eleven nights would need 804 and have to shrink.
        // The cap counts on NightGap, so the column's gap of 10 has to change along with it.
        var list = Column(
                Entry(Subheading("Menu/Nights Ahead"), Number(28f).Tint(Theme.Gold).As(out Label gold)),
                Box(
                        NightsWidth - 48f,
                        0f,
                        Column()
                            .Gap(10f)
                            .Width(NightsWidth - 48f)
                            .Align(Anchor.TopLeft)
                            .Pin(Anchor.TopLeft)
                            .As(out SceneObject rows)
                    )
                    .With(new CapsHeight { maxHeight = MostNightsAtFullSize * (NightHeight + NightGap) - NightGap })
            )
            .Width(NightsWidth - 48f);
        var sizer = new UIParentResizer { padding = 24f, observedElements = [list] };
        // The preview shares the sizer with the box below, so it can have the panel measured again
        // after changing the rows.
        preview = new()
        {
            nightPreviewElementPrefab = Night,
            nightPreviewParent = rows,
            sizer = sizer,
            goldNumber = gold,
        };
        return Box(NightsWidth, 0f, list).Filled(Theme.Well.WithAlpha(0.7f), 16f).With(sizer).With(preview);
    }

    private static void BuildNight(SceneObject root)
    {
        var number = Number(Theme.BodySize).Tint(Theme.Muted).Width(40f);
        // The number takes 40 and the enemies start at 56, which leaves 512 - 56 = 456 for them,
        // the same as 560 - 104. A wider limit would let a crowded night run out of its row.
        var enemies = Tiles.NightRow(number.Part<Label>(), NightsWidth - 104f, out _);
        new Widget(root)
            .Size(NightsWidth - 48f, NightHeight)
            .Holding(number.Pin(Anchor.Left), enemies.Pin(Anchor.Left, 56f));
    }

    private static void BuildCard(SceneObject root)
    {
        var picture = Layer().Filled(Color.White, 16f).Outlined(Theme.Faint, 3f).As(out UIImage map);
        // The weapon's tile is built once, together with the card, while the perks are left to the
        // display, which gets the template for them.
        var weapon = new Widget(Tiles.Item.Build());
        // At 120 high in a card of 152, the picture has 16 above and below, matching the 16 at its
        // left.
        var contents = Row(
                Box(120f, 120f, picture),
                Column(
                        Body().Bold().OneLine().As(out Label title),
                        // Right of the weapon comes the card's last perk, and left of the button its first.
                        Row(weapon, Row().Gap(8f).Backwards().As(out SceneObject perks))
                    )
                    .Gap(4f)
                    .Align(Anchor.Left)
            )
            .Gap(24f)
            .Pin(Anchor.Left, 16f);
        // The card's surface comes first and so lies beneath the rest. It catches focus but cannot
        // be selected, which leaves selecting to the button and the tiles. Cards share the one
        // list of map icons, drawn when the first of them asks for it.
        new Widget(root)
            .Size(752f, CardHeight)
            .Holding(
                Selectable(Layer().Filled(Theme.Raised, 20f), new VMUIFocusCatcher { cannotBeSelected = true }),
                contents,
                MenuButton("Menu/Play").Width(224f).Pin(Anchor.Right, -32f).As(out VellmarkUIElement confirm)
            )
            .With(
                new ETMapChoiceDisplay
                {
                    confirmButton = confirm,
                    weapon = weapon.Part<VMUIEquippable>(),
                    perkVMUIPrefab = Tiles.Item,
                    perkGroup = perks,
                    mapPreviewImage = map,
                    mapTitle = title,
                    mapIcons = MapIcons.All,
                    imageUnselectedCol = Theme.Muted,
                    outlineSelectedCol = Theme.Gold,
                    outlineUnselectedCol = Theme.Faint,
                }
            );
    }
}
