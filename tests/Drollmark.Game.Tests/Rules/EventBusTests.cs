/*
 * Checks the event bus, which calls signal listeners during Dispatch and holds events for the
 * other listeners until Poll. xUnit makes a new instance for each test, so the bus and the list of
 * heard calls start empty.
 */
using Pledge = Drollmark.Game.Foundation.GameObserver.SafetyPledge;
using Stars = Drollmark.Game.Foundation.GameObserver.StationStarHighscore;

namespace Drollmark.Game.Tests.Rules;

public sealed class EventBusTests : RulesRig
{
    private readonly GameObserver bus = new();
    private readonly List<string> heard = [];

    public EventBusTests() => Launch();

    [Fact]
    public void SignalsComeAtOnceAndPollsNewestFirstWithoutWhatWasRaisedMeanwhile()
    {
        bus.ListenSignal<Stars>(this, e => heard.Add($"signal{e.numStars}"));
        // This listener answers at the first Poll. The 9 it raises there is heard at once as a
        // signal, before poll2, and is not polled even the second time.
        bus.ListenOnce<Stars>(null, _ => bus.Dispatch(new Stars { numStars = 9 }));
        bus.Listen<Stars>(this, e => heard.Add($"poll{e.numStars}"));

        bus.Dispatch(new Stars { numStars = 1 });
        bus.Dispatch(new Stars { numStars = 2 });
        bus.Poll();
        bus.Poll();

        Assert.Equal(["signal1", "signal2", "signal9", "poll2", "poll1"], heard);
    }

    [Fact]
    public void AProtectedListenerGoesOnlyByForce()
    {
        bus.Listen<Stars>(this, _ => { });
        bus.ListenSignal<Pledge>(this, _ => { }).cannotDestroy = true;

        // The plain listener goes first, the protected one then resists, and force removes it.
        Assert.Equal([1, 0, 1], [bus.RemoveAll(this, false), bus.RemoveAll(this, false), bus.RemoveAll(this, true)]);
    }

    [Fact]
    public void RunawayNestingStopsAtSevenAndTheBusRecovers()
    {
        bus.ListenSignal<Pledge>(this, e =>
        {
            heard.Add("");
            bus.Dispatch(e);
        });

        bus.Dispatch(new Pledge());
        bus.Dispatch(new Pledge());

        // Each outer dispatch reaches the listener seven times and warns once. The second can only
        // do so if the nesting count has returned to zero.
        Assert.Equal((14, 2), (heard.Count, Warnings.Count));
    }

    [Fact]
    public void EventsAreFoundByTheirFullName()
    {
        Assert.Equal(typeof(Pledge), Observers.FindEventType("GameObserver+SafetyPledge"));
        // The nested name exists, but under another outer class, so it must not match.
        Assert.Null(Observers.FindEventType("SystemObserver+SafetyPledge"));
    }
}
