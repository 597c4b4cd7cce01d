/*
 * Pins down when components get their callbacks, and how hiding, removal, pauses, faults and scene
 * changes affect them. Most tests build a Rig, run frames on it and compare one list of calls,
 * which Heard joins into a text, so order and number are checked at once. Probe writes each
 * callback it gets to a list, and Later does the same for a routine once its wait is over. The
 * last test is about turns and positions instead.
 */
namespace Quennoby.Tests;

public class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void Callbacks_run_phase_by_phase_in_the_order_added_whatever_the_tree()
    {
        using var rig = new Rig(scene =>
        {
            // The object made first gets its component last, so the expected order, a before b,
            // can only come from the order in which components were added.
            var first = scene.Add("first");
            scene.Add("second").Add(new Probe("a", calls));
            first.Add(new Probe("b", calls));
            // A disabled component is still created, but gets no enable, start, step or frame.
            first.Add(new Probe("off", calls) { Enabled = false });
        });
        // A little more than one step, so that rounding cannot leave the frame without its physics
        // step.
        rig.App.Frame(Clock.Step + 0.001f);
        Assert.Equal(
            "a create, a enable, b create, b enable, off create, a start, b start, a step, b step, a frame, b frame, a late, b late", Heard());
    }

    [Fact]
    public void A_hidden_object_comes_to_life_when_shown_and_starts_only_once()
    {
        using var rig = new Rig(_ => { });
        var parent = rig.Scene.Add(new SceneObject("parent") { Active = false });
        parent.Add("child").Add(new Probe("a", calls));
        rig.Frames();
        Assert.Empty(calls);

        // The second round shows that create and start are not repeated, while enable and disable
        // are. The last disable is heard with no frame after it, so hiding takes effect at once.
        // Frames of zero length add no step to the list.
        for (var i = 0; i < 2; i++)
        {
            parent.Active = true;
            rig.App.Frame(0);
            parent.Active = false;
        }
        Assert.Equal("a create, a enable, a start, a frame, a late, a disable, a enable, a frame, a late, a disable", Heard());
    }

    [Fact]
    public void Hiding_ends_routines_but_not_delayed_calls_and_removal_ends_both()
    {
        using var rig = new Rig(_ => { });
        foreach (var name in new[] { "kept", "hidden", "removed" })
        {
            // Any component can own calls and routines; the camera is just a plain one to hand.
            var owner = rig.Scene.Add(name).Add(new Camera());
            owner.After(1, () => calls.Add($"{name} call"));
            owner.Run(Later(Wait.Seconds(1), $"{name} routine"));
        }
        rig.Scene.Find("hidden")!.Active = false;
        rig.Scene.Find("removed")!.Remove();
        // Stops just short of the 1 second that all of them wait for; the next 0.1 goes past it.
        // The kept routine then comes before the kept call, though the call was asked for first.
        rig.Wait(0.95f);
        Assert.Empty(calls);
        rig.Wait(0.1f);
        Assert.Equal("kept routine, kept call, hidden call", Heard());
    }

    [Fact]
    public void A_pause_holds_game_time_and_physics_but_not_frames()
    {
        using var rig = new Rig(_ => { });
        rig.App.Clock.Scale = 0;
        // The probe gets a list of its own, so its callbacks stay out of the text that Heard
        // returns, while Steps can still count them.
        var probe = rig.Scene.Add(new Probe("a", []));
        probe.After(0.1f, () => calls.Add("call"));
        probe.Run(Later(Wait.RealSeconds(0.5f), "real"));
        probe.Run(Later(Wait.EndOfFrame, "end"));
        // One real second at scale 0 is no game time: the waits for the end of the frame and for
        // real time finish, but the call due after 0.1 does not come.
        rig.Wait(1);
        Assert.Equal(("end, real", 0), (Heard(), probe.Steps));

        rig.App.Clock.Scale = 0.5f;
        // At half speed 2.02 real seconds are 1.01 game seconds, which hold 50 steps. The odd 0.01
        // keeps rounding from losing the last one.
        rig.Wait(2.02f);
        Assert.Equal(("end, real, call", 50), (Heard(), probe.Steps));
    }

    [Fact]
    public void A_callback_that_throws_is_logged_once_and_the_frame_goes_on()
    {
        var rig = new Rig(scene =>
        {
            scene.Add("culprit").Add(new Thrower());
            scene.Add(new Probe("a", calls));
        });
        // The probe comes after the culprit and must still get all three frames, while the log
        // holds a single line that names scene, object and component.
        rig.Frames(3);
        Assert.Equal(3, calls.Count(call => call == "a frame"));
        Assert.Contains("scene \"Rig\", object \"culprit\", Thrower", Assert.Single(rig.Lines));
        rig.App.Dispose();
    }

    [Fact]
    public void A_background_load_reports_progress_while_the_old_scene_runs_and_lasting_objects_stay()
    {
        var log = new Log(calls.Add);
        // The log writes to the same list as the delayed calls, so the warning about the unknown
        // scene is compared along with them. The new scene reports 0.25 and 0.75 as it loads.
        using var app = new App([new(0, "old", _ => []), new(1, "new", _ => [0.25f, 0.75f])], new Store(log), log, seed: 1);
        app.Scenes.Open("old");
        Probe leaving = app.Scene.Add(new Probe("leaving", [])), staying = app.Scene.Add(new Probe("staying", []));
        app.Scenes.Lasting.Add(staying.Object);
        // The old scene is gone by the third frame, 0.3 seconds in, so this call never comes due.
        // The one on the lasting object does, within the 2 seconds that the loop runs.
        leaving.After(1, () => calls.Add("too late"));
        staying.After(1, () => calls.Add("still here"));

        app.Scenes.Load("nowhere");
        var load = app.Scenes.LoadInBackground(1)!;
        List<(string, float)> seen = [];
        for (var frame = 0; frame < 20; frame++)
        {
            app.Frame(0.1f);
            seen.Add((app.Scene.Name, load.Progress));
        }
        // The old scene still runs in the frames that show 0.25 and 0.75; the new one is there in
        // the frame that shows 1.
        Assert.Equal([("old", 0.25f), ("old", 0.75f), ("new", 1f)], seen[..3]);
        Assert.Equal((true, true, 20), (load.IsDone, leaving.IsRemoved, staying.Frames));
        Assert.Equal("warning: There is no scene \"nowhere\" in this build., still here", Heard());
    }

    [Fact]
    public void Only_an_object_that_draws_goes_out_of_sight()
    {
        using var rig = new Rig(scene =>
        {
            scene.Add(new Camera());
            // Stands at the same point as the box but has nothing to draw, so it is never reported
            // as seen. Both probes are disabled, which keeps frame callbacks out of the list but
            // not those about sight.
            scene.Add("empty", new(0, 0, 5)).Add(new Probe("empty", calls) { Enabled = false });
            var box = scene.Add("box", new(0, 0, 5));
            box.Add(new Model(new MeshBuilder().Box(default, Vector3.One).Build(), new Material()));
            box.Add(new Probe("box", calls) { Enabled = false });
        });
        rig.Frames(2);
        rig.Scene.Stage.MainCamera!.Object.Rotation = Turn.Yaw(180);
        rig.Frames(2);
        Assert.Equal("empty create, box create, box seen, box unseen", Heard());
    }

    [Fact]
    public void A_positive_yaw_turns_forward_to_the_right_and_children_follow()
    {
        using var rig = new Rig(scene => scene.Add(new Camera()));
        var parent = rig.Scene.Add("parent", new(0, 0, 10));
        var child = parent.Add("child", new(0, 0, 2));
        // Read before the turn, so that a position remembered from here would fail the check
        // below.
        _ = child.Position;
        parent.Angles = new(0, 90, 0);
        // The child is 2 ahead of its parent. A yaw of 90 turns that from (0, 0, 2) to (2, 0, 0),
        // which puts it at (2, 0, 10).
        Assert.True(Vector3.Distance(new(2, 0, 10), child.Position) < 1e-4f);
        Assert.True(rig.Scene.Stage.MainCamera!.ToScreen(child.Position)!.Value.X > 700);

        parent.Angles = new(20, 250, 300);
        // The child has no turn of its own, so it must show its parent's angles, and as they were
        // given: 250, not -110.
        Assert.True(Vector3.Distance(new(20, 250, 300), child.Angles) < 0.01f);
    }

    private string Heard() => string.Join(", ", calls);

    /// <summary>
    /// Nothing in it runs until the routine is started, and the call is noted only if the wait
    /// ends.
    /// </summary>
    private IEnumerable<Wait> Later(Wait wait, string call)
    {
        yield return wait;
        calls.Add(call);
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    /// <summary>
    /// The counts go by name, so probes that share a list need different names.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Component, ISightWatcher
    {
        public int Steps => calls.Count(call => call == $"{name} step");
        public int Frames => calls.Count(call => call == $"{name} frame");

        public void OnSeen() => calls.Add($"{name} seen");
        public void OnUnseen() => calls.Add($"{name} unseen");
        protected override void OnCreate() => calls.Add($"{name} create");
        protected override void OnEnable() => calls.Add($"{name} enable");
        protected override void OnDisable() => calls.Add($"{name} disable");
        protected override void OnStart() => calls.Add($"{name} start");
        protected override void OnStep() => calls.Add($"{name} step");
        protected override void OnFrame() => calls.Add($"{name} frame");
        protected override void OnLateFrame() => calls.Add($"{name} late");
    }
}
