/*
 * Describes one edge of the rail network: its ends, its direction and its cost.
 */
namespace Drollmark.Game.Overworld;

/// <summary>The track between two nodes. Its spline runs from A to B.</summary>
public sealed class ConnectionData(Node nodeA, Node nodeB, Spline? splinePath, ConnectionType connectionType)
{
    public readonly Node nodeA = nodeA;
    public readonly Node nodeB = nodeB;
    public readonly Spline? splinePath = splinePath;
    public readonly ConnectionType connectionType = connectionType;

    public bool IsTwoWay() => connectionType == ConnectionType.TwoWay;

    /// <summary>
    /// The length of the spline, or without one the distance between the nodes.
    /// </summary>
    public float GetCost() => splinePath?.Length ?? nodeA.DistanceTo(nodeB);

    /// <summary>
    /// Null when the node is not an end of this track.
    /// </summary>
    public Node? GetOtherNode(Node fromNode) => fromNode == nodeA ? nodeB : fromNode == nodeB ? nodeA : null;
}
