/*
 * Compares the searches of the tag registry with plain searches over the same objects, and checks
 * how its lists react when tags, places or activity change. The two randomised tests use fixed
 * seeds, so a failure can be repeated, and build the expected answer with LINQ before or beside
 * the registry's own. The remaining tests isolate single rules: distance to colliders, lowest
 * health, tags edited directly, inactive objects and allocation. All of them share one opened
 * match, whose Place method puts a tagged object into the scene.
 */
namespace Vellmark.Game.Tests.Match;

public sealed class TagManagerTests : IDisposable
{
    private readonly BareMatch match = new BareMatch().Open();

    public void Dispose() => match.Dispose();

    [Fact]
    public void Queries_agree_with_a_plain_search_in_the_order_of_registration()
    {
        ETag[] pool = [ETag.Wall, ETag.Flying, ETag.Boss, ETag.Bridge];
        var random = new Random(7);
        // Whole coordinates on one axis, so that ties and hits on the very edge of the range are common.
        var things = Enumerable
            .Range(0, 40)
            .Select(_ => match.Place(new Vector3(random.Next(-8, 9), 0, 0), [.. SomeTags(60)]))
            .ToList();
        for (var round = 0; round < 300; round++)
        {
            var (must, mayNot, range) = (SomeTags(35), SomeTags(20), random.Next(9));
            // An empty list of required tags matches nothing, where All alone would accept every
            // object.
            var expected = things.FindAll(thing =>
                must.Count > 0 && must.All(thing.Tags.Contains) && !mayNot.Any(thing.Tags.Contains)
            );
            // OrderBy is stable, so objects at equal distance stay in order of registration, which
            // is the tie-break expected from the registry.
            var nearestFirst = expected.OrderBy(thing => thing.Position.Length()).ToList();
            // The list and the slots start with a stale entry, so a search that fails to clear
            // what it was given is caught. The slot count runs from 0 to 5 and so covers an empty
            // array.
            List<TaggedObject> found = [things[0]];
            var slots = Enumerable.Repeat<TaggedObject?>(things[0], random.Next(6)).ToArray();

            match.Tags.FindAllTaggedObjectsWithTags(found, must, mayNot);
            match.Tags.FindClosestTaggedObjectsWithTags(Vector3.Zero, must, mayNot, slots, range);

            Assert.Equal(expected, found);
            Assert.Same(
                nearestFirst.FirstOrDefault(),
                match.Tags.FindClosestTaggedObjectWithTags(Vector3.Zero, must, mayNot)
            );
            // The range includes its edge, and slots beyond the number of hits must be null, since
            // OfType drops nulls but would keep a leftover.
            Assert.Equal(
                nearestFirst.Where(thing => thing.Position.Length() <= range).Take(slots.Length),
                slots.OfType<TaggedObject>()
            );
        }

        List<ETag> SomeTags(int percent) => [.. pool.Where(_ => random.Next(100) < percent)];
    }

