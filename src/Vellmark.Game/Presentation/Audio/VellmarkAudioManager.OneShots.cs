/*
 * Maps named events to a clip set and its settings, then hands them to PlaySoundAsOneShot, which
 * picks the source. The coin events also work on state kept between calls: the pitch of the next
 * coin, and the background that starts with CoinslotInteractionStart and ends with
 * LastCoinslotFill or CoinFillCancel. BuildingBuild also raises a signal, by which LevelAudio
 * counts buildings.
 */
namespace Vellmark.Game.Presentation;

public sealed partial class VellmarkAudioManager
{
    /// <summary>
    /// None has no case in the switch, so it plays nothing. A new member needs a case there, or it
    /// stays silent without any error. The members' numbers follow from their order, so one put in
    /// the middle shifts those below it.
    /// </summary>
    public enum AudioOneShot
    {
        BuildingBuild,
        BuildingUpgrade,
        CoinslotFill,
        CoinslotInteractionStart,
        LastCoinslotFill,
        CoinFillCancel,
        NightSurvived,
        BuildingRepair,
        DorizivovAppear,
        DorizivovSpawn,
        ButtonSelect,
        ButtonApply,
        ButtonApplyHero,
        CoinCollect,
        BuildingStandardProjectile,
        BallistaProjectile,
        PlayerSwordBigHit,
        EnemySpawn,
        ShowWaveCount,
        CloseWaveCount,
        ShowTooltip,
        None,
        PlayerLightningWandActive,
        PlayerTrapPlace,
        PlayerTrapHit,
        PlayerPotionHit,
        PlayerPotionActive,
        PlayerAxeActive,
        BloodwandActive,
    }

    /// <summary>Plays a named sound with its own volume, pitch and priority. Only some heed the position.</summary>
    public void ProcessOneShotEvent(AudioOneShot oneshot, Vector3 position)
    {
        // Muting drops the whole event, not only its sound: the building signal is not raised and
        // the paying state stays as it was.
        if (muted)
            return;
        var set = audioContent;
        switch (oneshot)
        {
            case AudioOneShot.BuildingBuild:
                // The signal does not depend on a clip being found, so listeners hear of the
                // building even when the set yields none.
                onBuildingBuild.Raise();
                PlaySoundAsOneShot(set.buildingBuild, pitch: Pitches.Around(0.1f));
                break;
            case AudioOneShot.BuildingUpgrade:
                PlaySoundAsOneShot(set.buildingUpgrade);
                break;
            case AudioOneShot.CoinslotFill:
                // Uses the pitch first and raises it afterwards. BeginPaying sets it to 1, so with
                // an increase of 0.025 the third coin of a payment sounds at 1.05.
                PlaySoundAsOneShot(set.coinslotFill, pitch: coinslotFillPitch);
                coinslotFillPitch += coinslotFillPitchIncrease;
                break;
            case AudioOneShot.CoinslotInteractionStart:
                BeginPaying();
                break;
            case AudioOneShot.LastCoinslotFill:
                // The last coin has its own clip and neither uses nor raises the climbing pitch,
                // which BeginPaying resets for the next payment.
                PlaySoundAsOneShot(set.lastCoinslotFill);
                StopCoinfillBackground();
                break;
            case AudioOneShot.CoinFillCancel:
                // Plays nothing of its own: giving up only ends the background.
                StopCoinfillBackground();
                break;
            case AudioOneShot.NightSurvived:
                PlaySoundAsOneShot(set.nightSurvived, 0.8f, priority: 0);
                break;
            case AudioOneShot.BuildingRepair:
                PlaySoundAsOneShot(set.buildingRepair);
                break;
            case AudioOneShot.DorizivovAppear:
                PlaySoundAsOneShot(set.dorizivovAppear);
                break;
            case AudioOneShot.DorizivovSpawn:
                PlaySoundAsOneShot(set.dorizivovSpawnUnits, priority: 0);
                break;
            case AudioOneShot.ButtonSelect:
                PlaySoundAsOneShot(set.buttonSelect);
                break;
            case AudioOneShot.ButtonApply:
                PlaySoundAsOneShot(set.buttonApply);
                break;
            case AudioOneShot.ButtonApplyHero:
                PlaySoundAsOneShot(set.buttonApplyHero);
                break;
            case AudioOneShot.CoinCollect:
                PlaySoundAsOneShot(set.coinCollect, pitch: Pitches.Around(0.1f));
                break;
            case AudioOneShot.BuildingStandardProjectile:
                PlayThere(set.towerShot, 0.5f, Pitches.Around(0.05f), priority: 50);
                break;
            case AudioOneShot.BallistaProjectile:
                PlayThere(set.ballistaShot, 1, 1, priority: 30);
                break;
            case AudioOneShot.PlayerSwordBigHit:
                PlaySoundAsOneShot(set.playerSwordBigHit, priority: 1);
                break;
            case AudioOneShot.EnemySpawn:
                PlaySoundAsOneShot(
                    set.enemySpawn,
                    0.85f,
                    Pitches.Around(0.05f),
                    mgSFX,
                    140,
                    worldspace: true,
                    position
                );
                break;
            case AudioOneShot.ShowWaveCount:
                PlaySoundAsOneShot(set.showWaveCount, 0.5f);
                break;
            case AudioOneShot.CloseWaveCount:
                PlaySoundAsOneShot(set.closeWaveCount);
                break;
            case AudioOneShot.ShowTooltip:
                PlaySoundAsOneShot(set.showTooltip, 0.3f);
                break;
            case AudioOneShot.PlayerLightningWandActive:
                PlayThere(set.playerLightningWandActiveAbility, 0.6f, 1, priority: 1);
                break;
            case AudioOneShot.PlayerTrapPlace:
                PlayThere(set.playerTrapPlace, 0.2f, Pitches.Around(0.05f), priority: 1);
                break;
            case AudioOneShot.PlayerTrapHit:
                PlayThere(set.playerTrapHit, 0.6f, Pitches.Around(0.05f), priority: 1);
                break;
            case AudioOneShot.PlayerPotionHit:
                PlayThere(set.playerPotionHit, 0.75f, Pitches.Around(0.05f), priority: 1);
                break;
            case AudioOneShot.PlayerPotionActive:
                // The position is ignored here, unlike in PlayerPotionHit, and the sound gets a
                // spatial blend of 0.
                PlaySoundAsOneShot(set.playerPotionActive, 0.75f, Pitches.Around(0.05f), priority: 1);
                break;
            case AudioOneShot.PlayerAxeActive:
                PlaySoundAsOneShot(set.playerAxeActive, 0.7f, Pitches.Around(0.025f), priority: 1);
                break;
            case AudioOneShot.BloodwandActive:
                PlaySoundAsOneShot(set.playerBloodwandActive, 0.4f, Pitches.Around(0.025f), priority: 1);
                break;
        }

        // Serves the cases that heed the position, except EnemySpawn, which passes the same kind
        // of arguments itself. Naming mgSFX does not set these sounds apart: a call that leaves
        // the group out falls back to it as well.
        void PlayThere(ClipArray clips, float volume, float pitch, int priority) =>
            PlaySoundAsOneShot(clips, volume, pitch, mgSFX, priority, worldspace: true, position);
    }
}
