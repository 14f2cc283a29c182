/*
 * Shows the reward card in two steps that the caller runs in order. Announce silences the count,
 * pops the thing that earned the reward and opens the card; AwaitAcceptance then holds back the
 * accept button for a moment and waits until the tally's own frame can be used again. Between the
 * two the caller can change what lies behind the card, as the levelling code does with its level
 * and bar. Both work in real seconds.
 */
namespace Vellmark.Game.Interface;

// The cards that announce what a first victory or a new meta level has unlocked.
public abstract partial class ExperienceTally
{
    public UIFrame rewardFrame = null!;
    public Label levelUpLevelDisplay = null!;
    public Label levelUpRewardDescription = null!;
    public UIImage levelUpRewardIcon = null!;
    public UIImage levelUpRewardBg = null!;
    public SceneObject rewardWaitIndicator = null!;
    public UIImage rewardWaitFill = null!;
    public VellmarkUIElement rewardAcceptButton = null!;

    /// <summary>Seconds before a card can be accepted.</summary>
    public float waitAfterReward = 2f;

    public Color weaponBG;
    public Color perkBG;
    public Color mutatorBG;
    public Color perkpointBG;
    public Color buildingUpgradeBG;
    public Color trophyBG;

    /// <summary>
    /// The "Trophy" arm has to stand before the general perk arm, which would match it too. Null
    /// and unlisted kinds come out white.
    /// </summary>
    public Color GetColorForEquippable(Equippable? item) =>
        item switch
        {
            EquippableWeapon => weaponBG,
            EquippablePerk { displayName: "Trophy" } => trophyBG,
            EquippablePerk => perkBG,
            PerkPoint => perkpointBG,
            EquippableMutation => mutatorBG,
            EquippableBuildingUpgrade => buildingUpgradeBG,
            _ => Color.White,
        };

    /// <summary>
    /// Button and indicator are set before the card opens, so it never appears with a button ready
    /// to press. The pop runs beside a wait of the same length, so the card follows as the pop
    /// ends.
    /// </summary>
    protected IEnumerator<Wait> Announce(Equippable reward, SceneObject bumped)
    {
        audioSource.Stop();
        rewardAcceptButton.Object.SetActive(false);
        rewardWaitIndicator.SetActive(true);
        audioSource.PlayOneShot(Sounds.levelUp);
        StartRoutine(Bump(BumpTime, bumped));
        yield return Wait.RealSeconds(BumpTime);
        EnableRewardDisplayUI(reward);
    }

    protected IEnumerator<Wait> AwaitAcceptance()
    {
        // Hurrying on the reward frame ends the wait early. At the default 2 seconds, half a
        // second waited fills a quarter of the ring.
        for (var waited = 0f; waited < waitAfterReward && !rewardFrame.Hurried; )
        {
            waited += Time.RealDelta;
            rewardWaitFill.FillAmount = waited / waitAfterReward;
            yield return Wait.NextFrame;
        }

        rewardAcceptButton.Object.SetActive(true);
        rewardWaitIndicator.SetActive(false);
        rewardFrame.Select(rewardAcceptButton);
        // Goes by the tally's frame, not the reward's: the routine resumes only when that one is
        // interactable again, and then sets the time scale to zero.
        while (!frame.Interactable)
            yield return Wait.NextFrame;
        Time.Scale = 0f;
    }

    private void EnableRewardDisplayUI(Equippable reward)
    {
        levelUpLevelDisplay.Text = TextTranslator.Translate(
            reward switch
            {
                EquippableWeapon => "Menu/New Weapon",
                EquippableMutation => "Menu/New Mutator",
                EquippableBuildingUpgrade => "Menu/New Upgrade",
                _ => "Menu/New Perk",
            }
        );
        (levelUpRewardIcon.Sprite, levelUpRewardBg.Color) = (reward.icon, GetColorForEquippable(reward));
        levelUpRewardDescription.Text =
            $"<style=\"Header\"><size=35>{TextTranslator.Translate(reward.LOCIDENTIFIER_NAME)}</style>"
            + $"<style=\"Body Light\"><size=25>\n{TextTranslator.Translate(reward.LOCIDENTIFIER_DESCRIPTION)}";
        UIFrameManager.ShowLevelUpReward();
    }
}
