namespace Drollmark.Game.Services;

public interface IUserProfile
{
    string Id { get; }

    string UserName { get; }
}

/// <summary>Sign-in, score boards and profiles. Every answer comes later, on the main thread.</summary>
public interface IGamesService
{
    /// <summary>Null until signed in.</summary>
    IUserProfile? LocalUser { get; }

    /// <summary>Answers success, and the error if there was one.</summary>
    void SignIn(Action<bool, string> done);

    /// <summary>Stores the top scores in the query, and then answers success.</summary>
    void LoadScores(Leaderboard board, int rows, Action<bool> done);

    void ReportScore(long score, string boardId, Action<bool> done);

    void LoadProfiles(string[] userIds, Action<IUserProfile[]> done);
}
