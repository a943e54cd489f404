/*
 * Compares the hand's tilt with the tilt at the start of play on each update, and ends the game as
 * lost once the gap passes maxWobble. Below that limit the gap picks one of three states, which
 * choose the nervous sound and are passed to the animator as "Wobble". StartGame must take the
 * starting tilt before the comparison means anything. Either result stops the sounds.
 */
namespace MZ.Minigame;

/// <summary>Hold the work still for the blind blacksmith until the time is up: too much wobble and the hammer comes down wrong.</summary>
public sealed class MiniGameMedievalBlackSmithery : MiniGame
{
    private const float kCalmShare = 0.25f;
    /// <summary>
    /// A multiple of the calm limit, not of maxWobble. With maxWobble at 0.4, calm ends at 0.1, the
    /// middle state at 0.25, and the game is lost above 0.4.
    /// </summary>
    private const float kNervousFactor = 2.5f;

    public Animator characterAnim = null!;

    /// <summary>In tilt.</summary>
    public required ScaledFloat maxWobble;
    public string audioNervousState1 = "BlindBlacksmithery_SFX_Gameplay_Nervous Bones_LOOP_1Low";
    public string audioNervousState2 = "BlindBlacksmithery_SFX_Gameplay_Nervous Bones_LOOP_2Medium";
    public string audioNervousState3 = "BlindBlacksmithery_SFX_Gameplay_Nervous Bones_LOOP_3High";

    /// <summary>What stands for the device's forward tilt: on a desktop, the hand that grips the work.</summary>
    public SteadyHand hand = null!;
    public float currentWobble;
    public float initialAccel;
    public WobbleState wobbleState;

    /// <summary>
    /// The numbers matter: they go to the animator, where BlackSmitheryTemplate turns 0, 1 and 2
    /// into the smith's mood and pace.
    /// </summary>
    public enum WobbleState
    {
        State1 = 0,
        State2 = 1,
        State3 = 2,
    }

    /// <summary>
    /// Running out of time is the win here, as the only loss in this class comes from wobbling too
    /// far.
    /// </summary>
    public override bool TimeUpWasGameWon() => true;

    public override int GetScore() => FlatScore;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        currentWobble = Math.Abs(initialAccel - hand.Tilt);
        var calm = maxWobble.CurrentVal * kCalmShare;
        if (currentWobble < calm)
        {
            wobbleState = WobbleState.State1;
            PlayUnlessPlaying(audioNervousState1);
        }
        else if (currentWobble > calm && currentWobble < kNervousFactor * calm)
        {
            wobbleState = WobbleState.State2;
            PlayUnlessPlaying(audioNervousState2);
            Audio.Stop(audioNervousState1);
        }
        else
        {
            wobbleState = WobbleState.State3;
            PlayUnlessPlaying(audioNervousState3);
            Audio.Stop(audioNervousState1);
            Audio.Stop(audioNervousState2);
        }

        characterAnim.SetInt("Wobble", (int)wobbleState);
        // Comes last, so that StopNerves also silences a sound started earlier in the same update.
        if (currentWobble > maxWobble.CurrentVal)
            GameFailed();
    }

    public override void GameSucceeded()
    {
        base.GameSucceeded();
        StopNerves();
    }

    public override void GameFailed()
    {
        base.GameFailed();
        StopNerves();
    }

    protected override void InitGame()
    {
        wobbleState = WobbleState.State1;
        ScaleToDifficulty(maxWobble);
    }

    protected override void StartGame()
    {
        base.StartGame();
        initialAccel = hand.Tilt;
    }

    private static void PlayUnlessPlaying(string sound)
    {
        // Called on every update, so without this check the sound would start over each time.
        if (!Audio.IsPlaying(sound))
            Audio.Play(sound);
    }

    private void StopNerves()
    {
        Audio.Stop(audioNervousState1);
        Audio.Stop(audioNervousState2);
        Audio.Stop(audioNervousState3);
    }
}
