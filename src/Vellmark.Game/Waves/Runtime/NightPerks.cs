namespace Vellmark.Game.Waves;

/// <summary>What perks do to a match's nights before the first begins. Each walks all the groups in order.</summary>
internal static class NightPerks
{
    extension(IEnumerable<Wave> nights)
    {
        private IEnumerable<Spawn> Groups => nights.SelectMany(night => night.spawns);

        /// <summary>Makes every so-manyth of the plain groups elite.</summary>
        public void PromoteEvery(int interval)
        {
            var passed = 0;
            foreach (var group in nights.Groups.Where(group => !group.eliteEnemies))
                group.eliteEnemies = ++passed % Math.Max(1, interval) == 0;
        }

        /// <summary>Rounds up, and carries what that gave away over to the next group.</summary>
        public void ScaleGold(float factor)
        {
            var carry = 0f;
            foreach (var group in nights.Groups)
            {
                var exact = carry + factor * group.goldCoins;
                group.goldCoins = Maths.CeilToInt(MathF.Max(0, exact));
                carry = exact - group.goldCoins;
            }
        }

        /// <summary>Takes a debt out of the earliest gold.</summary>
        public void WithholdGold(int debt)
        {
            foreach (var group in nights.Groups)
            {
                var paid = Math.Min(group.goldCoins, debt);
                group.goldCoins -= paid;
                debt -= paid;
            }
        }

        /// <summary>More enemies, coming faster.</summary>
        public void Swell(float amount, float speed)
        {
            foreach (var group in nights.Groups)
            {
                group.count = Maths.RoundToInt(amount * group.count);
                group.interval /= speed;
                group.delay /= speed;
            }
        }
    }
}
