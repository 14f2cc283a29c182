/*
 * Tests templates that use the trees of destroyed objects again instead of building new ones.
 * Recycled templates are handed out with Play, Reused ones with Instantiate. The builder in Flash
 * adds the spark of every tree it builds to made, so the length of that list tells building from
 * reuse, while the recycled counter of a spark tells how often it came back. The steps between a
 * destruction and the next use let the tree become available, and Told returns and clears the
 * diary as the callbacks are compared.
 */
namespace Vellmark.Engine.Tests.Objects;

public sealed class RecyclingTests : Sandbox
{
    private readonly List<string> diary = [];
    private readonly List<Spark> made = [];

    [Fact]
    public void A_spent_tree_wakes_again_as_if_new_where_it_is_played_next()
    {
        var flash = Flash();
        flash.Play(new(1, 0, 0));
        var first = made[0];
        // From here the tree is spoilt in three ways, by scale, by a hidden part and by a detached
        // part; the next life must show none of them.
        first.Object.LocalScale = new(3);
        var glow = first.Object.Children[0];
        glow.SetActive(false);
        glow.SetParent(null);
        Step(2);
        first.Spend();
        Step(2);
        flash.Play(Vector3.Zero);
        // The first tree does not serve yet, its glow being still alive outside it, so a second
        // one was built.
        Assert.Equal(2, made.Count);
        glow.Destroy();
        made[1].Object.Destroy();
        Step();
        Told();

        flash.Play(new(5, 0, 0), Quaternion.Euler(0, 90, 0));
        // Being recycled comes before the usual callbacks, which then run in full, start included,
        // as for a new object.
        Assert.Equal("recycle spark, create spark, enable spark", Told());
        Step();
        Assert.Equal("start spark, update spark, late spark", Told());
        Assert.Equal((2, 1), (made.Count, first.recycled));
        // The glow is the same object as before, back under its parent and active. One update has
        // run since Recycle set the count to 0, so updates - 1 is 0.
        Assert.Equal(
            (new Vector3(5, 0, 0), Vector3.One, glow, true, 0),
            (
                first.Position,
                first.Object.LocalScale,
                first.Object.Children.Single(),
                glow.ActiveSelf,
                first.updates - 1
            )
        );
    }

    [Fact]
    public void Nobody_finds_a_played_tree_and_a_destruction_asked_in_one_life_spares_the_next()
    {
        var flash = Flash();
        flash.Play(Vector3.Zero);
        // A played tree stays out of searches, even those that include inactive objects.
        Assert.Null(Scenes.Active.Find<Spark>());
        Assert.Empty(Scenes.FindAll<Spark>(includeInactive: true));

        // The delayed order is still pending when the second one ends this life. The 90 frames
        // after the next Play outlast its one second, so an order carried over would strike the
        // new life.
        made[0].Object.Destroy(delay: 1);
        made[0].Object.Destroy();
        Step(3);
        flash.Play(Vector3.Zero);
        Step(90);
        Assert.Equal((1, false), (made.Count, made[0].IsDestroyed));
    }

    /// <summary>
    /// Each tree fails in its own way: the first loses a component, the second gains one, the third
    /// gives its glow away, and the fourth was instantiated rather than played.
    /// </summary>
    [Fact]
    public void Only_whole_trees_played_and_destroyed_serve_again()
    {
        var flash = Flash();
        flash.Play(Vector3.Zero);
        flash.Play(Vector3.Zero);
        flash.Play(Vector3.Zero);
        made[0].DestroyComponent();
        made[1].Object.Add(new Spark(diary));
        made[2].Object.Children[0].SetParent(made[1].Object);
        flash.Instantiate(Vector3.Zero).Destroy();
        Step(2);
        foreach (var spark in made.Take(3))
            spark.Object.Destroy();
        Step(3);

        flash.Play(Vector3.Zero);
        flash.Play(Vector3.Zero);
        // Three played, one instantiated and two played afterwards make six builds. The spark
        // added by hand is not counted, because only the builder writes to made.
        Assert.Equal(6, made.Count);
        Assert.Equal(0, made.Count(spark => spark.recycled > 0));
    }

    [Fact]
    public void The_trees_of_a_scene_that_is_unloaded_serve_no_more()
    {
        var flash = Flash();
        Scenes.LoadNow(new("Field", _ => { }));
        flash.Play(Vector3.Zero);
        made[0].Object.Destroy();
        Step(3);
        Scenes.LoadNow(new("Next", _ => { }));
        flash.Play(Vector3.Zero);
        // The tree was spent in Field and went with that scene, so the play in Next had to build a
        // second one.
        Assert.Equal((2, 0), (made.Count, made[0].recycled));
    }

