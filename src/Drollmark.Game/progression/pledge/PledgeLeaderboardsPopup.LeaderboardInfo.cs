namespace Drollmark.Game.Progression;

public sealed partial class PledgeLeaderboardsPopup
{
    /// <summary>One character's standing.</summary>
    /// <param name="value">From 0 to 99: how far below the top of the chart it stands.</param>
    /// <param name="numPledges">Only for show; it does not follow the rank.</param>
    /// <param name="character">Whose it is.</param>
    public readonly record struct Score(int value, int numPledges, PledgeCharacterType character);

    /// <summary>A week's board, best first. Nothing of it is stored: it follows from the week alone.</summary>
    public readonly record struct LeaderboardInfo(int week, Score[] scores)
    {
        public const long startTime = 1510726327;
        public const long duration = 7 * kDaySeconds;
        public const int kValueRange = 100;

        private const int kDaySeconds = 86400;
        private const int kFewestPledges = 1_100_000;
        private const int kMostPledges = 3_000_000;

        public static LeaderboardInfo At(long unixSeconds)
        {
            var week = (int)((unixSeconds - startTime) / duration);
            var random = new SubtractiveRandom(week);
            var drawn = Array.ConvertAll(
                Enum.GetValues<PledgeCharacterType>(),
                character => new Score(random.Next(0, kValueRange), random.Next(kFewestPledges, kMostPledges), character));
            return new LeaderboardInfo(week, [.. drawn.OrderBy(score => score.value)]);
        }

        public static long DaysUntilReset(long unixSeconds) => ((duration - ((unixSeconds - startTime) % duration)) / kDaySeconds) + 1;

        /// <summary>The leader's is 0.</summary>
        public int GetRank(PledgeCharacterType character) => IndexOf(character, "rank");

        public Score GetScore(PledgeCharacterType character) => scores[IndexOf(character, "score")];

        private int IndexOf(PledgeCharacterType character, string wanted) =>
            Array.FindIndex(scores, score => score.character == character) is >= 0 and var index
                ? index
                : throw new InvalidOperationException($"Failed to get {wanted} for {character}");
    }
}
