namespace Drollmark.Desktop;

/// <summary>How far <see cref="DesktopWeb"/> goes for one request.</summary>
public sealed record WebLimits
{
    public TimeSpan ConnectTime { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>From sending the request to the reply's last byte.</summary>
    public TimeSpan Deadline { get; init; } = TimeSpan.FromSeconds(30);

    public int MostReplyBytes { get; init; } = 1 << 20;

    /// <summary>Nothing but this machine may be reached, https included: the test rig's web.</summary>
    public bool LoopbackOnly { get; init; }
}