    [Fact]
    public void A_template_with_a_part_that_cannot_restore_itself_cannot_be_played_again()
    {
        // Witness does not implement IRecyclable, so the first Play throws and names the
        // component. Without Recycled such a template works normally, as the last line shows.
        var held = new Template("Held", root => root.Add(new Witness("held", diary))).Recycled();
        var refused = Assert.Throws<InvalidOperationException>(() => held.Play(Vector3.Zero));
        Assert.Equal("Held cannot be recycled: Witness does not restore itself.", refused.Message);
        Assert.True(new Template("Kept", root => root.Add(new Witness("kept", diary))).Instantiate() != null);
    }

    /// <summary>
    /// The object that comes back is the same instance, yet a Held taken in its earlier life must
    /// read as null and differ from one taken now.
    /// </summary>
    [Fact]
    public void A_handed_out_tree_comes_back_as_a_new_one_that_its_old_holders_do_not_see()
    {
        var bell = new Template(
            "Bell",
            root => root.Add(new Beacon(diary)).rung.AddListener(() => diary.Add("own"))
        ).Reused();
        var first = bell.Instantiate(Vector3.Zero);
        var beacon = first.Get<Beacon>();
        (Held<SceneObject> holder, Held<Beacon> part) = (first, beacon);
        HashSet<Held<Beacon>> rungOnce = [beacon];
        // Added after the tree was made, so Recycle has to drop it, while the builder's own
        // listener stays.
        beacon.rung.AddListener(() => diary.Add("outsider"));
        Step();
        Assert.Same(beacon, part.Value);
        first.Destroy();
        Step(3);
        Told();

        var second = bell.Instantiate(new Vector3(2, 0, 0));
        Step();
        beacon.rung.Raise();
        Assert.Same(first, second);
        Assert.Equal((null, null), (holder.Value, part.Value));
        Assert.True(new Held<Beacon>(beacon).Is(beacon));
        // Add returns true because the entry in the set belongs to the earlier life and does not
        // equal the new one.
        Assert.True(rungOnce.Add(beacon));
        Assert.Same(beacon, Scenes.Active.Find<Beacon>());
        Assert.Equal(
            "recycle beacon, create beacon, enable beacon, start beacon, update beacon, late beacon, own",
            Told()
        );
    }

    /// <summary>
    /// Unlike Recycled, Reused does not throw for a component that cannot restore itself; it goes
    /// on building and reports this through HandsOutSpentTrees.
    /// </summary>
    [Fact]
    public void A_reused_template_with_a_part_that_cannot_restore_itself_builds_each_tree_anew()
    {
        var kept = new Template("Kept", root => root.Add(new Witness("kept", diary))).Reused();
        var first = kept.Instantiate(Vector3.Zero);
        first.Destroy();
        Step(3);
        Assert.NotSame(first, kept.Instantiate(Vector3.Zero));
        Assert.False(kept.HandsOutSpentTrees);
    }

    private Template Flash() =>
        new Template(
            "Flash",
            root =>
            {
                made.Add(root.Add(new Spark(diary)));
                root.AddChild("Glow");
            }
        ).Recycled();

    private string Told()
    {
        var told = string.Join(", ", diary);
        diary.Clear();
        return told;
    }

    /// <summary>Rings to whoever listens; those that listened as it was made hear it in every life.</summary>
    private sealed class Beacon(List<string> diary) : Witness("beacon", diary), IRecyclable
    {
        public readonly Signal rung = new();

        /// <summary>
        /// Marks the listeners present at this moment as the ones that Recycle keeps.
        /// </summary>
        public void Made() => rung.NoteMade();

        public void Recycle()
        {
            rung.Recycle();
            Note("recycle");
        }
    }

    /// <summary>Counts its updates, and clears its tree away once told it is spent.</summary>
    private sealed class Spark(List<string> diary) : Witness("spark", diary), IRecyclable
    {
        public int updates;
        public int recycled;
        private bool spent;

        /// <summary>
        /// Only sets a flag; the tree is destroyed by the next OnUpdate, after that update has been
        /// counted.
        /// </summary>
        public void Spend() => spent = true;

        /// <summary>
        /// Has to clear spent, or the tree would destroy itself in the first update of its new
        /// life. The recycled counter is kept, as it counts across lives.
        /// </summary>
        public void Recycle()
        {
            (updates, spent) = (0, false);
            recycled++;
            Note("recycle");
        }

        protected override void OnUpdate()
        {
            base.OnUpdate();
            updates++;
            if (spent)
                Object.Destroy();
        }
    }
}
