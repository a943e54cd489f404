namespace Drollmark.Game.Minigames;

/// <summary>How a minigame came to its result, for an outro that follows from it.</summary>
public static class Outcome
{
    /// <summary>Whether the clock ended play, rather than something that the player did or let happen.</summary>
    public static bool RanOutOfTime(this MiniGame game) => game.GetTimeRemaining() <= 0;
}
