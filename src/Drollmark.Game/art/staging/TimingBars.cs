namespace Drollmark.Game.Art;

/// <summary>The bar whose marker sweeps to and fro across a green window in its middle.</summary>
public static class TimingBars
{
    /// <summary>The groove's length, in world units.</summary>
    private const float Travel = 6.4f;

    private const int OverTheScene = 500;

    private static Drawing Art => Drawing.Load("art/staging/timing-bar");

    /// <summary>
    /// A sweeping marker on a bar across the stage, given to a <see cref="MinigameTimedInteractBase"/> as its slider and window. The window
    /// is drawn as wide as the groove, and the rules narrow it. The bar leaves when there is a result; find the marker as the bar's "marker".
    /// </summary>
    public static Slider TimingBar(this Stage stage, MinigameTimedInteractBase game, float y = 1.7f)
    {
        var bar = stage.Root.Place(Art["bar"], 0, y).Ordered(OverTheScene);
        game.innerBarImage = bar.Place(Art["window"], 0, 0);
        var (window, left, right) = (game.innerBarImage, bar.Place(Art["edge"]), bar.Place(Art["edge"]));
        bar.EachFrame(() => (left.LocalXY, right.LocalXY) = (new(-window.LocalScale.X * Travel / 2, 0), new(window.LocalScale.X * Travel / 2, 0)));
        var marker = bar.Place(Art["marker"], -Travel / 2, 0);
        game.progressBar = bar.AddChild("Value").Add<Slider>();
        game.progressBar.Changed += share => marker.LocalXY = new Vector2((share - 0.5f) * Travel, 0);
        stage.HideOn(MinigameStates.Success, bar);
        stage.HideOn(MinigameStates.Fail, bar);
        return game.progressBar;
    }
}