    [Fact]
    public void A_search_among_many_by_their_places_finds_what_a_plain_search_does()
    {
        ETag[] pool = [ETag.Wall, ETag.Flying, ETag.Boss];
        var random = new Random(11);
        var things = Enumerable.Range(0, 150).Select(_ => match.Place(Spot(), [ETag.Bridge, .. SomeTags(50)])).ToList();
        // Three objects are measured to a wide collider instead of their position, so their
        // distance can be much smaller than their place suggests.
        foreach (var big in things.Take(3))
            big.colliderForBigOjectsToMeasureDistance = big.Object.Add(new BoxCollider { Size = new(9, 2, 1) });
        // Some ride on a cart, and move only with it.
        var cart = Scenes.Active.Add("Cart");
        foreach (var rider in things.TakeLast(10))
            rider.Object.SetParent(cart);
        List<TaggedObject> found = [];
        for (var round = 0; round < 400; round++)
        {
            var thing = things[random.Next(things.Count)];
            // Each round changes at most one thing before searching, so a place or tag remembered
            // from an earlier round would show up as a wrong result.
            switch (random.Next(5))
            {
                case 0:
                    thing.Position = Spot();
                    break;
                case 1:
                    thing.Object.SetActive(!thing.Object.ActiveSelf);
                    break;
                case 2:
                    // This writes to the tag list directly, without AddTag, and can also add a tag
                    // twice; the searches must cope with both.
                    thing.Tags.Add(pool[random.Next(pool.Length)]);
                    break;
                case 3:
                    // Moving the cart moves ten riders without touching their own Position.
                    cart.Position = Spot();
                    break;
                // When the guard fails no case matches, and the round searches with nothing
                // changed.
                case 4 when random.Next(2) == 0:
                    if (thing.Has(ETag.Bridge))
                        thing.RemoveTag(ETag.Bridge);
                    else
                        thing.AddTag(ETag.Bridge);
                    break;
            }
            // Frames pass only in every twentieth round, so most searches must be right
            // immediately after a change, without waiting for an update.
            if (round % 20 == 0)
                match.Step();
            List<ETag> must = [ETag.Bridge, .. SomeTags(30)];
            var (mayNot, within, from) = (
                SomeTags(20),
                random.Next(3) == 0 ? float.PositiveInfinity : random.Next(30),
                Spot()
            );

            match.Tags.FindAllTaggedObjectsWithTags(found, must, mayNot);
            // MinBy keeps the first of several equals and gives null for an empty list, so ties go
            // to the earliest object in found.
            var nearest = found.MinBy(candidate => match.Tags.MeasureDistanceToTaggedObject(candidate, from));
            // Being too far away counts as finding nothing; a distance exactly equal to the limit
            // is still accepted.
            if (nearest != null && match.Tags.MeasureDistanceToTaggedObject(nearest, from) > within)
                nearest = null;

            Assert.Same(nearest, match.Tags.FindClosestTaggedObjectWithTags(from, must, mayNot, within));

            List<TaggedObject> near = [];
            match.Tags.FindAllTaggedObjectsWithTagsWithin(near, must, mayNot, from, within);
            // The hits within range must keep the order of the full search and are not sorted by
            // distance.
            Assert.Equal(
                found.Where(candidate => match.Tags.MeasureDistanceToTaggedObject(candidate, from) <= within),
                near
            );
        }

        List<ETag> SomeTags(int percent) => [.. pool.Where(_ => random.Next(100) < percent)];

        // Whole coordinates, so that ties are common; a few far beyond the nearest rings, or a whole grid away.
        Vector3 Spot() =>
            random.Next(8) == 0
                ? new(random.Next(-300, 300), 0, random.Next(-300, 300))
                : new(random.Next(-12, 13), 0, random.Next(-12, 13));
    }

    [Fact]
    public void A_search_by_place_follows_an_object_onto_a_list_and_off_it_where_it_stands()
    {
        // Sixty objects fill a block from x = 20 to 27 and z = 0 to 7, all far beyond the one at x
        // = 1. That one lacks the Bridge tag at first, so only its tag decides whether it is the
        // closest; it never moves.
        for (var i = 0; i < 60; i++)
            match.Place(new(20 + i % 8, 0, i / 8), ETag.Bridge, ETag.Wall);
        var near = match.Place(new(1, 0, 0), ETag.Wall);
        Assert.NotSame(near, Closest());

        near.AddTag(ETag.Bridge);
        Assert.Same(near, Closest());
        near.RemoveTag(ETag.Bridge);
        Assert.NotSame(near, Closest());

        TaggedObject? Closest() => match.Tags.FindClosestTaggedObjectWithTags(Vector3.Zero, [ETag.Bridge], [], 100);
    }

    [Fact]
    public void A_big_object_is_measured_to_its_collider()
    {
        match.Place(new Vector3(5, 0, 0), ETag.Wall);
        var longWall = match.Place(new Vector3(10, 0, 0), ETag.Wall);
        longWall.colliderForBigOjectsToMeasureDistance = longWall.Object.Add(
            new BoxCollider { Size = new Vector3(14, 2, 2) }
        );

        // The collider is 14 wide around x = 10 and reaches from 3 to 17, so its near face at 3
        // beats the other wall at 5 although its centre is farther away.
        Assert.Same(longWall, match.Tags.FindClosestTaggedObjectWithTags(Vector3.Zero, [ETag.Wall], null));
        Assert.Equal(3, match.Tags.MeasureDistanceToTaggedObject(longWall, Vector3.Zero), 3);
    }

