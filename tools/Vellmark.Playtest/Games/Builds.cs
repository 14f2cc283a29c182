namespace Vellmark.Playtest;

/// <summary>Short ways to a match's buildings.</summary>
public static class Builds
{
    extension(TestMatch match)
    {
        /// <summary>Hidden ones too, in the order of the level file.</summary>
        public List<BuildSlot> Slots => Scenes.FindAll<BuildSlot>(includeInactive: true);

        /// <summary>The first of a kind.</summary>
        public BuildSlot Slot(Building kind) => match.Slots.First(slot => slot.buildingName == kind.Name);

        /// <summary>Puts the hero before a slot's front, where it has the focus.</summary>
        public void StandAt(BuildSlot slot)
        {
            var place = slot.Object.ToWorld(Vector3.Forward * (slot.Interactor.Get<BoxCollider>().Size.Z / 2 + 1.4f));
            match.PutHeroAt(place.X, place.Z);
            match.Step(2);
        }

        /// <summary>Takes the next steps by these branches, for nothing and whatever locks them, but with all their effects.</summary>
        public void Grant(BuildSlot slot, params int[] branches)
        {
            slot.ActivateIgrnoringActivatorLevel();
            match.Step();
            foreach (var branch in branches)
            {
                // A slot may have risen to its top of its own accord when it woke.
                if (slot.level >= slot.upgrades.Count)
                    break;
                var step = slot.upgrades[slot.level];
                var (offered, cap) = (step.upgradeBranches, slot.requiredRootLevelDifference);
                (step.upgradeBranches, slot.requiredRootLevelDifference) = ([offered[branch]], -100);
                slot.TryToBuildOrUpgradeAndPay(null, presentChoice: false);
                (step.upgradeBranches, slot.requiredRootLevelDifference, slot.appliedUpgrades[^1]) = (
                    offered,
                    cap,
                    branch
                );
                slot.Interactor.BuildComplete();
                match.Step(3);
            }
        }

        /// <summary>Takes every slot up to a level, each by other branches than its neighbour.</summary>
        public void BuildUp(int level = 3)
        {
            foreach (var (index, slot) in match.Slots.Where(slot => !slot.activatorUpgradesThis).Index())
                while (
                    slot.level < Math.Min(level, slot.upgrades.Count) && !slot.upgrades[slot.level].disableInThisMode
                )
                    match.Grant(slot, index % slot.upgrades[slot.level].upgradeBranches.Count);
        }
    }
}
