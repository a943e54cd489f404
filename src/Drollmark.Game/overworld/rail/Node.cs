/*
 * Keeps the railway's graph as a list of connections on each node, which the route search walks.
 * SetupConnection makes one ConnectionData and, if it is two-way, puts that same object in the
 * lists of both nodes; RemoveConnection takes it out of both again. A one-way connection is listed
 * with the node that set it up, so the far node neither finds nor removes it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Drollmark.Game.Overworld;

/// <summary>A place on the railway: a station, a crossing or a set of points.</summary>
public sealed class Node : Component
{
    /// <summary>The ways out of this node.</summary>
    public List<ConnectionData> Connections { get; } = [];

    public float DistanceTo(Node other) => Vector3.Distance(Owner.Position, other.Owner.Position);

    /// <summary>False when there is a connection to that node already.</summary>
    public bool SetupConnection(Node otherNode, ConnectionType connectionType, Spline? spline)
    {
        if (HasConnectionToNode(otherNode))
            return false;
        var connection = new ConnectionData(this, otherNode, spline, connectionType);
        RegisterConnection(connection);
        if (connection.IsTwoWay())
            otherNode.RegisterConnection(connection);
        return true;
    }

    public bool HasConnectionToNode(Node? otherNode) => HasConnectionToNode(otherNode, out _);

    public bool HasConnectionToNode(Node? otherNode, [NotNullWhen(true)] out ConnectionData? connection)
    {
        // A null node, such as the one after the last stop of a route, gives false.
        connection = otherNode is null ? null : Connections.Find(candidate => candidate.GetOtherNode(this) == otherNode);
        return connection is not null;
    }

    public bool RemoveConnection(Node otherNode)
    {
        if (!HasConnectionToNode(otherNode, out var connection))
            return false;
        DeregisterConnection(connection);
        if (connection.IsTwoWay())
            otherNode.DeregisterConnection(connection);
        return true;
    }

    /// <summary>
    /// Touches this node's list alone and does not look for duplicates; SetupConnection does that
    /// first.
    /// </summary>
    public void RegisterConnection(ConnectionData connection) => Connections.Add(connection);

    public void DeregisterConnection(ConnectionData connection) => Connections.Remove(connection);
}
