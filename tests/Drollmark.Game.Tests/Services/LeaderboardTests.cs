using Drollmark.Playtest;

namespace Drollmark.Game.Tests.Services;

public sealed class LeaderboardTests : ServicesRig
{
    private static Leaderboards Boards => Leaderboards.instance!;

    [Fact]
    public void TheBestScoreIsARowOnItsOwnBoardAndStillThereAfterARestart()
    {
        Start();
        Boards.PostMinigameScore(RoundType.Normal, MinigameType.Space, 700);
        Assert.Equal(["1st You 700"], Load(MinigameType.Space));
        Boards.PostMinigameScore(RoundType.Normal, MinigameType.Space, 900);
        Boards.PostMinigameScore(RoundType.Normal, MinigameType.Space, 100);
        Start();

        Assert.Empty(Load(MinigameType.Water).Concat(Load(MinigameType.Train)));
        SaveState.Save(SaveState.kIsKidsMode, true);
        Assert.Empty(Load(MinigameType.Space));
        SaveState.Save(SaveState.kIsKidsMode, false);

        GoToMap();
        Rig.GoToStation(StationType.Space);
        Rig.Wait(1);
        var popup = MapController.Instance!.minigamePopup;
        Assert.All([popup.friendsLeaderboardParent, popup.globalLeaderboardParent], rows => Assert.Equal(["1st You 900"], Named(rows)));
    }

    [Fact]
    public void RowsAreSortedClampedAndStripedAndOnlyThePlayersIsGold()
    {
        Start();
        var parent = new SceneObject("Rows");
        var list = LeaderboardUI.Open(parent, RoundType.Normal, MinigameType.Train, UserScope.Global, 8);
        list.AddItem("Nineteen letters ok", -5);
        list.AddItem("Twenty letters: long", 12_345_678);
        list.AddItem(new LeaderboardScore("local", 40), Kits.Current.Games.LocalUser!);
        list.SortItemsByScore();
        Rig.Step();

        Assert.Equal(["1st Twenty letters: l... 10000000", "2nd You 40", "3rd Nineteen letters ok 0"], Named(parent));
        Assert.Equal("21211212", string.Concat(parent.Children.Select(row => row["bg1"].IsActive ? 1 : 2)));
        Assert.Same(parent.Children[1], parent.Children.Single(row => Cell(row, "name").Colour == LeaderboardUI.OwnNameColour));
    }

    [Fact]
    public void AnAnswerThatOutlivesItsScreenIsDropped()
    {
        Start();
        Boards.PostMinigameScore(RoundType.Normal, MinigameType.Space, 700);
        var parent = new SceneObject("Rows");
        LeaderboardUI.Open(parent, RoundType.Normal, MinigameType.Space, UserScope.Global, 8);
        parent.DestroyNow();
        Rig.Wait(0.2f);
        Assert.DoesNotContain(parent.Children, row => row.IsAlive());
    }

    [Fact]
    public void ADamagedFileIsKeptAsideAndTheBoardsWorkOn()
    {
        var path = Path.Combine(Folder, LocalGamesService.FileName);
        File.WriteAllText(path, """[{ "Board": """);
        Start();
        ClaimError("cannot be read");
        Boards.PostMinigameScore(RoundType.Normal, MinigameType.Rio, 5);
        Assert.Equal(["1st You 5"], Load(MinigameType.Rio));
        Assert.Equal("""[{ "Board": """, File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void AFailedSignInIsNeverTriedAgain()
    {
        Start(() => Kits.Current.Games = new RefusingService());
        Start();

        Assert.False(Boards.IsSignedIn());
        Boards.PostMinigameScore(RoundType.Normal, MinigameType.Space, 700);
        ClaimError("not yet authenticated");
    }

    private static Label Cell(SceneObject row, string name) => row["LayoutContainer"][name].Require<Label>();

    private static string[] Named(SceneObject rows) => [.. rows.Children
        .Where(row => Cell(row, "name").Text.Length > 0)
        .Select(row => $"{Cell(row, "rank").Text} {Cell(row, "name").Text} {Cell(row, "score").Text}")];

    private string[] Load(MinigameType type)
    {
        var parent = new SceneObject("Rows");
        var list = LeaderboardUI.Open(parent, RoundType.Normal, type, UserScope.Global, 8);
        Rig.WaitUntil(() => !list.refreshing);
        Assert.Equal(8, parent.Children.Count);
        return Named(parent);
    }

    private sealed class RefusingService : IGamesService
    {
        public IUserProfile? LocalUser => null;

        public void SignIn(Action<bool, string> done) => done(false, "Refused");

        public void LoadScores(Leaderboard board, int rows, Action<bool> done) => done(false);

        public void ReportScore(long score, string boardId, Action<bool> done) => done(false);

        public void LoadProfiles(string[] userIds, Action<IUserProfile[]> done) => done([]);
    }
}
