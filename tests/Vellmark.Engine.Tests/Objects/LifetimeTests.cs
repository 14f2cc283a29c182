/*
 * Plays small scenes frame by frame and compares the order in which components are created,
 * enabled, updated and destroyed. Witness components write their callbacks into the shared diary;
 * Spawn puts them at the root of the active scene, Step and Run let frames pass, and Told returns
 * the entries as one string and empties the diary. An assertion on Told therefore covers just what
 * happened since the previous call, and a bare Told() discards the entries of the setup. Later
 * tests cover signals, templates, cached poses and restarts with the same helpers.
 */
namespace Vellmark.Engine.Tests.Objects;

public sealed class LifetimeTests : Sandbox
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_scene_wakes_managers_first_and_loads_before_the_rest_is_enabled()
    {
        Scenes.Register(
            new(
                "Level",
                scene =>
                {
                    // The objects are added in the reverse of the expected order, so the result
                    // can come from the run order alone and not from the order of adding.
                    scene.Add("Loader").Add(new LastWitness("loader", diary));
                    scene.Add("House").Add(new Witness("house", diary));
                    scene.Add("Registry").Add(new ManagerWitness("registry", diary));
                }
            )
        );
        Scenes.Load("Level");
        Step();
        // The manager is created and enabled before anything else exists. The other two are both
        // created before either is enabled, so an OnEnable can count on its neighbours having been
        // created.
        Assert.Equal(
            "create registry, enable registry, create house, create loader, enable house, enable loader, "
                + "start registry, start house, start loader, update registry, update house, update loader, late registry, late house, late loader",
            Told()
        );
    }

    [Fact]
    public void The_old_scene_is_gone_before_the_new_one_wakes_as_the_active_one()
    {
        Scenes.LoadNow(new("Old", scene => scene.Add("A").Add(new Witness("old", diary))));
        var kept = Scenes.Active.Add("Kept");
        kept.KeepAcrossScenes();
        Scenes.Register(new("New", scene => scene.Add("B").Add(new Witness("new", diary))));
        Scenes.Register(new("Menus", _ => { }) { IsOverlay = true });
        // Drops the create and enable entries that LoadNow has already caused for the old scene.
        Told();

        var request = Scenes.Load("New");
        // Has to be set before the next Step, which would otherwise complete the load.
        request.MayFinish = false;
        Scenes.Load("Menus", LoadMode.Additive);
        Step();
        // The held request gets as far as Ready while the old scene still runs a full frame, its
        // first, hence the start.
        Assert.Equal((SceneRequest.Ready, "start old, update old, late old"), (request.Progress, Told()));

        request.MayFinish = true;
        Step();
        // The old scene is torn down completely before the first callback of the new one.
        // StartsWith leaves the rest of the frame open.
        Assert.StartsWith("disable old, destroy old, create new, enable new, start new", Told());
        // The two loaded scenes are New and the overlay Menus; the kept object outlives the scene
        // it was made in.
        Assert.Equal(("New", 2, true), (Scenes.Active.Name, Scenes.Loaded.Count, kept.ActiveInHierarchy));
    }

    [Fact]
    public void Switching_acts_at_once_and_only_on_change_while_start_waits_for_an_active_frame()
    {
        var parent = Scenes.Active.Add("Parent");
        parent.AddChild("Child").Add(new Witness("a", diary));
        // The object is active already, so this call must leave no entry.
        parent.SetActive(true);
        parent.SetActive(false);
        Step();
        // Create, enable and disable come from the calls themselves. The frame adds nothing,
        // because start waits for a frame in which the object is active.
        Assert.Equal("create a, enable a, disable a", Told());

        parent.SetActive(true);
        Step();
        // Off and on again between two frames still gives a disable and an enable, but no second
        // start.
        parent.SetActive(false);
        parent.SetActive(true);
        Step();
        Assert.Equal("enable a, start a, update a, late a, disable a, enable a, update a, late a", Told());
    }

    [Fact]
    public void Components_that_are_enabled_again_get_their_old_places_back()
    {
        // Tuple elements are evaluated from left to right, so the four are spawned in the order a,
        // b, c, d.
        var (first, _, third, _) = (Spawn("a"), Spawn("b"), Spawn("c"), Spawn("d"));
        (first.Enabled, third.Enabled) = (false, false);
        Step(2);
        (third.Enabled, first.Enabled) = (true, true);
        // The third was switched on before the first, and e is spawned after both. Places taken by
        // time of enabling would give b, d, c, a, e instead of a to e.
        Spawn("e");
        Step();
        // The frame before this holds the start of e as well; the next one has nothing but updates
        // and late updates to compare.
        Told();
        Step();
        Assert.Equal(
            "update a, update b, update c, update d, update e, late a, late b, late c, late d, late e",
            Told()
        );
    }

    [Fact]
    public void Newcomers_of_every_order_take_their_places_among_those_already_there()
    {
        var late = Spawn("late", new LastWitness("late", diary));
        var manager = Spawn("m1", new ManagerWitness("m1", diary));
        Spawn("a");
        Step();
        (late.Enabled, manager.Enabled) = (false, false);
        Step();
        // The newcomers arrive while m1 and late are switched off. On their return m1 must still
        // go before m2, and late must go behind b, which was spawned after it.
        Spawn("m2", new ManagerWitness("m2", diary));
        Spawn("b");
        (late.Enabled, manager.Enabled) = (true, true);
        Step();
        diary.Clear();
        Step();
        Assert.Equal("update m1, update m2, update a, update b, update late", string.Join(", ", Updates()));

        // Leaves out the late updates, which would list every name a second time.
        IEnumerable<string> Updates() => diary.Where(entry => entry.StartsWith("update"));
    }

    [Fact]
    public void The_doomed_get_no_more_updates_and_are_null_from_the_end_of_the_frame()
    {
        // The killer is spawned first, so it updates before the victim and can stop the victim's
        // update in the same frame.
        var (killer, victim) = (Spawn("killer"), Spawn("victim"));
        Step();
        Told();
        killer.whenUpdated = () =>
        {
            victim.Object.Destroy();
            // Until the frame ends the victim still compares as not null, although its destruction
            // has been asked for.
            Assert.True(victim != null);
        };
        Step();
        Assert.Equal("update killer, late killer, disable victim, destroy victim", Told());
        // Comparison with null reports the destruction, while the C# reference still points to the
        // instance; that is why the name can still be read.
        Assert.True(victim == null && victim!.Object == null && victim.Name == "victim");
    }

    [Fact]
    public void Roots_that_die_together_leave_the_rest_in_order_and_are_not_found_while_the_others_die()
    {
        // ToList runs the spawning once; a lazy sequence would spawn new witnesses at each
        // enumeration.
        var witnesses = "abcde".Select(label => Spawn($"{label}")).ToList();
        List<string> seen = [];
        // Looks around from inside the destruction of d. By then a and c are gone and no longer
        // found, while d itself still is, which gives b, d, e.
        witnesses[3].whenDestroyed = () => seen.AddRange(Scenes.FindAll<Witness>().Select(witness => witness.Name));
        Step();
        foreach (var doomed in (int[])[0, 2, 3])
            witnesses[doomed].Object.Destroy();
        Step();
        Assert.Equal(["b", "d", "e"], seen);
        Assert.Equal(["b", "e"], Scenes.Active.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_delayed_destruction_runs_on_game_time_and_a_component_can_go_alone()
    {
        var (slow, alone) = (Spawn("slow"), Spawn("alone"));
        // The delay counts game time: two seconds at scale 0 use up none of it, and 0.55 seconds
        // at scale 2 make 1.1, just past the delay of 1.
        slow.Object.Destroy(delay: 1);
        alone.DestroyComponent();
        Time.Scale = 0;
        Run(2);
        // Destroying the component leaves its object alive, but a search on that object no longer
        // finds the component.
        Assert.True(slow != null && alone == null && alone!.Object != null && alone.Find<Witness>() == null);
        Time.Scale = 2;
        Run(0.55f);
        Assert.True(slow == null);
    }

    [Fact]
    public void An_error_in_a_callback_is_logged_and_the_frame_goes_on()
    {
        // The thrower is spawned before the sound one, so the update of the latter shows that the
        // frame went on after the exception.
        Spawn("broken").whenUpdated = () => throw new InvalidOperationException("Splinters");
        Spawn("sound");
        Step();
        Assert.Contains("update sound", diary);
        Assert.Contains("Splinters", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_broadcast_reaches_disabled_components_but_not_inactive_descendants()
    {
        var root = Spawn("root");
        root.Object.AddChild("Off").Add(new Witness("disabled", diary)).Enabled = false;
        root.Object.AddChild("Hidden").Add(new Witness("inactive", diary)).Object.SetActive(false);
        Told();
        root.Object.Broadcast<Witness>(witness => witness.Note("heard"));
        Assert.Equal("heard root, heard disabled", Told());
        // Names are those of the objects, not the diary labels, hence Off and Hidden. With
        // includeInactive the search also returns the one that the broadcast passed over.
        Assert.Equal(["root", "Off", "Hidden"], Scenes.FindAll<Witness>(includeInactive: true).Select(w => w.Name));
    }

    [Fact]
    public void A_signal_skips_listeners_that_were_destroyed_or_removed_while_it_is_raised()
    {
        var (gone, removed, stays) = (Spawn("gone"), Spawn("removed"), Spawn("stays"));
        var signal = new Signal<string>();
        // Added first so that it runs first and takes out a listener that the same raise has not
        // reached yet. The method group makes a new delegate here, which equals the added one
        // because target and method are the same.
        signal.AddListener(_ => signal.RemoveListener(removed.Note));
        foreach (var witness in (Witness[])[gone, removed, stays])
            signal.AddListener(witness.Note);
        gone.Object.Destroy();
        // Being inactive does not silence a listener; it still hears the signal below.
        stays.Object.SetActive(false);
        Step();
        Told();
        signal.Raise("heard");
        Assert.Equal("heard stays", Told());
    }

    [Fact]
    public void A_signal_that_is_never_raised_still_lets_go_of_destroyed_listeners()
    {
        var signal = new Signal<string>();
        foreach (var level in Enumerable.Range(0, 3))
        {
            var listener = Spawn($"level {level}");
            signal.AddListener(listener.Note);
            listener.Object.Destroy();
            Step();
        }
        // The first two are let go although nothing raises the signal. The third is destroyed with
        // no listener added after it and still counts, hence 1 and not 0.
        Assert.Equal(1, signal.ListenerCount);
    }

    [Fact]
    public void Instances_share_nothing_and_a_sample_is_never_called()
    {
        var template = new Template("Tower", root => root.Add(new Witness("tower", diary)));
        Assert.NotSame(template.Sample.Get<Witness>(), template.Build().Get<Witness>());
        // Neither the sample nor a built tree is in a scene, so neither has had a callback.
        Assert.Empty(diary);

        var parent = Scenes.Active.Add("Hill", new(10, 0, 0));
        (parent.Rotation, parent.LocalScale) = (Quaternion.Euler(0, 90, 0), new(2));
        var tower = template.Instantiate(new Vector3(14, 0, 0), Quaternion.Identity, parent);
        // The tower stands 4 to the right of the hill. The hill's quarter turn makes world right
        // its local forward, and its scale of 2 halves the distance, which gives (0, 0, 2).
        Assert.Equal(0, Vector3.Distance(tower.LocalPosition, new(0, 0, 2)), 0.001f);
        parent.Position += Vector3.Up;
        Assert.Equal(0, Vector3.Distance(tower.Position, new(14, 1, 0)), 0.001f);
    }

    /// <summary>
    /// Poses are read between some moves and left unread between others, because a result kept from
    /// an earlier read must not survive a later move of an ancestor.
    /// </summary>
    [Fact]
    public void A_pose_deep_in_a_tree_follows_every_move_whichever_parts_were_looked_at_between()
    {
        var root = Scenes.Active.Add("Root");
        var child = root.AddChild("Child", new(1, 0, 0));
        var grandchild = child.AddChild("Grandchild", new(1, 0, 0));
        Assert.Equal(new(2, 0, 0), grandchild.Position);

        root.Position = new(10, 0, 0);
        // Only the child is read after this move. The grandchild goes through two moves unread and
        // must still arrive at 20 + 1 + 1 = 22.
        Assert.Equal(new(11, 0, 0), child.Position);
        root.Position = new(20, 0, 0);
        Assert.Equal(new(22, 0, 0), grandchild.Position);

        child.LocalPosition = new(2, 0, 0);
        root.Position = new(30, 0, 0);
        Assert.Equal((new(33, 0, 0), new(32, 0, 0)), (grandchild.Position, child.Position));
        // Changing the parent keeps the world position: at 33 under a root at 30 the grandchild is
        // now 3 away, so it follows the root to 43.
        grandchild.SetParent(root);
        root.Position = new(40, 0, 0);
        Assert.Equal(new(43, 0, 0), grandchild.Position);

        // The first is looked at and then moves by itself, which leaves only the last up to date.
        var (first, last) = (root.AddChild("First", new(0, 1, 0)), root.AddChild("Last", new(0, 2, 0)));
        _ = (first.Position, last.Position, grandchild.Position);
        first.LocalPosition = new(0, 3, 0);
        _ = first.Position;
        first.LocalPosition = new(0, 4, 0);
        root.Position = new(50, 0, 0);
        Assert.Equal(
            (new(50, 4, 0), new(53, 0, 0), new(50, 2, 0)),
            (first.Position, grandchild.Position, last.Position)
        );
    }

    [Fact]
    public void A_restart_keeps_the_stored_settings_and_no_static()
    {
        Spawn("old");
        (Time.Scale, App.HasFocus) = (2, false);
        App.FocusChanged.AddListener(_ => { });
        Preferences.SetFloat("Volume", 0.25f);
        // Moves the frame counter off 0, so that the 0 expected after the restart proves a reset.
        Step();
        Restart();
        Assert.Equal((1, 0, true, 0), (Time.Scale, Time.Frame, App.HasFocus, Scenes.FindAll<Witness>().Count));
        Assert.Equal(0.25f, Preferences.GetFloat("Volume"));
    }

    private Witness Spawn(string label) => Spawn(label, new Witness(label, diary));

    private static Witness Spawn(string label, Witness witness) => Scenes.Active.Add(label).Add(witness);

    /// <summary>
    /// Reading empties the diary, so call it once per comparison.
    /// </summary>
    private string Told()
    {
        var told = string.Join(", ", diary);
        diary.Clear();
        return told;
    }
}
