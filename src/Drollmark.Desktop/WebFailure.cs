namespace Drollmark.Desktop;

/// <summary>A request that got no reply that may be used. The message names no header and no body.</summary>
public sealed class WebFailure(string message, Exception? inner = null) : IOException(message, inner);
