namespace Vellmark.Content.Screens;

/// <summary>The card over the end-of-match screen that presents something newly unlocked.</summary>
public static class RewardCard
{
    public static Widget Build(UIFrameManager manager, EndOfMatchScoreUIHelper screen)
    {
        var frame =
            manager.levelUpRewardFrame =
            screen.rewardFrame =
                new() { freezeTime = true, canNotBeEscaped = true };
        (screen.weaponBG, screen.perkBG, screen.mutatorBG) = (Tiles.WeaponFill, Tiles.PerkFill, Tiles.MutatorFill);
        (screen.perkpointBG, screen.buildingUpgradeBG, screen.trophyBG) = (
            Theme.Lit,
            Theme.Raised,
            Color.Hex(0x8A6428)
        );

        var card = Ui.Panel(
                Ui.Heading().Tint(Theme.Gold).As(out screen.levelUpLevelDisplay),
                Ui.Ornament(),
                Ui.Tile(176f, out screen.levelUpRewardBg, out screen.levelUpRewardIcon),
                Ui.Body().Width(496f).As(out screen.levelUpRewardDescription),
                Ui.Space(),
                Ui.Box(
                    Theme.ButtonWidth,
                    Theme.ControlHeight,
                    Ui.Ring(48f, 6f, out screen.rewardWaitFill).As(out screen.rewardWaitIndicator),
                    Ui.MenuButton("Menu/Accept", manager.CloseActiveFrame).As(out screen.rewardAcceptButton)
                )
            )
            .Pad(48f)
            .Tint(Theme.Ink);
        var pop = new LevelUpScreenAnimation { target = card };
        frame.onActivate.AddListener(pop.Trigger);

        var root = Ui.Frame("Reward", frame, card).With(pop).With(new HurriedByClick());
        frame.firstSelected = null;
        return root;
    }
}
