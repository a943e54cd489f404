namespace Drollmark.Engine;

/// <summary>The web of a host that hands none in.</summary>
public static class NoWeb
{
    public static readonly WebSend Send = (_, _) => Task.FromException<WebReply>(new IOException("There is no web"));
}
