using Drollmark.Tournaments.Faults;

namespace Drollmark.Playtest;

/// <summary>
/// Random input through the whole game. Now and then it stops fooling and tries to get home, to the title or the free map; if it cannot,
/// it has found a dead end.
/// </summary>
public sealed class Monkey(int seed)
{
    private const float AdvertFailureChance = 0.25f;
    private const float SecondsBeforeHeadingHome = 150;
    private const float SecondsAllowedToGetHome = 120;
    private const float PlaysProperlyChance = 0.6f;

    private const float TournamentFailureChance = 0.04f;

    // What a broken or hostile tournament service does; a rule meets the next request or two.
    private static readonly Fault[] TournamentFaults =
    [
        Fault.Refuse, Fault.Drop, Fault.NeverAnswer, Fault.Delay, Fault.Garbage, Fault.EmptyBody, Fault.HugeBody, Fault.EmptyMatchId,
        Fault.MismatchedMatchId, Fault.TraversalId, Fault.FarFutureDate, Fault.UnknownPrizeStatus, Fault.JavascriptClaim,
    ];

    private static readonly KeyCode[] Keys = [KeyCode.Space, KeyCode.Left, KeyCode.Right, KeyCode.Up, KeyCode.Down, KeyCode.A, KeyCode.D, KeyCode.Enter];

    private readonly Random random = new(seed);
    private readonly List<FaultRule> faults = [];
    private GameRig rig = null!;
    private MiniGame? minigame;
    private Action? properPlay;
    private float lastAtHome;

    /// <summary>Whether it stops when the game asks to quit, as a window would.</summary>
    public bool MayQuit { get; init; } = true;

    public int MinigamesSeen { get; private set; }

    /// <summary>How many of the tournament service's answers it has had fail so far.</summary>
    public int FailedRequests => faults.Sum(rule => rule.Hits);

    /// <summary>The names of the buttons that it has clicked.</summary>
    public HashSet<string> Clicked { get; } = [];

    private static bool IsHome => GameStateManager.InstanceOrNull is { TravelRequest: null, paused: false } state && !Input.IsCaptured
        && (state.GameState == GameState.Intro
            || (state.GameState == GameState.Overworld && PinchZoom.Instance is { MovementLocked: false }
                && PanelManager.Instance.IsScreenEnabled(PanelID.MapHUD) && UiHitTest.At(Screen.Centre) is null));

    private DesktopInput Desk => rig.App.Input;

    private bool IsHeadingHome => Time.Real - lastAtHome > SecondsBeforeHeadingHome;

    /// <summary>Goes on until <paramref name="isDone"/>, an error, or the game has been told to quit.</summary>
    public void Roam(GameRig game, Func<bool> isDone)
    {
        (rig, lastAtHome) = (game, Time.Real);
        rig.Stepped += Watch;
        rig.Wait(0.2f);
        rig.ClosesInterstitials = false;
        GameRig.FailAdverts(AdvertFailureChance);
        while (!isDone() && !(MayQuit && rig.App.QuitRequested))
        {
            if (properPlay is null || Chance(0.03))
                Fool();
            if (Chance(TournamentFailureChance))
                FailATournamentRequest();
            rig.Wait(Chance(0.5) ? 0 : random.Range(0, 0.7f));
            if (Time.Real - lastAtHome > SecondsBeforeHeadingHome + SecondsAllowedToGetHome)
                rig.Errors.Add($"A dead end in {GameStateManager.Instance.GameState}, with the buttons: {string.Join(", ", GameRig.ReachableButtons.Select(button => button.Owner))}");
            if (rig.Errors.Count > 0)
                break;
        }

        rig.Stepped -= Watch;
    }

    private void Watch()
    {
        if (IsHome)
            lastAtHome = Time.Real;
        if (MinigameManager.InstanceOrNull?.currentMinigame is var current && current != minigame)
        {
            minigame = current;
            MinigamesSeen += current is null ? 0 : 1;
            properPlay = current is not null && !IsHeadingHome && Chance(PlaysProperlyChance) ? Player.For(current, Skill.Good) : null;
        }

        // A script knows nothing of pauses, adverts and journeys; the monkey takes over for good when one comes.
        // A pause before play has begun counts too, or the script would go on steering the mouse under the pause panel.
        if (minigame is not null && (Time.Delta == 0 || !minigame.IsRunning))
            properPlay = null;
        if (minigame is { IsRunning: true, state: not (MinigameStates.PostGameDelay or MinigameStates.ShowingOutro) })
            properPlay?.Invoke();
        else if (minigame is { IsRunning: true })
            properPlay = null;
    }

    private void Fool()
    {
        rig.App.SetFocus(true);
        switch (random.Next(IsHeadingHome ? 60 : 100))
        {
            // At home Escape asks to quit, and a monkey that quits all the time sees little of the game.
            case < 8 when !IsHome || Chance(0.1):
                rig.Press(KeyCode.Escape);
                break;
            case < 40:
                ClickAButton();
                break;
            case < 52:
                ClickAThing();
                break;
            case < 66:
                rig.Click(Anywhere());
                break;
            case < 80:
                Drag(Chance(0.8) ? MouseButton.Left : MouseButton.Right);
                break;
            case < 85:
                Desk.TurnWheel(random.Next(-4, 5));
                break;
            case < 96:
                Desk.SetKey(Keys[random.Next(Keys.Length)], down: Chance(0.3));
                Desk.SetKey(KeyCode.Space, down: false);
                break;
            case < 99:
                rig.App.SetFocus(false);
                break;
            default:
                rig.Clock.Now += TimeSpan.FromHours(Chance(0.1) ? random.Next(30) : 0.05);
                break;
        }
    }

    /// <summary>Has the tournament service, once it runs, fail the next request or two in one of its ways.</summary>
    private void FailATournamentRequest()
    {
        if (rig.Tournaments.Server is not { } server)
            return;
        var fault = TournamentFaults[random.Next(TournamentFaults.Length)];
        faults.Add(server.Faults.Add(fault, times: random.Next(1, 3), delay: TimeSpan.FromMilliseconds(random.Next(50, 3000))));
        if (Chance(0.05))
            server.Faults.ExpireEverySession();
    }

    private void ClickAButton()
    {
        if (GameRig.ReachableButtons.ToList() is not [_, ..] buttons)
            return;
        var button = buttons[random.Next(buttons.Count)];
        Clicked.Add(button.Owner.Name);

        // Sometimes twice in a hurry, as people do.
        var place = button.ScreenCentre;
        for (var clicks = Chance(0.2) ? 2 : 1; clicks > 0; clicks--)
            rig.Click(place);
    }

    private void ClickAThing()
    {
        if (Camera.Main is { } camera && Scenes.FindAll<TouchableObject>() is [_, ..] things)
            rig.Click(camera.WorldToScreen(things[random.Next(things.Count)].Owner.Position).XY);
    }

    private void Drag(MouseButton button)
    {
        var (from, to, steps) = (Anywhere(), Anywhere(), random.Next(1, 25));
        Desk.MoveMouse(from);
        Desk.SetButton(button, true);
        for (var step = 1f; step <= steps; step++)
        {
            rig.Step();
            Desk.MoveMouse(Vector2.Lerp(from, to, step / steps));
        }

        Desk.SetButton(button, false);
    }

    // A little beyond the screen too: a window has bars, and a drag can leave it.
    private Vector2 Anywhere() => new Vector2(random.Range(-0.03f, 1.03f), random.Range(-0.03f, 1.03f)) * Screen.Size;

    private bool Chance(double probability) => random.NextDouble() < probability;
}
