/*
 * Builds one reward card and hands its parts to each of the given tallies, which write the level,
 * icon and description into it. The frame is kept on the manager, and opening it triggers the
 * card's animation.
 */
namespace Vellmark.Content.Screens;

/// <summary>The card over the end-of-match screen that presents something newly unlocked.</summary>
public static class RewardCard
{
    public static Widget Build(UIFrameManager manager, params ExperienceTally[] screens)
    {
        // Since this frame can't be escaped, the Accept button is the way out that the card itself
        // offers.
        var frame = manager.levelUpRewardFrame = new()
        {
            freezeTime = true,
            canNotBeEscaped = true,
            settlesOnOpening = true,
        };

        var card = Ui.Panel(
                Ui.Heading().Tint(Theme.Gold).As(out Label levelUpLevelDisplay),
                Ui.Ornament(),
                Ui.Tile(176f, out var levelUpRewardBg, out var levelUpRewardIcon),
                Ui.Body().Width(496f).As(out Label levelUpRewardDescription),
                Ui.Space(),
                Ui.Box(
                    Theme.ButtonWidth,
                    Theme.ControlHeight,
                    Ui.Ring(48f, 6f, out var rewardWaitFill).As(out SceneObject rewardWaitIndicator),
                    Ui.MenuButton("Menu/Accept", manager.CloseActiveFrame).As(out VellmarkUIElement rewardAcceptButton)
                )
            )
            .Pad(48f)
            .Tint(Theme.Ink);
        // The tallies share the same labels, images and button, so whichever writes last decides
        // what the card shows. A part added to the card for a tally to fill must be assigned here
        // too.
        foreach (var screen in screens)
        {
            screen.rewardFrame = frame;
            screen.levelUpLevelDisplay = levelUpLevelDisplay;
            screen.levelUpRewardBg = levelUpRewardBg;
            screen.levelUpRewardIcon = levelUpRewardIcon;
            screen.levelUpRewardDescription = levelUpRewardDescription;
            screen.rewardWaitFill = rewardWaitFill;
            screen.rewardWaitIndicator = rewardWaitIndicator;
            screen.rewardAcceptButton = rewardAcceptButton;
            (screen.weaponBG, screen.perkBG, screen.mutatorBG) = (Tiles.WeaponFill, Tiles.PerkFill, Tiles.MutatorFill);
            (screen.perkpointBG, screen.buildingUpgradeBG, screen.trophyBG) = (
                Theme.Lit,
                Theme.Raised,
                Color.Hex(0x8A6428)
            );
        }

        var pop = new LevelUpScreenAnimation { target = card };
        frame.onActivate.AddListener(pop.Trigger);

        var root = Ui.Frame("Reward", frame, card).With(pop).With(new HurriedByClick());
        // Cleared after Ui.Frame has run, so that the card opens with nothing selected even if
        // that call picked an element.
        frame.firstSelected = null;
        return root;
    }
}
