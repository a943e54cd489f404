namespace MZ.Minigame;

/// <summary>A walker stands on the wing of a plane that rolls to a new angle every few seconds, and must not slide off either end.</summary>
public sealed class MiniGameExtremeWalking : MiniGame
{
    private const float kHalfTurn = 180;
    private const float kMoveAnimScale = 1.2f;

    /// <summary>The walker: its object's local x is its place on the wing.</summary>
    public Animator characterAnim = null!;

    /// <summary>The share of the way to the wanted speed that the walker makes up each frame.</summary>
    public float characterLerpSpeed = 0.1f;

    /// <summary>Units a second at full tilt.</summary>
    public required ScaledFloat playerMoveSpeed;
    public SceneObject planeObject = null!;

    /// <summary>The share of the way to the wanted roll that the wing makes up each frame.</summary>
    public float planeLerpSpeed = 0.1f;

    /// <summary>Units a second that the wing pushes the walker downhill at the steepest roll.</summary>
    public required ScaledFloat planeForce;
    public float killZoneDist = 3;
    public SceneObject? outroFailCharacterLeft;
    public SceneObject? outroFailCharacterRight;
    public SceneObject? outroParachuterLeft;
    public SceneObject? outroParachuterRight;
    public SceneObject? outroVictoryCharacter;
    public required ScaledFloat timeBetweenTilts;

    /// <summary>Degrees.</summary>
    public required ScaledFloat minTiltAmount;

    /// <summary>Degrees.</summary>
    public required ScaledFloat maxTiltAmount;
    public float desiredSpeed;
    public float currentSpeed;
    public float currentPlaneForce;
    public bool diedOnLeft;
    public float timeOfNextTilt;

    /// <summary>Level until the first roll is chosen: the wing turns towards it from the first frame.</summary>
    public Quaternion desiredPlaneRotation = Quaternion.Identity;

    public override bool TimeUpWasGameWon() => true;

    public override int GetScore() => FlatScore;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        UpdatePlane();
        UpdateCharacter();
    }

    public override void GameSucceeded() => base.GameSucceeded();

    public override void GameFailed() => base.GameFailed();

    public void UpdatePlane()
    {
        planeObject.Rotation = Quaternion.Slerp(planeObject.Rotation, desiredPlaneRotation, planeLerpSpeed);
        var roll = planeObject.Euler.Z;
        currentPlaneForce = (roll > kHalfTurn ? 360 - roll : -roll) / maxTiltAmount.CurrentVal * planeForce.CurrentVal;
        if (Time.Fixed > timeOfNextTilt)
            RetiltPlane();
    }

    public void UpdateCharacter()
    {
        desiredSpeed = playerMoveSpeed.CurrentVal * Input.Acceleration.X;
        currentSpeed += (desiredSpeed - currentSpeed) * Maths.Clamp01(characterLerpSpeed);
        var walker = characterAnim.Owner;
        walker.LocalXY += new Vector2((currentSpeed + currentPlaneForce) * Time.Delta, 0);
        characterAnim.SetFloat("MoveSpeed", (currentPlaneForce + currentSpeed) * kMoveAnimScale);
        CheckForDeath();
    }

    public void CheckForDeath()
    {
        var place = characterAnim.Owner.LocalXY.X;
        if (place <= -killZoneDist)
        {
            diedOnLeft = true;
            GameFailed();
        }
        else if (place >= killZoneDist)
        {
            diedOnLeft = false;
            GameFailed();
        }
    }

    /// <summary>Rolls the other way from the roll wanted now, by a new amount.</summary>
    public void RetiltPlane()
    {
        var amount = Rng.Range(minTiltAmount.CurrentVal, maxTiltAmount.CurrentVal);
        desiredPlaneRotation = Rotations.AboutZ(desiredPlaneRotation.ToEuler().Z > kHalfTurn ? amount : -amount);
        timeOfNextTilt = Time.Fixed + timeBetweenTilts.CurrentVal;
    }

    protected override void InitGame() => ScaleToDifficulty(playerMoveSpeed, planeForce, timeBetweenTilts, minTiltAmount, maxTiltAmount);

    protected override void StartGame() => base.StartGame();

    protected override int SelectDefeatAnim() => diedOnLeft ? 0 : 1;

    protected override void ShowOutroDefeat()
    {
        if (outroFailCharacterLeft is not null)
        {
            var (fallen, parachuter) = diedOnLeft ? (outroFailCharacterLeft, outroParachuterLeft) : (outroFailCharacterRight, outroParachuterRight);
            TakeWalkersPlace(fallen);
            TakeWalkersPlace(parachuter);
        }

        base.ShowOutroDefeat();
    }

    protected override void ShowOutroVictory()
    {
        if (outroVictoryCharacter is not null)
        {
            var outro = successAnims[0];
            if (characterAnim.Owner.LocalXY.X > 0)
                outro.LocalScale = outro.LocalScale with { X = -outro.LocalScale.X };
            TakeWalkersPlace(outroVictoryCharacter);
        }

        base.ShowOutroVictory();
    }

    private void TakeWalkersPlace(SceneObject? stand)
    {
        if (stand is null)
            return;
        var walker = characterAnim.Owner;
        (stand.Position, stand.Rotation) = (walker.Position, walker.Rotation);
    }
}
