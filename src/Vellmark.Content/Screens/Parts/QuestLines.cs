/*
 * Shows quests in two separate ways. Tags builds a fixed set of rows once and refills them from
 * the chosen level whenever the given frame opens. Entry is a template for the loadout screen,
 * whose helper makes the lines from it; each line in turn uses the Condition template for the
 * items a quest names.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>A level's quests: as tags before a level, and as lettered lines beside the loadout.</summary>
public static class QuestLines
{
    /// <summary>
    /// The strike over an emblem has a fixed length of 52 to match this: turned by 40 degrees it
    /// spans 52 × cos 40° ≈ 40 across. Change the two together.
    /// </summary>
    private const float IconSide = 40f;

    public static readonly Template Entry = new("Quest Entry", BuildEntry);

    private static readonly Template Condition = new("Quest Condition", BuildCondition);

    /// <summary>The tags of the chosen level, filled whenever the frame opens.</summary>
    public static Widget Tags(UIFrame frame, float width)
    {
        // One tag is built for each quest a level can have at most, so opening the frame never has
        // to create any.
        var menu = new QuestMenu();
        var tags = Column(Enumerable.Range(0, ListingPlan.MostQuests).Select(_ => Tag(width))).Gap(8f).With(menu);
        var section = Column(Subheading("Menu/Quests"), tags);
        frame.onActivate.AddListener(() =>
        {
            // A level must have been chosen before the frame opens; with none, the handler fails
            // on the first use of it.
            var level = ChosenLevel.Info!;
            // Inactive tags are included because one hidden for a level with few quests may be
            // needed for the next. They are adapted before the menu updates, so that it works with
            // the right sprite and wording.
            foreach (var tag in tags.Object.FindAllInChildren<QuestTagUI>(includeInactive: true))
                Adapt(tag, level);
            menu.UpdateVisualization(level.LevelData, level.quests);
            // Hides the heading along with the tags when the level has no quests.
            section.Object.SetActive(level.QuestsTotal > 0);
        });
        return section;
    }

    /// <summary>
    /// Run at each opening, so the phrases follow a change of language and the mark follows the
    /// level: a star where it contributes stars, otherwise a crown.
    /// </summary>
    private static void Adapt(QuestTagUI tag, LevelInfo level)
    {
        tag.completeImage.Sprite =
            level.contribution == LevelInfo.ProgressionContribution.Stars ? Icons.Star : Icons.Crown;
        tag.completeLevel = TextTranslator.Translate("Quests/Achieve Victory");
        tag.achieveScoreOf = TextTranslator.Translate("Quests/Achieve Score");
        tag.winWith = TextTranslator.Translate("Quests/Achieve Victory With");
        tag.winWithout = TextTranslator.Translate("Quests/Achieve Victory Without");
    }

    /// <summary>
    /// Has room for three item icons, each with a strike of its own for items a quest forbids.
    /// </summary>
    private static Widget Tag(float width) =>
        Row(
                Icon(Icons.Crown, 32f).As(out UIImage mark),
                Body().OneLine().FillWidth().Align(Anchor.Left).As(out Label caption),
                Number(Theme.BodySize).As(out Label goal),
                Emblem(out var first, out var firstStrike),
                Emblem(out var second, out var secondStrike),
                Emblem(out var third, out var thirdStrike)
            )
            .Size(width, 56f)
            .Pad(16f, 0f)
            .Filled(Theme.Well.WithAlpha(0.7f))
            .With(
                new QuestTagUI
                {
                    completeImage = mark,
                    completeColor = Theme.Gold,
                    incompleteColor = Theme.Lit,
                    description = caption,
                    goalNumber = goal,
                    icon1 = first,
                    icon2 = second,
                    icon3 = third,
                    crossedOut1 = firstStrike,
                    crossedOut2 = secondStrike,
                    crossedOut3 = thirdStrike,
                }
            );

    /// <summary>The strike lies on the icon, and so is not seen where there is no item.</summary>
    private static Widget Emblem(out UIImage icon, out SceneObject strike) =>
        Icon(null, IconSide)
            .Tint(Theme.Parchment)
            .As(out icon)
            .Holding(Box(52f, 4f).Filled(Theme.Red, UIImage.Round).Turned(-40f).As(out strike));

    /// <summary>
    /// Unlike a tag, a line has no fixed number of icons: its items row starts empty and takes a
    /// Condition for each. The fade is handed to the entry so that it can dim the line as a whole.
    /// </summary>
    private static void BuildEntry(SceneObject root) =>
        new Widget(root)
            .With(new RowLayout { Spacing = 8f })
            .Height(IconSide)
            .FillWidth()
            .Fading(out var fade)
            .Holding(
                Body().FontSize(24f).OneLine().FillWidth().Align(Anchor.Left).As(out Label text),
                Number(24f).As(out Label score),
                Row().Gap(4f).As(out SceneObject items)
            )
            .With(
                new QuestEntry
                {
                    questText = text,
                    numericalCondition = score,
                    equippableConditionsParent = items,
                    equippableConditionPrefab = Condition,
                    canvasGroup = fade,
                }
            );

    /// <summary>
    /// The icon is 40 − 8 = 32 wide, which leaves a rim of 4 on each side where the colour for
    /// weapon, perk or mutator shows.
    /// </summary>
    private static void BuildCondition(SceneObject root) =>
        new Widget(root)
            .Size(IconSide)
            .Filled(Theme.Raised, 8f)
            .As(out UIImage background)
            .Holding(Icon(null, IconSide - 8f).Tint(Theme.Parchment).As(out UIImage icon))
            .With(
                new QuestConditionEquippable
                {
                    background = background,
                    icon = icon,
                    weaponBgColor = Tiles.WeaponFill,
                    perkBgColor = Tiles.PerkFill,
                    mutatorBgColor = Tiles.MutatorFill,
                }
            );
}
