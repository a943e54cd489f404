/*
 * Drags between the two ends of connectors and checks when a line may connect, from how far, and
 * how many connectors a difficulty leaves. Start returns as soon as the minigame exists, so the
 * tests themselves wait for the state they need. Press, MoveTo and Release each run one step of
 * the rig, and the button stays down from Press until Release.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

public sealed class ConnectTests : IDisposable
{
    private readonly GameRig rig = new();

    public void Dispose()
    {
        Assert.Empty(rig.Errors);
        rig.Dispose();
    }

    /// <summary>
    /// Joining the ends must do nothing in the delay, and again once play is over. The check 0.2 s
    /// into play catches early drags that take effect late, and the single false shows that the
    /// round ended once, as a loss.
    /// </summary>
    [Theory]
    [InlineData("Extreme/Extreme_Bungee")]
    [InlineData("Space/Space_Teleportation")]
    [InlineData("School/School_Twinkle")]
    public void NothingConnectsBeforePlayNorAfterTheResult(string id)
    {
        var game = Start(id);
        List<bool> results = [];
        game.OnMinigameFinishedDelegate += results.Add;
        var connectors = game.Owner.GetAllInChildren<DragConnector>();
        rig.WaitUntil(() => game.state == MinigameStates.PreGameDelay);
        connectors.ForEach(Connect);
        Assert.All(connectors, connector => Assert.False(connector.IsComplete()));

        rig.WaitUntil(() => game.state == MinigameStates.InPlay);
        rig.Wait(0.2f);
        Assert.Equal(MinigameStates.InPlay, game.state);
        rig.WaitUntil(() => game.state != MinigameStates.InPlay);
        connectors.ForEach(Connect);

        Assert.All(connectors, connector => Assert.False(connector.IsComplete()));
        rig.WaitUntil(() => !game.IsAlive());
        Assert.Equal([false], results);
    }

    [Fact]
    public void ALineIsDrawnFromTheEndWhereTheDragBeganAndConnectsAtThreeTimesTheOtherEndsRadius()
    {
        var game = (MiniGameExtremeBungee)Start("Extreme/Extreme_Bungee");
        rig.WaitUntil(() => game.state == MinigameStates.InPlay);
        var connector = game.dragConnectors[0];
        var (from, to) = (connector.endB.Owner.Position, connector.endA.Owner.Position);
        // The reach is taken from endA and used for endB as well, so the second drag relies on the
        // two radii being about equal.
        var reach = connector.endA.Owner.Require<CircleCollider2D>().Radius * 3;

        Press(from);
        MoveTo(from + ((to - from) * 0.5f));
        Assert.Equal((from.X, from.Y), (connector.DragStartPos.X, connector.DragStartPos.Y));
        MoveTo(to + (Vector3.Normalize(from - to) * (reach + 0.1f)));
        Release();
        Assert.False(connector.IsComplete());

        Press(to + (Vector3.Normalize(from - to) * 0.1f));
        MoveTo(from + (Vector3.Normalize(to - from) * (reach - 0.1f)));
        // The line has already connected with the button still down, and moving 3 units away must
        // not undo it.
        MoveTo(from + new Vector3(0, -3, 0));
        Assert.True(connector.IsComplete());
        Assert.False(connector.BeingDragged);
        Release();
    }

    /// <summary>
    /// With two kept, one must come from each group. Difficulty 30 leaves the same four as
    /// difficulty 4.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 3)]
    [InlineData(4, 4)]
    [InlineData(30, 4)]
    public void TeleportationKeepsMoreWithTheDifficultyAndSomeOfEachGroup(int difficulty, int kept)
    {
        var game = (MinigameSpaceTeleportation)Start("Space/Space_Teleportation", difficulty);

        Assert.Equal(kept, game.Owner.GetAllInChildren<DragConnector>().Count);
        Assert.Equal(kept, game.dragConnectors1.Count + game.dragConnectors2.Count);
        Assert.All((List<DragConnector>[])[game.dragConnectors1, game.dragConnectors2], group => Assert.NotEmpty(group));
    }

    private MiniGame Start(string id, int difficulty = 4)
    {
        new DebugRound { Id = id, Difficulty = difficulty }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.currentMinigame is not null);
        return MinigameManager.Instance.currentMinigame!;
    }

    private void Connect(DragConnector connector)
    {
        Press(connector.endA.Owner.Position);
        MoveTo(connector.endB.Owner.Position);
        // Gives the connector a second step with the pointer on the far end before the button goes
        // up.
        MoveTo(connector.endB.Owner.Position);
        Release();
    }

    /// <summary>
    /// The pointer is moved before the button goes down, so that the press lands on the given point
    /// in the same step.
    /// </summary>
    private void Press(Vector3 world)
    {
        rig.App.Input.MoveMouse(Camera.Main!.WorldToScreen(world).XY);
        rig.App.Input.SetButton(MouseButton.Left, true);
        rig.Step();
    }

    private void MoveTo(Vector3 world)
    {
        rig.App.Input.MoveMouse(Camera.Main!.WorldToScreen(world).XY);
        rig.Step();
    }

    private void Release()
    {
        rig.App.Input.SetButton(MouseButton.Left, false);
        rig.Step();
    }
}
