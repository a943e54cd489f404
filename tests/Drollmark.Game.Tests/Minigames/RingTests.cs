/*
 * Checks the games built on closing rings: that a good player can still hit them at high
 * difficulty, which music plays, and what an early tap costs. Whole rounds run as seeded Trials,
 * some with a callback that listens to the audio or takes over the pointer. The choice of band
 * track is also tested directly through the static TrackAt.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

public class RingTests
{
    [Theory]
    [InlineData("Rio/Rio_Capoeira", 16)]
    [InlineData("Rio/Rio_Capoeira", 30)]
    [InlineData("GoT/GoT_ShortTalk", 30)]
    public void TheSingleRingLeavesAWindowAPersonCanHitAtAnyDifficulty(string id, int difficulty)
    {
        var (won, errors) = new Trial(id, Skill.Good, difficulty, Seed: 3).Run();
        Assert.Empty(errors);
        Assert.True(won);
    }

    [Fact]
    public void TheCapoeiraBandPlaysInsteadOfTheRunsMusic()
    {
        HashSet<string> heard = [];
        // The eight speed tracks of the run are listed with the band's own, so any of them
        // sounding in play would appear in the set and fail the test.
        string[] tracks = [.. Enumerable.Range(1, 8).Select(speed => $"Music_Speed_{speed}"), "Capoeira_Music_Slow", "Capoeira_Music_Mid"];
        new Trial("Rio/Rio_Capoeira", Skill.Good, 1, Seed: 1).Run(game =>
        {
            if (game.state == MinigameStates.InPlay)
                heard.UnionWith(tracks.Where(Audio.IsPlaying));
        });
        Assert.Equal(["Capoeira_Music_Mid"], heard);
    }

    /// <summary>
    /// The speed picks a place in the list: 0 takes the first, 1.5 the second, and 9, far past the
    /// end, stays on the last.
    /// </summary>
    [Theory]
    [InlineData(0, "slow")]
    [InlineData(1.5f, "mid")]
    [InlineData(9, "fast")]
    public void TheBandsTrackFollowsTheSpeedAndKeepsToTheLast(float speed, string track) =>
        Assert.Equal(track, MinigameRioCapoeria.TrackAt(["slow", "mid", "fast"], speed));

    [Fact]
    public void ABandWithoutTracksLeavesTheMusicAlone() => Assert.Null(MinigameRioCapoeria.TrackAt([], 3));

    [Theory]
    [InlineData("School/School_CarolConfusion", false)]
    [InlineData("Outdoors/Outdoors_Kumbaya", true)]
    public void ATapBeforeTheRingHasClosedFailsTheConcertButNotTheCampfireSong(string id, bool wins)
    {
        // Every ring is tapped at its middle the moment it shows.
        var (pressed, shakenAfter) = (false, (float?)null);
        float? result = null;
        var (won, errors) = new Trial(id, Skill.Good, 0, Seed: 1).Run(game =>
        {
            // A ring counts as just shown while it is counting down and under 0.3 seconds old,
            // well before it has closed.
            var shown = game.Owner.GetAllInChildren<KumbayaIndicator>().FirstOrDefault(ring => ring.IsCountingDown && ring.TimeSinceStarted < 0.3f);
            if (shown is not null && !pressed)
                App.Current.Input.MoveMouse(Camera.Main!.WorldToScreen(shown.Owner.Position).XY);
            // The assignment also records the press, so the next callback releases the button and
            // each tap is a new one.
            App.Current.Input.SetButton(MouseButton.Left, pressed = shown is not null && !pressed);
            // This relies on the states after play having higher enum values; the null-coalescing
            // assignment keeps the first moment after play.
            if (game.state > MinigameStates.InPlay)
                result ??= game.TimeSinceGameStarted;
            // A camera moved off zero is taken as the shake. Before the result is set the
            // difference is null, so an earlier movement is not recorded.
            if (Camera.Main!.Owner.LocalPosition.X != 0)
                shakenAfter ??= game.TimeSinceGameStarted - result;
        });
        Assert.Empty(errors);
        Assert.Equal(wins, won);
        // Without any shake the null becomes 0, which lies outside the range and fails.
        if (!wins)
            Assert.InRange(shakenAfter ?? 0, 1.9f, 2.2f);
    }
}
