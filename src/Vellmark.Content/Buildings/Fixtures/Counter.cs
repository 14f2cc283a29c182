/*
 * Hangs an interactor on a building's root and wires it to the slot, the health, the cues and the
 * price tag, then gives a range indicator the finished interactor.
 */
namespace Vellmark.Content.Buildings;

/// <summary>The side of a slot that deals with the hero: where gold is paid in and out.</summary>
internal static class Counter
{
    public static BuildingInteractor AddTo(BuildingParts parts, bool isPart)
    {
        var counter = parts.Root.AddChild("Interactor").OnLayer(Layers.Interactor);
        // A part gets no trigger box of its own. Otherwise the box is 2 high and centred 1 up, so
        // its foot is level with the root.
        if (!isPart)
            counter.Add(
                new BoxCollider
                {
                    Size = parts.Size.AtHeight(2),
                    Center = Vector3.Up,
                    IsTrigger = true,
                }
            );
        // A part's upgrade cue is an empty object, so the field is filled though nothing shows.
        var interactor = counter.Add(
            new BuildingInteractor
            {
                targetBuilding = parts.Slot,
                buildingHP = parts.Hp,
                coinSpawner = counter
                    .AddChild("Till", Vector3.Up * 3)
                    .Add(new CoinSpawner { coinPrefab = Coins.Paid, interval = 0.2f }),
                harvestCue = Cues.Harvest(parts.Roof),
                harvestDeniedCue = Cues.HarvestDenied(parts.Root),
                upgradeCue = isPart ? counter.AddChild("No Cue") : Cues.Upgrade(counter, parts.Mesh),
                costDisplay = PriceTag.AddTo(parts.Roof),
                previewMaterial = Materials.BuildingPreview,
            }
        );
        counter.Add(
            new BuildingRangeIndicator
            {
                weaponsParent = parts.Weapons,
                buildSlot = parts.Slot,
                interactor = interactor,
            }
        );
        return interactor;
    }
}
