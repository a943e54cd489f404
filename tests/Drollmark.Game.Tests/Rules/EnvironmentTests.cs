/*
 * Checks settings read from a table, objects that remove themselves by environment or platform,
 * and event channels raised by animator states. The constructor launches the app as if on Windows,
 * which gives the platform cases the same answer on any machine. The settings table is written
 * after the launch, so these tests rely on it being read at first use.
 */
using Tallowby.Events;
using Tallowby.Management;

namespace Drollmark.Game.Tests.Rules;

public sealed class EnvironmentTests : RulesRig
{
    private const string SettingsPath = "Tallowby/EnvironmentSettings";

    public EnvironmentTests() => Launch(host => new App(host with { Platform = RuntimePlatform.Windows }, typeof(RulesRig).Assembly));

    [Fact]
    public void AFailedLoadIsTriedAgainAndTheLastDuplicateWins()
    {
        Tables[SettingsPath] = "{ broken";
        // The broken table gives the caller's default and one error. The failure is not
        // remembered, so the mended table is read on the next call.
        Assert.Equal(5, EnvironmentSettings.GetVariable("n", 5));
        Assert.Single(Errors);

        Tables[SettingsPath] = """{"name":"Test","variables":[{"key":"n","value":"1"},{"key":"n","value":"2.5"}]}""";
        // The later "2.5" replaces "1" with a warning. It is not a whole number, so the int call
        // falls back to 5.
        Assert.Equal((2.5f, 5), (EnvironmentSettings.GetVariable("n", 0f), EnvironmentSettings.GetVariable("n", 5)));
        Assert.Single(Warnings);
    }

    [Fact]
    public void ObjectsAreCulledOnlyWhereTheySay()
    {
        Tables[SettingsPath] = """{"name":"Test"}""";
        PlatformFlags windows = PlatformFlags.RuntimeCache.GetPlatformMask(RuntimePlatform.Windows);
        // In order: a matching name, one that differs only in case, the current platform, and all
        // platforms but that one. Only the first and third objects go.
        Component[] cullers =
        [
            new DestroyForEnvironment { DestroyForEnvironments = ["Other", "Test"] },
            new DestroyForEnvironment { DestroyForEnvironments = ["test"] },
            new DestroyForPlatforms { DestroyOnPlatforms = windows },
            new DestroyForPlatforms { DestroyOnPlatforms = ~windows.mask },
        ];
        var objects = Array.ConvertAll(cullers, culler => new SceneObject("Thing").Add(culler).Owner);
        Step();

        Assert.Equal([false, true, false, true], objects.Select(thing => thing.IsAlive() && thing.IsActive));
        Assert.Equal(["Empty", "MacOS | Windows", "Everything"], new PlatformFlags[] { 0, 3, -1 }.Select(flags => flags.ToString()));
    }

    [Fact]
    public void AStateRaisesItsChannelForListenersThatAreRunning()
    {
        var (channel, heard) = (new Event_Bool(), new List<bool>());
        var listener = new SceneObject("Listener")
            .Add(new EventListener_Bool { MonitoredEvent = new Event_Bool(), invertEventParameter = true });
        listener.OnEventRaised += heard.Add;
        // The listener is already running on another channel, so setting this one must move its
        // subscription.
        listener.MonitoredEvent = channel;
        var animator = new SceneObject("Animated").Add<Animator>();
        animator.State("Idle");
        animator.State("Busy", Clip.Loop(1)).With(new StateMachineEventRaiser_Bool
        {
            raiseOnEvents = StateMachineEvents.StateEnter | StateMachineEvents.StateExit,
            raisedEvent = channel,
            parameter1 = true,
        });

        // Entering Busy raises true and leaving it for Idle raises true again; the listener
        // inverts both to false.
        foreach (var state in new[] { "Busy", "Idle" })
        {
            animator.Play(state);
            Step(5);
        }

        listener.Enabled = false;
        // Inverted, this would be heard as true if the disabled listener still listened.
        channel.Invoke(false);
        Assert.Equal([false, false], heard);
    }
}
