namespace Vellmark.Dev.Shots;

/// <summary>The models that show how the kit is meant to be used.</summary>
public static class KitShots
{
    public static readonly Shot Samples = ModelSheet.Of(
        "kit-samples",
        () =>
            [
                HouseModels.Cottage,
                DefenceModels.Tower,
                DefenceModels.Wall,
                SoldierModels.Swordsman,
                NatureModels.Pine,
                NatureModels.Oak,
                NatureModels.Outcrop,
                NatureModels.Boulder,
            ]
    );
}