    /// <summary>
    /// Slots fill in order, then a weaker candidate takes the place of the weakest. With three
    /// slots, 100, 90 and 80 go in, 70 replaces 80, 60 replaces 70, and 95 is rejected. Asking for
    /// the wounded skips 100, so 90, 80 and 70 go in and 60 replaces 70.
    /// </summary>
    [Theory]
    [InlineData(3, false, new[] { 100f, 90, 60 })]
    [InlineData(3, true, new[] { 90f, 80, 60 })]
    [InlineData(1, false, new[] { 60f })]
    public void A_weaker_candidate_replaces_the_weakest_so_far(int wanted, bool onlyWounded, float[] expected)
    {
        foreach (var health in new[] { 100, 90, 80, 70, 60, 95 })
            match.Place(Vector3.Zero, ETag.Tower).Object.Add(new Hp { maxHp = 100 }).SetHpTo(health);
        var slots = new TaggedObject?[wanted];

        match.Tags.FindLowestHealthTaggedObjectsWithTags(Vector3.Zero, [ETag.Tower], null, slots, 0, onlyWounded);

        Assert.Equal(expected, slots.Select(slot => slot!.Hp.HpValue));
    }

    [Fact]
    public void Queries_follow_tags_as_they_change_even_behind_the_registrys_back()
    {
        var house = match.Place(Vector3.Zero, ETag.Building);
        Assert.Equal(0, Revivable());
        house.AddTag(ETag.AUTO_Alive);
        house.AddTag(ETag.AUTO_Alive);
        // The second AddTag must not duplicate: two tags remain, Building and AUTO_Alive.
        Assert.Equal((1, 2), (Revivable(), house.Tags.Count));
        house.Tags.Add(ETag.AUTO_NoReviveNextMorning);
        // A tag added straight to the list is honoured when candidates are filtered, but the count
        // for that tag stays 0, because it never went through AddTag.
        Assert.Equal((0, 0), (Revivable(), match.Tags.CountObjectsWithTag(ETag.AUTO_NoReviveNextMorning)));
        house.RemoveTag(ETag.AUTO_NoReviveNextMorning);
        Assert.Equal(1, Revivable());
        house.Object.SetActive(false);
        Assert.Equal(0, Revivable());

        int Revivable() =>
            match.Tags.CountAllTaggedObjectsWithTag(ETag.Building, ETag.AUTO_Alive, ETag.AUTO_NoReviveNextMorning);
    }

    [Fact]
    public void A_hero_stays_listed_while_switched_off_and_an_enemy_does_not()
    {
        match.Tags.Players[0].Object.SetActive(false);
        match.Place(Vector3.Zero, ETag.EnemyOwned).Object.SetActive(false);

        Assert.Single(match.Tags.Players);
        Assert.Empty(match.Tags.EnemyUnits);
    }

    [Fact]
    public void Searching_allocates_nothing()
    {
        for (var i = 0; i < 50; i++)
            BareMatch.Dummy.Instantiate(new Vector3(50 - i, 0, 0));
        match.Step();
        List<ETag> must = [ETag.EnemyOwned, ETag.AUTO_Alive];
        var slots = new TaggedObject?[3];
        // A first call gets one-time allocations out of the way, so that the measurement covers
        // only repeated searching.
        Search();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Search();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Search()
        {
            match.Tags.FindClosestTaggedObjectWithTags(Vector3.Zero, must, null);
            match.Tags.FindClosestTaggedObjectsWithTags(Vector3.Zero, must, null, slots, 99);
            match.Tags.FindLowestHealthTaggedObjectsWithTags(Vector3.Zero, must, null, slots, 99, false);
            // The dummies were placed at x = 1 to 50, so a range of 5 leaves most of them out,
            // whereas 99 takes in the whole row.
            match.Tags.FindLowestHealthTaggedObjectsWithTags(Vector3.Zero, must, null, slots, 5, false);
        }
    }
}
