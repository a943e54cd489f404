namespace Drollmark.Engine;

/// <summary>What a request got back: its status code, whatever it is, and the body.</summary>
public sealed record WebReply(int Status, byte[] Body)
{
    public string Text => System.Text.Encoding.UTF8.GetString(Body);

    public bool IsSuccess => Status is >= 200 and <= 299;

    // A body can hold a session or a token: anything that prints a reply gives its size only.
    public override string ToString() => $"WebReply {{ Status = {Status}, {Body.Length} bytes }}";
}
