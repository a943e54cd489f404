namespace MZ.Minigame;

/// <summary>
/// Over a turning planet a floater drifts upward unless the screen is held, and bubbles come at it: touching one fails, lasting until
/// the time is up wins.
/// </summary>
public sealed class MinigameSpaceAntiGravHurdles : MiniGame
{
    private const int kFewestBubbles = 2;
    private const int kMostBubbles = 4;
    private const float kLastCraterAngle = 355;

    /// <summary>Degrees between craters at the least, whatever the scene asks, so that placing them ends.</summary>
    private const float kLeastCraterSpacing = 1;

    public SceneObject planetTrans = null!;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;
    public SpaceHurdleCharacter character = null!;
    public float craterMinSpawnRadius;
    public float craterMaxSpawnRadius;

    /// <summary>Degrees from one crater to the next.</summary>
    public float minSpaceBetweenCraters;
    public float maxSpaceBetweenCraters;
    public SceneObject bubbleSpawnTrans = null!;
    public float bubbleMinSpawnY;
    public float bubbleMaxSpawnY;
    public required ScaledFloat numSpawnRows;
    public ScaledFloat firstBubbleDelay = new(5, 2.3f);
    public ScaledFloat bubbleInterval = new(4, 2.3f);

    /// <summary>Units a second.</summary>
    public ScaledFloat bubbleSpeed = new(3, 6.5f);
    public List<Template> craterPrefabs = [];
    public required Template bubblePrefab;
    public List<SceneObject> bubbles = [];

    private float gameTime;

    public override bool TimeUpWasGameWon() => true;

    public override float GetGameTime() => gameTime;

    public override int GetScore() => FlatScore;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        planetTrans.LocalAngle += rotationSpeed * Time.Delta;
        foreach (var bubble in bubbles)
            bubble.XY -= new Vector2(bubbleSpeed.CurrentVal * Time.Delta, 0);
    }

    /// <summary>Craters all round the planet, a random spacing apart.</summary>
    public void SpawnCraters()
    {
        var angle = Rng.Range(minSpaceBetweenCraters, maxSpaceBetweenCraters);
        while (angle <= kLastCraterAngle && craterPrefabs.Count > 0)
        {
            SpawnObjectOnPlanet(craterPrefabs.GetRandomInList(), Rng.Range(craterMinSpawnRadius, craterMaxSpawnRadius), angle);
            angle = Math.Max(Rng.Range(angle + minSpaceBetweenCraters, angle + maxSpaceBetweenCraters), angle + kLeastCraterSpacing);
        }
    }

    public SceneObject SpawnObjectOnPlanet(Template template, float radius, float angle)
    {
        var at = planetTrans.XY + (Maths.Direction(90 + angle) * radius);
        var made = template.Spawn(planetTrans, at.WithZ(planetTrans.Position.Z));
        made.Rotation = Rotations.FromEuler(new Vector3(0, 0, GetRotationToCenter(at) - 90));
        return made;
    }

    /// <summary>The z angle, in degrees, of the way from the planet's middle to a point.</summary>
    public float GetRotationToCenter(Vector2 point) => (point - planetTrans.XY).Angle;

    public SceneObject SpawnBubble(float time)
    {
        var bubble = bubblePrefab.Spawn(bubbleSpawnTrans, new Vector3(bubbleSpeed.CurrentVal * time, GetRandomBubbleSpawnHeight(), 0));
        bubbles.Add(bubble);
        return bubble;
    }

    public float GetRandomBubbleSpawnHeight()
    {
        var rows = (int)Math.Round(numSpawnRows.CurrentVal, MidpointRounding.ToEven);
        return bubbleMinSpawnY + ((bubbleMaxSpawnY - bubbleMinSpawnY) / numSpawnRows.CurrentVal * Rng.Range(0, rows));
    }

    protected override void InitGame()
    {
        bubbles = [];
        ScaleToDifficulty(numSpawnRows, firstBubbleDelay, bubbleInterval, bubbleSpeed);
        SpawnCraters();
        var count = (int)Math.Min(Math.Floor(0.5f * GameStateManager.Instance.Difficulty) + kFewestBubbles, kMostBubbles);
        for (var i = 0; i < count; i++)
            SpawnBubble((bubbleInterval.CurrentVal * i) + firstBubbleDelay.CurrentVal);
        gameTime = (bubbleInterval.CurrentVal * count) + firstBubbleDelay.CurrentVal + 1;

        // A floater still against a bubble after the result would report again and cut the outro short.
        character.DiedDelegate = () =>
        {
            if (state == MinigameStates.InPlay)
                GameFailed();
        };
    }
}
