namespace MZ.Minigame;

/// <summary>
/// A dive from the high board: the longer the finger is held, the farther the diver springs, and letting go sends him off. Landing close
/// enough to the pool wins.
/// </summary>
public sealed class MinigameWaterDive : MiniGame
{
    /// <summary>The least step along the dive when the preview looks for its next dot.</summary>
    private const float kPreviewStep = 0.001f;

    public Animator poolAnim = null!;
    public SceneObject poolPivot = null!;
    public Animator characterPreDive = null!;
    public SceneObject characterDivingPivot = null!;
    public SceneObject characterFailPivot = null!;

    /// <summary>The height of the dive over its progress from 0 to 1, as a share of the drop to the water, negative downwards.</summary>
    public Curve diveVerticalTrajectory = new((0, 0), (1, -1, Ease.In));

    /// <summary>How far through its turn the diver is over the dive's progress.</summary>
    public Curve diveRotationCurve = Curve.Linear(0, 1);
    public float diveRotationStart = -80;
    public float diveRotationEnd = -180;

    public SceneObject lineSegmentParent = null!;
    public Func<SceneObject, SceneObject> lineSegmentPrefab = parent => parent.AddChild("Dot");
    public float lineSegmentDist = 0.1f;
    public int maxLineSegments = 20;

    /// <summary>The dive's progress at the first dot of the preview.</summary>
    public float lineSegmentStart = 0.25f;

    public float poolBaseXOffset;
    public ScaledFloat poolScaledXOffset = new(0, 0.5f, 0.5f);
    public float diveEndYOffset = 0.5f;

    /// <summary>Dive progress per second.</summary>
    public ScaledFloat diveSpeed = new(1, 1.7f);

    /// <summary>Horizontal reach per second held.</summary>
    public ScaledFloat horizPower = new(5, 10, 10);
    public float successPosAccuracy = 0.25f;

    public DiveStates diveState;
    public float heldTime;
    public SceneObject[] lineSegments = [];
    public float lineSegmentDistSqr;
    public float diveProgress;
    public Vector3 diveStartPos;
    public float diveEndPosY;
    public Vector3 diveEulerAngles;

    public enum DiveStates
    {
        PreDive = 0,
        HoldingDown = 1,
        Releasing = 2,
        Diving = 3,
        Success = 4,
        Fail = 5,
    }

    public override int GetScore() => RatioScore;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        switch (diveState)
        {
            case DiveStates.PreDive when Finger.Tapped:
                SetDiveState(DiveStates.HoldingDown);
                break;
            case DiveStates.PreDive:
                break;
            case DiveStates.HoldingDown when Input.PointerHeld:
                heldTime += Time.Delta;
                UpdateLineSegmentPositions();
                break;
            case DiveStates.HoldingDown:
                SetDiveState(DiveStates.Releasing);
                break;
            case DiveStates.Diving:
                Dive();
                break;
            case DiveStates.Releasing or DiveStates.Success or DiveStates.Fail:
                break;
            default:
                throw new InvalidOperationException("Unhandled state " + diveState);
        }
    }

    public void SetDiveState(DiveStates newState)
    {
        diveState = newState;
        lineSegmentParent.SetActive(newState == DiveStates.HoldingDown);
        characterDivingPivot.SetActive(newState == DiveStates.Diving);
        characterFailPivot.SetActive(newState == DiveStates.Fail);
        switch (newState)
        {
            case DiveStates.HoldingDown:
                characterPreDive.SetTrigger("Hold");
                heldTime = 0;
                break;
            case DiveStates.Releasing:
                characterPreDive.SetTrigger("Release");
                break;
            case DiveStates.Diving:
                UpdateLineSegmentPositions();
                UpdateGamePlay();
                break;
            case DiveStates.Success:
                poolAnim.SetTrigger("Success");
                GameSucceeded();
                break;
            case DiveStates.Fail:
                characterFailPivot.Position = characterDivingPivot.Position;
                GameFailed();
                break;
        }
    }

    /// <summary>Where the diver is at a share of the dive: the longer the hold, the farther.</summary>
    public Vector3 GetDivePos(float progress) => new(
        diveStartPos.X + (heldTime * horizPower.CurrentVal * progress),
        diveStartPos.Y - ((diveEndPosY - diveStartPos.Y) * diveVerticalTrajectory.Evaluate(progress)),
        0);

    /// <summary>Lays the preview's dots along the dive, evenly apart, and hides those that are not needed.</summary>
    public void UpdateLineSegmentPositions()
    {
        var used = 0;
        var progress = lineSegmentStart;
        while (progress < 1 && used < lineSegments.Length)
        {
            var dot = lineSegments[used++];
            var at = GetDivePos(progress);
            dot.SetActive(true);
            dot.Position = at;

            // A short hold can make the rest of the dive shorter than the gap between dots: the search ends with the dive.
            while (progress < 1 && Vector3.DistanceSquared(GetDivePos(progress), at) < lineSegmentDistSqr)
                progress += kPreviewStep;
        }

        for (; used < lineSegments.Length; used++)
            lineSegments[used].SetActive(false);
    }

    /// <summary>The end of the release: the diver leaves the board. After the result, or from any other state, it comes too late and is ignored.</summary>
    public void OnCharLeftBoard()
    {
        if (diveState == DiveStates.Releasing && state == MinigameStates.InPlay)
            SetDiveState(DiveStates.Diving);
    }

    protected override void InitGame()
    {
        ScaleToDifficulty(poolScaledXOffset, diveSpeed, horizPower);
        poolPivot.LocalXY += new Vector2(poolBaseXOffset + Rng.Range(0, poolScaledXOffset.CurrentVal), 0);
        diveProgress = 0;
        lineSegmentDistSqr = lineSegmentDist * lineSegmentDist;
        diveStartPos = characterDivingPivot.Position;
        diveEndPosY = poolPivot.Position.Y + diveEndYOffset;
        lineSegments = new SceneObject[maxLineSegments];
        for (var i = 0; i < maxLineSegments; i++)
            lineSegments[i] = lineSegmentPrefab(lineSegmentParent);
        SetDiveState(DiveStates.PreDive);
    }

    private void Dive()
    {
        diveProgress += diveSpeed.CurrentVal * Time.Delta;
        var progress = Math.Min(diveProgress, 1);
        characterDivingPivot.Position = GetDivePos(progress);
        var turn = diveRotationCurve.Evaluate(progress);
        diveEulerAngles = new(0, 0, (diveRotationStart * (1 - turn)) + (turn * diveRotationEnd));
        characterDivingPivot.LocalAngle = diveEulerAngles.Z;
        if (diveProgress < 1)
            return;
        var miss = Math.Abs(characterDivingPivot.LocalXY.X - poolPivot.LocalXY.X);
        SetDiveState(miss < successPosAccuracy ? DiveStates.Success : DiveStates.Fail);
    }
}
