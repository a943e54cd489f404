/*
 * Pairs a main board with a kids board for each of nine themes, as compile-time constants. The id
 * texts often differ from the constants' own words, so take a board by its constant and do not
 * guess its id: kTrackHighscores is "board-stadium-main" and kRioHighscores is
 * "board-seaside-main". Being constants, the texts are copied into the assemblies that use them,
 * which must be rebuilt after a change here.
 */
namespace Drollmark.Game.Services;

/// <summary>The boards' ids in the games service. Scores are stored under them, so they must never change.</summary>
public static class MinigameIds
{
    public const string kExtremeHighscores = "board-extreme-main";
    public const string kExtremeHighscoresKids = "board-extreme-kids";
    public const string kMedievalHighscores = "board-castles-main";
    public const string kMedievalHighscoresKids = "board-castles-kids";
    public const string kOutdoorsHighscores = "board-outdoor-main";
    public const string kOutdoorsHighscoresKids = "board-outdoor-kids";
    public const string kRioHighscores = "board-seaside-main";
    public const string kRioHighscoresKids = "board-seaside-kids";
    public const string kTrackHighscores = "board-stadium-main";
    public const string kTrackHighscoresKids = "board-stadium-kids";
    public const string kSpaceHighscores = "board-planets-main";
    public const string kSpaceHighscoresKids = "board-planets-kids";
    public const string kWaterHighscores = "board-harbour-main";
    public const string kWaterHighscoresKids = "board-harbour-kids";
    public const string kWinterHighscores = "board-snowcap-main";
    public const string kWinterHighscoresKids = "board-snowcap-kids";
    public const string kKRAWHighscores = "board-endless-main";
    public const string kKRAWHighscoresKids = "board-endless-kids";
}
