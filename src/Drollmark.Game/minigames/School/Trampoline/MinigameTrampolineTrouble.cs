namespace MZ.Minigame;

/// <summary>The safe-zone game with a jumper, whose animation follows the part of the bar that the indicator is in.</summary>
public sealed class MinigameTrampolineTrouble : MinigameSafeZoneBase
{
    public Animator gameAnimator = null!;

    /// <summary>One for each equal part of the bar, from the left.</summary>
    public string[] barSegmentAnimations = [];
    public string gameAnimChangeSFX = "";

    private int curSegAnim = -1;

    private int Segment => Math.Min((int)(currentTilt * barSegmentAnimations.Length), barSegmentAnimations.Length - 1);

    protected override void InitGame()
    {
        base.InitGame();
        barDirection = ExtensionMethods.RandomBool() ? 1 : -1;
        curSegAnim = Segment;
    }

    protected override void OnTiltRead()
    {
        if (Segment == curSegAnim)
            return;

        curSegAnim = Segment;
        gameAnimator.Play(barSegmentAnimations[curSegAnim], 0, loop: true);
        PlayAudio(gameAnimChangeSFX);
    }
}
