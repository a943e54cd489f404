/*
 * Ties sound to a minigame's progress: the state changes in Enter start the intro sound, settle
 * the music and play the result sounds, and SetOutroOver ends by silencing the minigame's own ids.
 * The music is looked up by the current speed each time, and Audio is asked what is playing, so no
 * field here tracks it.
 */
namespace MZ.Minigame;

// A minigame's sounds, by id (an empty one is silent), and the music that follows the run's speed.
public abstract partial class MiniGame
{
    public bool playGenericBackTrack = true;
    public string audioStart = "";
    public string audioStop = "";
    public string audioFail = "";

    /// <summary>Unlike the others, this plays on after the outro.</summary>
    public string audioFail2 = "";
    public string audioSuccess = "";

    /// <summary>Unlike the others, this plays on after the outro.</summary>
    public string audioSuccess2 = "";
    public string audioIntro = "";
    public string audioGameStart = "";
    public string audioGameStart2 = "";
    public string audioOutroSuccess = "";
    public string audioOutroFail = "";

    private static readonly string[] SpeedTracks = [.. Enumerable.Range(1, 8).Select(speed => $"Music_Speed_{speed}")];

    private string SpeedTrack
    {
        get
        {
            GameStateManager game = GameStateManager.Instance;
            int speed = roundType == RoundType.Safety ? game.SafetyDifficulty : (int)game.Difficulty;
            // Speeds count from 0 but track names from 1: speed 0 gives Music_Speed_1, and 7 or
            // more gives Music_Speed_8.
            return SpeedTracks[Math.Clamp(speed, 0, SpeedTracks.Length - 1)];
        }
    }

    protected static Voice? PlayAudio(string? id) => Audio.Play(id);

    protected static bool StopAudio(string? id) => Audio.Stop(id);

    protected static bool IsPlayingAudio(string? id) => Audio.IsPlaying(id);

    protected void PlayGenericBackTrack()
    {
        // Leaves the right track running, so it does not start over at each intro.
        if (IsPlayingAudio(SpeedTrack))
            return;

        // The speed may have changed since the last track began, so every speed's track is
        // stopped.
        foreach (string track in SpeedTracks)
            StopAudio(track);
        PlayAudio(SpeedTrack);
    }

    protected void StopGenericBackTrack() => StopAudio(SpeedTrack);

    private void PlayIntroAudio()
    {
        PlayAudio(audioIntro);
        if (playGenericBackTrack)
            PlayGenericBackTrack();
        else
            StopGenericBackTrack();
    }

    /// <summary>
    /// Needs bIsVictory to be set already, which Enter does just before the call.
    /// </summary>
    private void PlayResultAudio()
    {
        PlayAudio(bIsVictory ? "Generic_Success" : "Generic_Fail");
        PlayAudio(bIsVictory ? audioSuccess : audioFail);
        PlayAudio(bIsVictory ? audioSuccess2 : audioFail2);
    }

    /// <summary>
    /// Leaves out audioFail2 and audioSuccess2, as well as the music.
    /// </summary>
    private void StopOwnAudio()
    {
        ReadOnlySpan<string> ids =
        [
            audioStart, audioStop, audioFail, audioSuccess, audioIntro, audioGameStart, audioGameStart2, audioOutroSuccess, audioOutroFail,
        ];
        foreach (string id in ids)
            StopAudio(id);
    }
}
