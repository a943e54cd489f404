namespace Drollmark.Engine;

/// <summary>
/// The game's one way onto the web. A reply of any status completes the task; a request that got no reply at all (refused, dropped,
/// too slow, too large, an address that may not be reached) fails it, and a cancelled one ends it as cancelled.
/// </summary>
public delegate Task<WebReply> WebSend(WebRequest request, CancellationToken cancel);
