/*
 * Checks panel navigation, the popup queue, a carousel and kids mode on a small canvas that the
 * constructor builds. Popup tests queue questions through Ask, whose answers are written to a
 * shared list, so both their order and their number can be checked. Settled lets the panels finish
 * changing before it reads which ones are enabled.
 */
using PopupInfo = Drollmark.Game.Foundation.PopupMessageBase.PopupInfo;

namespace Drollmark.Game.Tests.Rules;

public sealed class PanelTests : RulesRig
{
    private readonly List<string> ran = [];
    private readonly PopupWindowUI window = new();
    private readonly Label message = new();

    public PanelTests()
    {
        Launch();
        Scenes.Active.Root.Spawn("Canvas", canvas =>
        {
            canvas.Add<Canvas>();
            canvas.Add(new PanelManager { initialPanels = [PanelID.MapHUD], FallbackReturnToPanel = PanelID.MapHUD });
            canvas.Panel(PanelID.MapHUD);
            canvas.Panel(PanelID.Settings);
            canvas.Panel(PanelID.Shop);
            SceneObject popups = canvas.Panel(PanelID.Popups).Owner;
            popups.Add(window);
            // The label is kept in a field so that tests can read which popup is on show.
            popups.AddChild("Default").Add(new PopupWindowContainer { messageText = popups.Add(message) });
        });
        Step();
    }

    private static PanelManager Panels => PanelManager.Instance;

    [Fact]
    public void TheWayBackRetracesTheWayIn()
    {
        Assert.Equal([PanelID.MapHUD], Settled());
        Panels.SwitchToScreen(PanelID.MapHUD, PanelID.Settings);
        Panels.SwitchToScreen(PanelID.Settings, PanelID.Shop);
        // Shop is open already, so enabling it again must not add a step to the way back.
        Panels.EnableScreen(PanelID.Shop);

        Panels.NavigateBack();
        Assert.Equal([PanelID.Settings], Settled());
        // This canvas has no such panel. Asking for it must not stop the next step back from
        // ending at the map.
        Panels.ReturnToScreen(PanelID.Advent);
        Panels.NavigateBack();
        Assert.Equal([PanelID.MapHUD], Settled());
        Assert.Equal(1, Panels.Get(PanelID.MapHUD)!.canvasGroup.Alpha);
    }

    [Fact]
    public void EachPopupRunsItsOwnActionOnceThoughAnotherWaits()
    {
        Ask("first");
        Ask("second");
        // A notice without callbacks takes its turn in the queue, and confirming it adds nothing
        // to the list.
        window.PopupOrQueue(new PopupInfo(message: "notice"));
        Ask("last");

        // The three answers go to first, second and the notice in turn, with no step between them,
        // which leaves last on show.
        window.PopupConfirmed();
        window.PopupCancelled();
        window.PopupConfirmed();
        Assert.Contains(PanelID.Popups, Settled());
        Assert.Equal("last", message.Text);

        Player.SetKey(KeyCode.Escape, down: true);
        Step();
        // Escape has already answered the last popup, so this late confirm must not add "last
        // yes".
        window.PopupConfirmed();
        Assert.Equal(["first yes", "second no", "last no"], ran);
        Assert.DoesNotContain(PanelID.Popups, Settled());
    }

    [Fact]
    public void APopupQueuedWhileTheWindowClosesFollowsIt()
    {
        // The callback queues a popup while its own is being closed, so the panel must stay open
        // for the new one.
        window.PopupOrQueue(new PopupInfo(confirmCallback: () => Ask("follow-up")));
        Step();
        window.PopupConfirmed();

        Assert.Contains(PanelID.Popups, Settled());
        Assert.Equal("follow-up", message.Text);
    }

    [Fact]
    public void ACarouselTurnsAWholePageForASwipeOrANotchOfTheWheel()
    {
        var carousel = new Carousel { numItems = 3 };
        Panels.Owner.Spawn("Pages", root =>
        {
            root.Add(new Box { Size = new Vector2(600, 300) });
            root.Add(new ScrollView { Horizontal = true, Content = root.AddChild("Strip").Add(new Box { Size = new Vector2(1800, 300) }) });
            root.Add(carousel);
            root.Add<TouchGestures>();
        });
        Step();

        // Three pages of 600 scroll between 0 and 1, so the middle page lies at 0.5. A swipe of
        // only 80 must still go all the way there.
        Stroke(Screen.Centre, Screen.Centre - new Vector2(80, 0));
        StepUntil(() => !carousel.scrolling);
        Assert.Equal(0.5f, carousel.Owner.Require<ScrollView>().HorizontalPosition, 0.001f);

        Player.TurnWheel(-1);
        Step(60);
        Assert.Equal(2, carousel.currentIndex);
    }

    [Fact]
    public void KidsModeHidesEveryRegisteredObject()
    {
        // Several objects are used so that one skipped while the others are being hidden would be
        // noticed.
        SceneObject[] offers = [new("A"), new("B"), new("C")];
        Array.ForEach(offers, offer => offer.Add<DisableIfKidsMode>());
        SaveState.Save(SaveState.kIsKidsMode, true);
        DisableIfKidsMode.OnKidsModeModified();

        Assert.DoesNotContain(offers, offer => offer.IsActive);
    }

    private void Ask(string name) => window.PopupOrQueue(
        new PopupInfo(message: name, confirmCallback: () => ran.Add($"{name} yes"), cancelCallback: () => ran.Add($"{name} no")));

    private PanelID[] Settled()
    {
        Step(30);
        // The panels come in enum order, not in the order they were opened.
        return [.. Enum.GetValues<PanelID>().Where(Panels.IsScreenEnabled)];
    }
}
