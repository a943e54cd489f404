namespace Drollmark.Game;

/// <summary>What the screens of a run have in common.</summary>
internal static class RunProps
{
    private const int FlagsInAHalf = 9;
    private const float HalfWidth = 6.6f;

    public static Drawing Art => Drawing.Load("scenes/run/run");

    /// <summary>Two swags along the top of the screen. Returns every other flag, to be given a theme's colour.</summary>
    public static List<SceneObject> Bunting(this SceneObject screen)
    {
        var cord = screen.Diorama().Place(Art["cord"]);
        List<SceneObject> coloured = [];
        for (var i = 0; i < 2 * FlagsInAHalf; i++)
        {
            var along = ((i % FlagsInAHalf) + 0.5f) / FlagsInAHalf;
            var (x, sag) = (((i + 0.5f) / FlagsInAHalf * HalfWidth) - HalfWidth, 1.6f * along * (1 - along));
            var flag = cord.Place(Art["flag"], x, -sag).Turned(-14 + (28 * along)).Swaying(5, 1.4f);
            if (i % 2 == 0)
                coloured.Add(flag);
        }

        return coloured;
    }
}
