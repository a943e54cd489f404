/*
 * Begins a round at a chosen difficulty, turns dials with the mouse or sets the angles of
 * satellites directly, and checks what the game makes of it. Start returns the minigame once the
 * manager reaches the wanted state, in play unless told otherwise. Turn drags the pointer round a
 * dial on screen, a positive angle being anticlockwise, and lets go at the end, so each call is a
 * drag of its own.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

/// <summary>Rules of the dial and panel minigames that winning and losing alone do not show.</summary>
public sealed class DialTests : IDisposable
{
    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("Rio/Rio_Coffee", 0, typeof(RioCoffeeButton), 1)]
    [InlineData("Rio/Rio_Coffee", 1, typeof(RioCoffeeButton), 2)]
    [InlineData("Outdoors/Outdoors_Controller", 6, typeof(UFOButton), 4)]
    [InlineData("Extreme/Extreme_Ramp", 2, typeof(RotatableCircleRamp), 3)]
    [InlineData("Extreme/Extreme_Ramp", 3, typeof(RotatableCircleRamp), 4)]
    [InlineData("Space/Space_Satellite", 1, typeof(SpaceSatellite), 2)]
    [InlineData("Space/Space_Satellite", 2, typeof(SpaceSatellite), 3)]
    public void TheDifficultyDecidesHowManyControlsThereAre(string id, int difficulty, Type control, int expected) =>
        Assert.Equal(expected, Start<MiniGame>(id, difficulty).Owner.GetAllInChildren<Component>().Count(control.IsInstanceOfType));

    [Fact]
    public void StirringCountsOnlyInPlayAndAnticlockwise()
    {
        var game = Start<MinigameMedievalPotion>("Medieval/Medieval_Potion", until: MinigameStates.PreGameDelay);
        Turn(game.rotator, 720);
        rig.WaitUntil(() => game.state == MinigameStates.InPlay);
        rig.Wait(1);
        Turn(game.rotator, -150);
        Assert.Equal(0, game.progressSlider.Value);

        // The idle second above has left no debt.
        Turn(game.rotator, 360);
        // The slider holds a share of the turns needed, so multiplying by the requirement gives
        // turns back: 360 degrees must count as nearly one, in spite of the clockwise turn before
        // it.
        Assert.InRange(game.progressSlider.Value * game.progressReqirement.CurrentVal, 0.9f, 1);
    }

    [Fact]
    public void ARackWheelCountsBothWaysAndLocksAlone()
    {
        var limbs = Start<MinigameMedievalRack>("Medieval/Medieval_Rack").bodyData;
        // The two turns cancel out, so the wheel locks only if it adds up movement whichever way
        // it goes.
        Turn(limbs[0].Rotator, 150);
        Turn(limbs[0].Rotator, -150);

        Assert.Equal([true, false, false, false], limbs.Select(limb => limb.Rotator.RotationDir == RotatableCircle.RotateDirection.Stuck));
    }

    /// <summary>
    /// Satellite 0 lights 1, and 1 aimed back must neither take 0 as its target nor leave 2 lit.
    /// When 2, lit in its turn, has pointed at 0 and then away, 0 must still shine, and the chain
    /// can still be completed through to receiver 3.
    /// </summary>
    [Fact]
    public void ALaserPointedBackAlongTheChainDoesNoLastingHarm()
    {
        var chain = Start<MinigameSpaceSatellite>("Space/Space_Satellite", difficulty: 2).satellites;
        Aim(0, at: 1);
        Aim(1, at: 0);
        Assert.NotSame(chain[0], chain[1].OwningSatellite!.HittingReciever);
        Assert.False(chain[2].OwningSatellite!.lineRenderer.Enabled);

        Aim(1, at: 2);
        Aim(2, at: 0);
        AimAway(2);
        Assert.True(chain[0].OwningSatellite!.lineRenderer.Enabled);

        Aim(2, at: 3);
        Assert.All(chain, receiver => Assert.True(receiver.Powered));

        void Aim(int satellite, int at) => Point(satellite, (chain[at].Owner.XY - chain[satellite].Owner.XY).Angle);
        void AimAway(int satellite) => Point(satellite, 90);

        void Point(int satellite, float heading)
        {
            // An angle of 0 points the beam straight up, which is heading 90, hence the
            // subtraction.
            chain[satellite].OwningSatellite!.Owner.LocalAngle = heading - 90;
            rig.Step();
            rig.Step();
        }
    }

    private T Start<T>(string id, int difficulty = 0, MinigameStates until = MinigameStates.InPlay)
        where T : MiniGame
    {
        new DebugRound { Id = id, Difficulty = difficulty }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.State == until);
        return (T)MinigameManager.Instance.currentMinigame!;
    }

    private void Turn(RotatableCircle dial, int degrees)
    {
        const int degreesPerStep = 30;
        var centre = Camera.Main!.WorldToScreen(dial.Owner.Position).XY;
        // The end is included: 150 degrees visits 0, 30 and so on up to 150, which is six steps
        // and five moves. An angle that is no multiple of 30 would stop short.
        for (var turned = 0; turned <= Math.Abs(degrees); turned += degreesPerStep)
        {
            rig.App.Input.MoveMouse(centre + (Maths.Direction(turned * Math.Sign(degrees)) * 70));
            rig.App.Input.SetButton(MouseButton.Left, true);
            rig.Step();
        }

        rig.App.Input.SetButton(MouseButton.Left, false);
        rig.Step();
    }
}
