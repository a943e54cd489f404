namespace Drollmark.Game.Foundation;

public enum ListenType
{
    None,

    /// <summary>Called from the bus's next poll.</summary>
    Poll,

    /// <summary>Called during the dispatch.</summary>
    Signal,
}
