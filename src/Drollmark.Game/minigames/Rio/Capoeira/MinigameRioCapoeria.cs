namespace MZ.Minigame;

/// <summary>A sparring circle to the music of its own band: jump each sweeping kick as its ring closes.</summary>
public sealed class MinigameRioCapoeria : MinigameSingleRing
{
    /// <summary>One music track for each speed of play, slowest first.</summary>
    public List<string> musicArray = [];

    /// <summary>The playback speed of the sparring pair's animations.</summary>
    public float playbackSpeedFactor = 1;

    public int speed { get; private set; }

    /// <summary>The band's track, or null when there is none and the run's own music plays on.</summary>
    private string? Music => TrackAt(musicArray, speed);

    /// <summary>The track for a speed, the last for any speed beyond them, or null when there are none.</summary>
    public static string? TrackAt(IReadOnlyList<string> tracks, float speed) =>
        tracks.Count == 0 ? null : tracks[Math.Clamp((int)speed, 0, tracks.Count - 1)];

    protected override float ClickTimeAt(float difficulty) => (4 - Math.Max(0.25f * difficulty, 2)) / 15;

    protected override void AnswerHit()
    {
        gameAnim.SetTrigger("Jump");
        PlayAudio("Capoeira_Jump");
        PlayAudio("Capoeira_Attack");
        PlayAudio("UI_Select");
    }

    protected override void OnFailed()
    {
        gameAnim.SetBool("Failed", true);
        base.OnFailed();
    }

    protected override void InitGame()
    {
        base.InitGame();
        speed = Math.Clamp((int)GameStateManager.Instance.Difficulty, 0, Math.Max(musicArray.Count - 1, 0));
        gameAnim.Speed = playbackSpeedFactor;

        // The band plays instead of the run's music, never over it.
        playGenericBackTrack = Music is null;
        PlayAudio(Music);
    }

    protected override void StartGame()
    {
        base.StartGame();
        gameAnim.Play("Idle", 0.1f);
    }

    protected override void OnDestroy() => StopAudio(Music);
}
