/*
 * Checks the order in which the engine runs component hooks, waits, scene changes and destruction,
 * and what outlives a pause, a scene or an application. A test builds objects, queues work, moves
 * time on with Step and compares what was written to the Heard list. Probe writes an entry as a
 * hook runs, and AssertHeard covers what was heard since the AssertHeard before it. TestScenes
 * builds the scenes loaded by name and keeps a Heard list of its own, apart from the one the tests
 * inherit.
 */
namespace Drollmark.Engine.Tests;

public class LifeCycleTests : EngineTest
{
    [Fact]
    public void AStepRunsItsPhasesInOrder()
    {
        // The object made first gets its probe last, so a coming before b shows that hooks follow
        // the order in which components were added, not the place in the tree.
        var (earlierInTheTree, thing) = (At(0, 0), At(0, 0));
        thing.Add<Animator>().State("Only", new Clip(1).At(0, () => Heard.Add("animator")));
        var probe = thing.Add(new Probe(Heard, "a"));
        earlierInTheTree.Add(new Probe(Heard, "b"));
        probe.StartRoutine(Routine.Call(Wait.EndOfFrame, () => Heard.Add("end")));
        probe.After(0, () => Heard.Add("delayed"));
        // Destroyed before the step begins, yet the object still goes through the whole step; its
        // disable and destroy hooks come after the end-of-frame routine.
        thing.Destroy();
        Step();
        AssertHeard(
            "a.create a.enable b.create b.enable a.first b.first a.fixed b.fixed a.frame b.frame delayed animator a.late b.late end a.disable a.destroy");
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void ATreeComesToLifeOnlyWhenCompleteAndActive()
    {
        Template template = root =>
        {
            root.Add(new Probe(Heard, "a"));
            root.AddChild("Shown").Add(new Probe(Heard, "b"));
            // Switched off while the template is still building, so c misses the wake-up of the
            // others and gets its create and enable hooks once made active.
            root.AddChild("Hidden").Add(new Probe(Heard, "c")).Owner.SetActive(false);
            Heard.Add("built");
        };
        var made = template.Spawn();
        AssertHeard("built a.create b.create a.enable b.enable");
        made["Hidden"].SetActive(true);
        AssertHeard("c.create c.enable");
    }

    [Fact]
    public void AThrowingHookIsLoggedWithItsPathAndTheStepGoesOn()
    {
        new SceneObject("Culprit").Add<Thrower>();
        At(0, 0).Add(new Probe(Heard, "a"));
        Step();
        Assert.Contains("/Culprit: ", Assert.Single(Errors));
        Assert.Contains("a.frame", Heard);
    }

    [Fact]
    public void PauseAndDeactivationStopTheRightWaits()
    {
        var host = At(0, 0).Add<CanvasGroup>();
        host.StartRoutine(Routine.Call(Wait.Seconds(0.5f), () => Heard.Add("cut-off")));
        host.StartRoutine(Routine.Call(Wait.RealSeconds(0.5f), () => Heard.Add("real")));
        host.After(0.5f, () => Heard.Add("delayed"));
        Time.Scale = 0;
        // Thirty steps make half a second at sixty a second. With the scale at 0 that time passes
        // for RealSeconds but not for Seconds or After.
        Step(30);
        AssertHeard("real");
        Assert.Equal(0, Time.Fixed);

        Time.Scale = 1;
        // Switching the owner off and on ends the Seconds routine for good but leaves the After
        // call pending, so cut-off is not heard and delayed comes on the thirtieth scaled step.
        host.Owner.SetActive(false);
        host.Owner.SetActive(true);
        Step(29);
        AssertHeard("");
        Step();
        AssertHeard("delayed");
    }

    [Fact]
    public void ScenesReplaceOrJoinEachOtherAndLastingObjectsSurvive()
    {
        var (lasting, passing) = (At(0, 0), At(0, 0));
        lasting.KeepAcrossScenes();
        Singleton<Mask>.Instance = passing.Add<Mask>();
        Scenes.Loaded += (scene, mode) => Heard.Add($"+{scene.Name}:{mode}");
        Scenes.Unloaded += scene => Heard.Add($"-{scene.Name}");
        // By the end of one step the requests have taken effect in the order asked: One replaces
        // Empty and takes passing with it, Two joins One, and the unknown name costs a logged
        // error.
        Scenes.Load("One");
        Scenes.Load("Two", SceneLoadMode.Additive);
        Scenes.Load("Nowhere");
        Step();
        AssertHeard("-Empty +One:Alone +Two:Additive");
        Assert.Equal(("One", true, false), (Scenes.Active.Name, lasting.IsAlive(), passing.IsAlive()));
        Assert.Null(Singleton<Mask>.Instance);
        Assert.Contains("Nowhere", Assert.Single(Errors));

        Scenes.Unload("One");
        Step();
        Assert.Equal("Two", Scenes.Active.Name);
    }

    [Fact]
    public void APreparedSceneIsBuiltOnceAsleepAndOnlyWokenByItsLoad()
    {
        var log = TestScenes.Heard.Value;
        Scenes.Load("One");
        Scenes.Prepare("Logged");
        Scenes.Prepare("Logged");
        Step(3);
        Assert.Equal(["built Logged"], log);
        var prepared = Scenes.GetPrepared("Logged");
        Assert.Equal((true, null, 2), (prepared is not null, Scenes.Get("Logged"), Scenes.All.Count));
        // Even a search that includes inactive objects must miss the Mask that BuildLogged adds
        // for this check.
        Assert.Null(Scenes.Find<Mask>(includeInactive: true));

        Scenes.Load("Logged", SceneLoadMode.Additive);
        Step();
        Assert.Equal(["built Logged", "created", "frame"], log);
        Assert.Equal((null, prepared), (Scenes.GetPrepared("Logged"), Scenes.Get("Logged")));
        Assert.Equal("One", Scenes.Active.Name);

        // Loading another scene alone lets a prepared one go, unwoken; the next load builds it anew.
        log.Clear();
        Scenes.Prepare("Logged");
        Scenes.Load("Two");
        Scenes.Load("Logged");
        Step();
        // Two built entries but one created: the copy prepared first was dropped without waking
        // when Two replaced everything.
        Assert.Equal(["built Logged", "built Logged", "created", "frame"], log);
        Assert.Equal("Logged", Scenes.Active.Name);
        Assert.Empty(Errors);
    }

    [Fact]
    public void ANewApplicationStartsWithCleanStaticsAndTheSameChance()
    {
        var counter = new AppStatic<int>(() => 5);
        counter.Value++;
        var drawn = Rng.Value;
        using var second = new App(new AppHost(), typeof(EngineTest).Assembly);
        Assert.Equal((5, drawn), (counter.Value, Rng.Value));
    }

    [Fact]
    public void WorldPlacesFollowParentsAndSurviveReparenting()
    {
        var parent = At(1, 0);
        var child = At(2, 0, parent);
        AssertNear(new(3, 0), child.XY);
        (parent.LocalAngle, parent.LocalScale) = (90, new Vector3(2));
        // The child's (2, 0) is doubled to (4, 0), turned by 90 degrees to (0, 4) and moved by the
        // parent's (1, 0).
        AssertNear(new(1, 4), child.XY);
        child.SetParent(null);
        AssertNear(new(1, 4), child.LocalXY);
        Assert.Equal(90, child.LocalAngle, 0.01);
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Probe(List<string> heard, string name) : Component
    {
        protected override void OnCreate() => heard.Add($"{name}.create");

        protected override void OnEnable() => heard.Add($"{name}.enable");

        protected override void OnFirstFrame() => heard.Add($"{name}.first");

        protected override void OnFixedStep() => heard.Add($"{name}.fixed");

        protected override void OnFrame() => heard.Add($"{name}.frame");

        protected override void OnLateFrame() => heard.Add($"{name}.late");

        protected override void OnDisable() => heard.Add($"{name}.disable");

        protected override void OnDestroy() => heard.Add($"{name}.destroy");
    }
}

internal static class TestScenes
{
    /// <summary>What the scene "Logged" and its one component have done.</summary>
    public static readonly AppStatic<List<string>> Heard = new(() => []);

    [Scene("One")]
    [Scene("Two")]
    private static void Build(SceneObject root) => root.AddChild("Thing");

    [Scene("Logged")]
    private static void BuildLogged(SceneObject root)
    {
        Heard.Value.Add($"built {root.Name}");
        root.AddChild("Thing").Add<Logger>().Owner.Add<Mask>();
    }

    private sealed class Logger : Component
    {
        protected override void OnCreate() => Heard.Value.Add("created");

        protected override void OnFrame()
        {
            // Recorded once, so that the expected list does not depend on how many steps run.
            if (!Heard.Value.Contains("frame"))
                Heard.Value.Add("frame");
        }
    }
}
