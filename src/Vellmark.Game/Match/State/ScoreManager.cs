/*
 * Adds up the match score night by night and works out the bonuses that a victory or a defeat puts
 * on top. At dawn CalculateEndOfNightScore turns the night's length and the buildings lost into
 * points, adds them to currentScore, raises OnNightScoreAdd and then updates the level's record,
 * if there is one. The bonus properties only compute from currentScore and leave it unchanged.
 * Loading brings the running score back and also marks the save as restarted, except on a level of
 * one wave.
 */
namespace Vellmark.Game.Match;

/// <summary>Scores each night for surviving it, ending it quickly and keeping the buildings standing.</summary>
[RunOrder(Order.Managers)]
public sealed class ScoreManager : Component, IDaytimeSensitive, ISaveLoad
{
    private const string ScoreIdentifier = "currentScore";

    public static ScoreManager instance = null!;

    /// <summary>Base points, time points, the share of buildings kept standing, protection points.</summary>
    public readonly Signal<int, int, float, int> OnNightScoreAdd = new();

    public int baseScorePerNight = 100;
    public int protectionScorePerNight = 200;
    public int timeScorePerNight = 200;
    public float timebonusMultiplier = 1;
    public float protectionScoreMultiplier = 1;

    /// <summary>Seconds after the last spawn within which a night earns all of its time points.</summary>
    public float timeBonusMinTime = 10;

    /// <summary>Seconds after the last spawn from which a night earns none.</summary>
    public float timeBonusMaxTime = 120;

    public float scoreExponent = 2;
    public float noRetryScoreMultiplier = 1.1f;
    public float noRetryScoreMultiplierInMiniModes = 1.01f;
    public List<ETag> buildingTags = [ETag.Building, ETag.PlayerOwned];
    public float scoreMultiplyerFromPerks = 1;
    public float victoryGoldBonusMultiplyer = 10;

    private int currentScore;

    public static ScoreManager Instance => instance;

    public int CurrentScore => currentScore;
    public int MaxScorePerNight => Points(baseScorePerNight + protectionScorePerNight + timeScorePerNight);
    public int VictoryGoldBonus => Maths.CeilToInt(victoryGoldBonusMultiplyer * PlayerInteraction.instance.TrueBalance);

    public int VictoryMutatorBonus
    {
        get
        {
            // Several mutators multiply rather than add: 1.5 and 1.2 give 1.8. With none equipped
            // the product stays 1 and the bonus is 0.
            var mutators = PerkManager.instance.currentlyEquipped.OfType<EquippableMutation>();
            var multiplier = mutators.Aggregate(1f, (product, mutator) => product * mutator.scoreMultiplyerOnWin);
            return Bonus(multiplier, currentScore + VictoryGoldBonus);
        }
    }

    /// <summary>
    /// The bonuses build on one another: gold first, then mutators on score plus gold, then this
    /// one on the sum of all three.
    /// </summary>
    public int VictoryNoRetryBonus => NoRetryBonus(currentScore + VictoryGoldBonus + VictoryMutatorBonus);
    public int DefeatNoRetryBonus => NoRetryBonus(currentScore);

    public void AddDebugPoints(int amount) => currentScore += amount;

    public void CalculateEndOfNightScore()
    {
        var standing = 1 - ShareOfBuildingsLost();
        var basePoints = Points(baseScorePerNight);
        var timePoints = Points(MathF.Pow(Swiftness(), scoreExponent) * timeScorePerNight);
        // Raising the share to scoreExponent makes losses weigh more than in proportion: with 0.9
        // standing, an exponent of 2 and no perks, 0.81 of 200 gives 162 points. Listeners get the
        // plain 0.9.
        var protectionPoints = Points(MathF.Pow(standing, scoreExponent) * protectionScorePerNight);
        currentScore += basePoints + timePoints + protectionPoints;
        OnNightScoreAdd.Raise(basePoints, timePoints, standing, protectionPoints);

        if (LevelProgressManager.ActiveRecord is not { } record)
            return;
        // The running total goes in, not this night's points alone.
        record.dayToDayScore.Add(currentScore);
        // A stage of a run borrows a campaign map, and sets no records on it.
        if (!LocalGamestate.InRunMode)
            record.highscore = currentScore;
    }

    public void OnDawn_BeforeSunrise() => CalculateEndOfNightScore();

    public void OnSave(string guid) => MatchSaveLoadHandler.SaveValue(guid, ScoreIdentifier, currentScore);

    public void OnLoad(string guid)
    {
        MatchSaveLoadHandler.TryLoadValue(guid, ScoreIdentifier, ref currentScore);
        // Generated nights are not made yet, so a level that has none so far counts as a long one.
        var lastsOneNight = EnemySpawner.instance != null && EnemySpawner.instance.WaveCount == 1;
        if (!lastsOneNight)
            MatchSaveLoadHandler.currentSave?.hadRestarts = true;
    }

    protected override void OnCreate()
    {
        if (instance != null)
        {
            Log.Warning("More than one Scoremanger in Scene. Old Scoremanager destroyed.");
            instance.DestroyComponent();
        }
        instance = this;
    }

    protected override void OnStart()
    {
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        // Overwrites whatever the multiplier held before, so a perk's factor has to be applied
        // after this has run.
        scoreMultiplyerFromPerks = 1;
    }

    /// <summary>
    /// Gives only the part on top of the score, rounded up: a multiplier of 1.5 on 301 points gives
    /// 151.
    /// </summary>
    private static int Bonus(float multiplier, int score) => Maths.CeilToInt((multiplier - 1) * score);

    private int Points(float points) => Maths.RoundToInt(scoreMultiplyerFromPerks * points);

    /// <summary>What a match played in one go adds to its score, in percent.</summary>
    public int NoRetryBonusPercent => Maths.RoundToInt((NoRetryMultiplier - 1) * 100);

    private float NoRetryMultiplier
    {
        get
        {
            var level = LevelProgressManager.instance.GetLevelInfoFromCurrentSceneName();
            var isMiniMode = level?.contribution == LevelInfo.ProgressionContribution.Stars;
            return isMiniMode ? noRetryScoreMultiplierInMiniModes : noRetryScoreMultiplier;
        }
    }

    private int NoRetryBonus(int score) => MatchSaveLoadHandler.PlayedInOneGo ? Bonus(NoRetryMultiplier, score) : 0;

    private float Swiftness()
    {
        var spawning = EnemySpawner.instance.lastSpawnPeriodDuration;
        // The bounds run from slow to quick, so a shorter night gives a higher share. With 60
        // seconds of spawning they are 180 and 70, and a night of 125 seconds gives 0.5, which
        // squared is worth 50 of 200 time points.
        return Maths.InverseLerp(
            spawning + timeBonusMaxTime,
            spawning + timeBonusMinTime,
            DayNightCycle.instance.CurrentNightLength
        );
    }

    private float ShareOfBuildingsLost()
    {
        List<TaggedObject> buildings = [];
        TagManager.instance.FindAllTaggedObjectsWithTags(buildings, buildingTags, null);
        // Without any building nothing counts as lost, which avoids dividing by zero and earns the
        // full protection points.
        return buildings.Count == 0 ? 0 : buildings.Count(FellTonight) / (float)buildings.Count;

        static bool FellTonight(TaggedObject building)
        {
            var slot = building.Object.Parent;
            // The interactor is sought under the building's parent, switched-off objects included.
            // A building without a parent or an interactor counts as standing.
            var interactor = slot != null ? slot.FindInChildren<BuildingInteractor>(includeInactive: true) : null;
            return interactor != null && interactor.knockedOutTonight;
        }
    }
}
