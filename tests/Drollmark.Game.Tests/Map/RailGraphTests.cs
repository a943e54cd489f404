/*
 * Tests the track search and the route made from it on a small graph built by hand. The
 * constructor places six nodes and joins five of them with splines, whose lengths the search has
 * to weigh. One test compares the names of the found nodes with a string, and the other joins the
 * tracks into one spline and then asks for a node that cannot be reached.
 */
using Drollmark.Game.Tests.Rules;

namespace Drollmark.Game.Tests.Map;

public sealed class RailGraphTests : RulesRig
{
    private readonly Dictionary<char, Node> nodes = [];

    // A diamond A-B-D, A-C-D whose side through B looks shorter but winds; one way on from D to E; F has no track.
    public RailGraphTests()
    {
        Launch();
        foreach (var (name, x, y) in new[] { ('A', 0, 0), ('B', 4, 1), ('C', 4, -3), ('D', 8, 0), ('E', 12, 0), ('F', 0, 9) })
            nodes[name] = new SceneObject(name.ToString()).At(x, y).Add<Node>();
        Connect('A', 'B', ConnectionType.TwoWay);
        // In straight lines A-B-D is about 8.2 long against 10 for A-C-D, but the bend at (6, 9)
        // makes B to D alone longer than 17. A search that measured between nodes would pick the
        // wrong side.
        Connect('B', 'D', ConnectionType.TwoWay, new Vector2(6, 9));
        Connect('A', 'C', ConnectionType.TwoWay);
        // Laid from D to C, so a trip from A has to run through its points backwards.
        Connect('D', 'C', ConnectionType.TwoWay, new Vector2(6, -2));
        Connect('D', 'E', ConnectionType.OneWay);
    }

    [Theory]
    [InlineData('A', 'A', "A")]
    [InlineData('A', 'E', "ACDE")]
    [InlineData('D', 'A', "DCA")]
    [InlineData('E', 'A', "")]
    [InlineData('A', 'F', "")]
    public void TheSearchFindsTheShortestWayThatTheTrackAllows(char from, char to, string route)
    {
        // A failed search returns false and still hands out an empty list, while a search from a
        // node to itself succeeds with that one node.
        Assert.Equal(route != "", NodeMap.SearchAStar(nodes[from], nodes[to], out var found));
        Assert.Equal(route, string.Concat(found.Select(node => node.Owner.Name)));
    }

    [Fact]
    public void ARouteJoinsItsTracksInTravelOrderAndSurvivesAFailedSearch()
    {
        var path = new SceneObject("Route").Add<Spline>().Owner.Add<NodeSplinePath>();
        path.SetDestination(nodes['A'], nodes['D']);
        // The point where two tracks meet, (4, -3), appears once and not twice.
        Vector2[] points = [new(0, 0), new(4, -3), new(6, -2), new(8, 0)];
        Assert.Equal(points, path.pathSpline.Nodes.Select(node => node.XY));
        // Distances are measured along the route: A to C is a straight track of length 5, from
        // sides 4 and 3, and the last stop lies at the full length.
        Assert.Equal([0, 5, path.Length], path.NodeList.Select(stop => stop.NodeDistance), (a, b) => Math.Abs(a - b) < 0.001f);

        // A failed search empties the list of stops but leaves the spline and the target of the
        // last good route in place.
        path.SetDestination(nodes['A'], nodes['F']);
        Assert.Empty(path.NodeList);
        Assert.Equal(points, path.pathSpline.Nodes.Select(node => node.XY));
        Assert.Same(nodes['D'], path.TargetNode);
    }

    private void Connect(char from, char to, ConnectionType type, params Vector2[] via) => nodes[from].SetupConnection(
        nodes[to], type, new SceneObject("Track").Add<Spline>().Through([nodes[from].Owner.XY, .. via, nodes[to].Owner.XY]));
}
