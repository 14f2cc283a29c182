/*
 * Turns a short table of levels and gems into an array covering levels 0 to 100, and saves the
 * game data when the program goes to the background or quits. Init has to run before
 * GetGemByLevel, as the array holds only zeros until then.
 */
namespace Vellmark.Edition.Services;

/// <summary>Saves the wallet when the program goes to the background or quits, and holds the gems of each level.</summary>
public sealed class GameValueManager : YSingleton<GameValueManager>
{
    public Dictionary<int, int> predefinedGem = new()
    {
        [1] = 5,
        [2] = 6,
        [5] = 10,
        [10] = 20,
        [100] = 50,
    };

    /// <summary>
    /// Indexed by level; a 0 marks a level still to be filled. Slot 0 stays 0, as the filling
    /// starts at 1.
    /// </summary>
    public int[] gemList = new int[101];

    public void Init() => InitGemData();

    protected override void OnCreate()
    {
        base.OnCreate();
        App.BackgroundChanged.AddListener(OnBackgroundChanged);
        App.Quitting.AddListener(SaveWallet);
    }

    protected override void OnDestroy()
    {
        App.BackgroundChanged.RemoveListener(OnBackgroundChanged);
        App.Quitting.RemoveListener(SaveWallet);
    }

    private static void SaveWallet() => GameDataStatic.SaveData();

    /// <summary>Fills the gaps between the given levels by straight lines, each step from the value just filled.</summary>
    public void InitGemData()
    {
        foreach (var (level, gems) in predefinedGem)
            gemList[level] = gems;
        for (var i = 1; i < gemList.Length; i++)
        {
            if (gemList[i] != 0)
                continue;
            var below = i - 1;
            while (below > 0 && gemList[below] == 0)
                below--;
            var above = i + 1;
            while (above < gemList.Length && gemList[above] == 0)
                above++;
            if (above == gemList.Length)
                return;
            // The cast drops the fraction. Level 3 lies between level 2 (6 gems) and level 5 (10):
            // 4 / 3 * 1 + 6 = 7.33, kept as 7. Level 4 then starts from that 7: 3 / 2 * 1 + 7 =
            // 8.5, kept as 8.
            gemList[i] = (int)(
                (double)(gemList[above] - gemList[below]) / (above - below) * (i - below) + gemList[below]
            );
        }
    }

    public int GetGemByLevel(int level)
    {
        if (level is >= 0 and <= 100)
            return gemList[level];
        Log.Error("GameValueManager GetGemByLevel level is out of range");
        return 50;
    }

    private void OnBackgroundChanged(bool inBackground)
    {
        if (inBackground)
            GameDataStatic.SaveData();
    }
}
