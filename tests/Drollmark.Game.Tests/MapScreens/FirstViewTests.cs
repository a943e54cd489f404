/*
 * Checks the map as it first comes into view, by comparing the screen rectangles of the station
 * signs with the screen, the invitation and the UI on top.
 */
namespace Drollmark.Game.Tests.MapScreens;

public class FirstViewTests : MapVisit
{
    private static readonly Rect Screen = new(0, 0, Engine.Screen.Width, Engine.Screen.Height);

    [Fact]
    public void EverySignIsWholeOrOutOfSightAndNothingCoversOne()
    {
        OpenMap();
        Rig.WaitUntil(() => Playtest.MapTravel.IsMapReady);
        var invitation = OnScreen(Named("Map_Invitation").Single().Owner.Parent!.Parent!);
        foreach (var name in Named("Station_"))
        {
            var sign = OnScreen(name.Owner.Parent!.Parent!);
            // A sign wholly off the screen is fine; one partly on it must fit completely.
            if (!sign.Overlaps(Screen))
                continue;
            Assert.True(Screen.Contains(sign.Min) && Screen.Contains(sign.Max), $"{name.Text} is cut by the edge at {sign}");
            Assert.False(OnScreen(name.Owner).Overlaps(invitation), $"The invitation covers {name.Text}");
            // The four corners and the centre must each hit no UI element.
            Vector2[] points = [sign.Min, sign.Max, new(sign.Min.X, sign.Max.Y), new(sign.Max.X, sign.Min.Y), sign.Centre];
            Assert.All(points, point => Assert.Null(UiHitTest.At(point)));
        }
    }

    private static IEnumerable<Label> Named(string idPrefix) => Labels.Where(label =>
        label.Owner.Get<LocaleTextUI>()?.localeId.StartsWith(idPrefix, StringComparison.Ordinal) == true);

    /// <summary>Where a thing and everything on it show, in screen pixels.</summary>
    private static Rect OnScreen(SceneObject thing)
    {
        // All four corners are projected, because on a turned part any of them may be the
        // outermost.
        var corners = thing.GetAllInChildren<Renderer>().Where(part => part.IsRunning).SelectMany(part =>
        {
            var box = part.LocalBounds;
            return new[] { box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y) }
                .Select(corner => Camera.Main!.WorldToScreen(part.Owner.ToWorld(corner.WithZ())).XY);
        }).ToList();
        // Aggregate without a seed throws on an empty list, so the thing needs at least one
        // running renderer.
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
