namespace Drollmark.Game;

/// <summary>The building, or whatever else it is, by which each station is known.</summary>
internal static class Landmarks
{
    private static Drawing Art => Drawing.Load("scenes/map/landmarks");

    /// <summary>About four units wide and three tall, standing on its origin. Its child "lights" is hidden; it is for the night.</summary>
    public static SceneObject Build(SceneObject parent, StationType station)
    {
        var landmark = parent.Place(Art[station.ToString()], 0, 0);

        // A moving part's name says how it moves.
        foreach (var part in landmark.Children.ToList())
        {
            _ = part.Name.Split('-')[0] switch
            {
                "flag" => part.Swaying(7, 0.9f),
                "swing" => part.Swaying(16, 1.5f),
                "float" => part.Bobbing(0.07f, 2.2f).Swaying(4, 3),
                "wheel" => part.Spinning(-35),
                "flame" => part.Pulsing(0.12f, 0.45f),
                "runner" => part.Bobbing(0.75f, 5, heading: 0),
                "lights" => part.Hidden(),
                _ => part,
            };
        }

        return landmark;
    }
}
