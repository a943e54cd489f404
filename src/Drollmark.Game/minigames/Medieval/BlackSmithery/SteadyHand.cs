namespace MZ.Minigame;

/// <summary>
/// The hand that holds the work still, on a desktop. A device at rest there is exactly still, so holding still is made a thing to do:
/// the button held down is the grip, and the pointer's drift from where it went down is read as tilt. Each blow of the hammer jolts
/// the hand further the same way, which the player takes back by moving the pointer against it, so that a hand that only stays put
/// is knocked out of true in the end. Let go once play is under way, and the work slips.
/// </summary>
public sealed class SteadyHand : MinigameEventListener
{
    /// <summary>What a hand that has let go reads as: more wobble than any game allows.</summary>
    public const float kSlip = 1;

    /// <summary>The jolts never add up to more than this, so that the pointer can always take them back.</summary>
    private const float kMostKnock = 0.7f;

    /// <summary>Seconds of play in which the button may still be coming down.</summary>
    public float graceTime = 0.5f;

    /// <summary>Seconds between the blows of the hammer.</summary>
    public required ScaledFloat blowInterval;

    /// <summary>How far a blow jolts the hand, in tilt: the least and the most.</summary>
    public required ScaledFloat leastJolt;
    public required ScaledFloat mostJolt;

    private float startTime;
    private bool isStarted;
    private float way;

    /// <summary>The tilt that the blows so far have added and the player has not taken back.</summary>
    public float Knock { get; private set; }

    /// <summary>The fixed time of the next blow.</summary>
    public float NextBlow { get; private set; } = float.MaxValue;

    public bool IsLetGo => isStarted && !Input.PointerHeld && Time.Fixed - startTime > graceTime;

    /// <summary>The hand's forward tilt, as the device's acceleration y would give it.</summary>
    public float Tilt => Input.Acceleration.Y + Knock + (IsLetGo ? kSlip : 0);

    /// <summary>A blow has landed, with the jolt it gave.</summary>
    public event Action<float>? Struck;

    public override Action? GetMinigameStarted() => () =>
    {
        foreach (var value in (ReadOnlySpan<ScaledFloat>)[blowInterval, leastJolt, mostJolt])
            value.UpdateScaling(GameStateManager.Instance.Difficulty);
        (startTime, isStarted, Knock) = (Time.Fixed, true, 0);
        way = Rng.Value < 0.5f ? -1 : 1;
        NextBlow = Time.Fixed + blowInterval.CurrentVal;
    };

    public override Action? GetMinigameUpdate() => () =>
    {
        if (Time.Fixed < NextBlow)
            return;

        var jolt = Rng.Range(leastJolt.CurrentVal, mostJolt.CurrentVal);
        if (Math.Abs(Knock + (way * jolt)) > kMostKnock)
            way = -way;
        Knock += way * jolt;
        NextBlow += blowInterval.CurrentVal;
        Struck?.Invoke(way * jolt);
    };

    public override Action? GetMinigameSuccess() => Stop;

    public override Action? GetMinigameFailed() => Stop;

    private void Stop() => NextBlow = float.MaxValue;
}
