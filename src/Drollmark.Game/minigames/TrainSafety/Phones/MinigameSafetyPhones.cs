namespace MZ.Minigame;

/// <summary>
/// People on a platform drop their phones and reach over the edge after them. Each must be held back, by a finger of its own, until the
/// train has been and gone.
/// </summary>
public sealed class MinigameSafetyPhones : MiniGame
{
    public PhoneCharacter[] characters = [];
    public TouchCamera touchCamera = null!;

    private readonly List<Vector2> touchPositions = [];
    private readonly List<PhoneCharacter> charactersBeingTouched = [];
    private float gameTime;

    public override bool TimeUpWasGameWon() => MarkTheUnsafe();

    public override float GetGameTime() => gameTime;

    public override int GetScore() => FlatScore;

    public bool IsCharacterTouched(PhoneCharacter character) => charactersBeingTouched.Contains(character);

    /// <summary>Someone held back has been let go, and reaches out again.</summary>
    public void CharacterWasReleased()
    {
        if (state != MinigameStates.InPlay)
            return;
        MarkTheUnsafe();
        GameFailed();
    }

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        touchPositions.Clear();
        charactersBeingTouched.Clear();
        foreach (var touch in Input.Touches)
            touchPositions.Add(touch.Position);
        foreach (var position in touchPositions)
        {
            if (touchCamera.CheckForTouchingGameObject(position)?.GetInParents<PhoneCharacter>() is { } character)
                charactersBeingTouched.Add(character);
        }
    }

    public void MakeCharsDropPhones()
    {
        var count = Math.Clamp(GameStateManager.Instance.SafetyDifficulty, 1, characters.Length);
        var chosen = new bool[characters.Length];
        for (var n = 0; n < count; n++)
        {
            var index = Rng.Range(0, characters.Length);
            while (chosen[index])
                index = (index + 1) % characters.Length;
            chosen[index] = true;
        }

        PlayAudio("Phone_Drop");
        for (var i = 0; i < characters.Length; i++)
        {
            if (chosen[i])
                characters[i].DropPhone();
        }
    }

    // Without an intro of its own, the intro is declared over by the base as the manager enters it, not here in the set-up.
    protected override void InitGame()
    {
        foreach (var character in characters)
            character.Init(this);
        MakeCharsDropPhones();
        TotalGameTime.UpdateScaling(GameStateManager.Instance.SafetyDifficulty);
        gameTime = TotalGameTime.CurrentVal;
    }

    /// <summary>Several fingers hold several people: from now, a right click leaves one where it is.</summary>
    protected override void StartGame()
    {
        base.StartGame();
        Input.AllowsRestingFingers = true;
    }

    private bool MarkTheUnsafe()
    {
        var allSafe = true;
        foreach (var character in characters)
        {
            if (character.IsSafe())
                continue;
            character.Fail();
            allSafe = false;
        }

        return allSafe;
    }
}
