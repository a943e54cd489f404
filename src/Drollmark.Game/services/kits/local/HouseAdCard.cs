namespace Drollmark.Game.Services;

/// <summary>One full-screen house advert. It is on the root before the card's template runs, which binds its buttons to it.</summary>
public sealed class HouseAdCard : Component
{
    public const float SecondsToReward = 3;

    private float watched;
    private bool closing;

    public required AdType Type { get; init; }

    public bool HasPaid { get; private set; }

    /// <summary>How near the reward is, from 0 to 1.</summary>
    public float Progress => Math.Min(watched / SecondsToReward, 1);

    internal Action? Shown { get; init; }

    internal Action? Clicked { get; init; }

    internal Action? Paid { get; init; }

    internal Action? Closed { get; init; }

    /// <summary>A click on the card itself closes it too, unless that would cost the reward.</summary>
    public void Click()
    {
        Clicked?.Invoke();
        if (Type != AdType.RewardedVideo || HasPaid)
            Close();
    }

    public void Close() => closing = true;

    protected override void OnFirstFrame() => Shown?.Invoke();

    // Late, so that the game behind never sees the key or the click that closed the card.
    protected override void OnLateFrame()
    {
        watched += Time.RealDelta;
        if (closing || Input.CapturedKeyDown(KeyCode.Escape))
        {
            Owner.Destroy();
            Closed?.Invoke();
        }
        else if (Type == AdType.RewardedVideo && !HasPaid && Progress == 1)
        {
            HasPaid = true;
            Paid?.Invoke();
        }
    }
}
