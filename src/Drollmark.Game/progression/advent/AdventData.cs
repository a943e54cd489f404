using System.Globalization;

namespace Drollmark.Game.Progression;

/// <summary>One day of the advent calendar.</summary>
/// <param name="day">Of December.</param>
/// <param name="game">The title of the series that the card belongs to, from 1.</param>
/// <param name="iconMain">The resource path of its picture.</param>
/// <param name="iconsRewards">The resource paths of its rewards' pictures.</param>
/// <param name="rewards">Each a type, a full stop and an amount.</param>
public sealed record AdventData(int day, int game, string iconMain, string[] iconsRewards, string[] rewards)
{
    private const string kProductName = "Drollmark";
    private const string kTokenReward = "tickets";

    private static readonly string[] Titles = ["Drollmark", "Drollmark 2", "Drollmark 3", "Drollmark Doodle"];

    /// <summary>Whether the card is claimed here, and does not send the player to a sister title.</summary>
    public bool IsCurrentGame => game == Array.IndexOf(Titles, kProductName) + 1;

    /// <summary>The first reward's amount, or nothing when that does not begin with a digit.</summary>
    public string ShownAmount => AmountOf(rewards[0]) is [>= '0' and <= '9', ..] amount ? amount : "";

    /// <summary>What claiming it pays. Rewards of any other type are only for show.</summary>
    public int Tokens => rewards
        .Where(reward => reward.Split('.')[0].Equals(kTokenReward, StringComparison.OrdinalIgnoreCase))
        .Sum(reward => Number(AmountOf(reward)) ?? 0);

    /// <summary>Reads the tab-separated table, less its header. A row that cannot be read is logged and left out.</summary>
    public static List<AdventData> Parse(string table)
    {
        List<AdventData> rows = [];
        foreach (var line in table.Split('\n').Skip(1).Select(line => line.TrimEnd('\r')).Where(line => line.Length > 0))
        {
            if (line.Replace("\\n", "\n").Split('\t') is [var first, var second, var picture, var icons, var rewards, ..]
                && (Number(first), Number(second)) is (int day, int game))
            {
                rows.Add(new AdventData(day, game, picture, icons.Split(','), rewards.Split(',')));
            }
            else
            {
                Log.Error($"Unreadable advent row '{line}'");
            }
        }

        return rows;
    }

    private static string AmountOf(string reward) => reward.Split('.').ElementAtOrDefault(1) ?? "";

    private static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
