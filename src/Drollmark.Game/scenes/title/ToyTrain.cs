namespace Drollmark.Game;

/// <summary>A tin engine seen from the side, under steam, with a wagon for each passenger.</summary>
internal static class ToyTrain
{
    private const float WagonLength = 1.36f;
    private const float WheelDegreesPerSecond = -520;

    /// <summary>The origin is on the rail under the engine. It runs on the spot: moving it is up to the caller.</summary>
    public static SceneObject AddTo(SceneObject parent, float x, float y, params CharacterType[] passengers)
    {
        var art = Drawing.Load("scenes/title/train");
        var train = parent.AddChild("Train").At(x, y);
        foreach (var (index, who) in passengers.Index())
        {
            var across = -0.2f - (WagonLength * (index + 1));
            train.Toy(who, across, 0.36f, 0.56f).WithoutShadow().Act(Mood.Cheer, index % 2 == 0 ? Move.Wave : Move.Stand);
            Roll(train.Place(art["wagon"], across, 0));
        }

        train.Stream(Effects.Steam with { Heading = (130, 160), Size = (0.5f, 0.9f), Life = (0.6f, 0.9f) }, 0.4f, 1.3f);
        train.WindUpKey(-0.47f, 1.12f);
        Roll(train.Place(art["engine"], 0, 0));
        return train;
    }

    private static void Roll(SceneObject vehicle)
    {
        foreach (var wheel in vehicle.Children)
            wheel.Spinning(WheelDegreesPerSecond);
    }
}
