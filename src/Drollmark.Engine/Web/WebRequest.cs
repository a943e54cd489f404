namespace Drollmark.Engine;

/// <summary>One request to the web: a method, an absolute address, headers in the order they are sent, and a body of bytes.</summary>
public sealed record WebRequest(string Method, string Address)
{
    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];

    /// <summary>Sent as it is, with its length; empty means no body.</summary>
    public ReadOnlyMemory<byte> Body { get; init; }

    // Headers and bodies carry keys and sessions: anything that prints a request gives its method and address only.
    public override string ToString() => $"WebRequest {{ {Method} {Address} }}";
}
