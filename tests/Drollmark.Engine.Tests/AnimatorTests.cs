/*
 * Checks the animator's events, transitions, tracks and errors on one object at (4, 0). Each test
 * adds its states first, then moves time on, either by Advance on the animator alone or by Step on
 * the whole application. What it signals goes into Heard, which is compared as one line of words.
 */
namespace Drollmark.Engine.Tests;

public class AnimatorTests : EngineTest
{
    private readonly Animator animator;

    public AnimatorTests() => animator = At(4, 0).Add<Animator>();

    [Theory]
    [InlineData(false, 1, 1, "start middle end done")]
    [InlineData(false, 1, 9, "start middle end done")]
    [InlineData(false, -1, 1, "end middle start done")]
    [InlineData(true, 1, 2.25f, "start middle end done start middle end done start")]
    [InlineData(true, -1, 1.75f, "end middle start done end middle")]
    public void EventsFireOncePerPassHoweverTimeIsCut(bool loops, float speed, float seconds, string expected)
    {
        // The signals are added out of order, so the expected order can come only from their
        // times. At speed 1, 2.25 seconds of the looping clip make two passes and the start of a
        // third, whose middle would come at 2.5.
        var clip = new Clip(1) { Loops = loops }.Signal(1, "end").Signal(0, "start").Signal(0.5f, "middle");
        animator.State("Run", clip).AtSpeed(speed);
        animator.Signalled += Heard.Add;
        animator.Completed += _ => Heard.Add("done");
        // The same time is cut into 1, 4 and 60 pieces, and each cut must be heard alike.
        // AssertHeard empties the list between them.
        foreach (var pieces in new[] { 1, 4, 60 })
        {
            animator.Play("Run", 0);
            for (var i = 0; i < pieces; i++)
                animator.Advance(seconds / pieces);
            AssertHeard(expected);
        }
    }

    /// <summary>
    /// The last check also shows that the trigger is spent: were Jump still set, Idle would lead to
    /// Air again.
    /// </summary>
    [Fact]
    public void ParametersDriveTransitionsAndATriggerIsUsedUp()
    {
        animator.State("Idle").When("Jump", "Air");
        animator.State("Air", new Clip(0.1f)).Then("Landed");
        animator.State("Landed").When("Ready", true, "Idle");
        animator.SetTrigger("Jump");
        Step(2);
        Assert.Equal("Air", animator.CurrentState()!.Name);
        Step(10);
        Assert.Equal("Landed", animator.CurrentState()!.Name);
        animator.SetBool("Ready", true);
        Step(5);
        Assert.Equal("Idle", animator.CurrentState()!.Name);
    }

    [Fact]
    public void KeysStartFromTheFoundValueAndAddedTracksComeOffAgain()
    {
        var thing = animator.Owner;
        animator.State("Go", new Clip(2).Move(thing, Key.Hold(1), (2, 8, 0)));
        animator.State("Bob", new Clip(1).Shift(thing, (1, 0, 2)));
        // The key holds the found x of 4 until 1 second, then heads for 8 at 2 seconds, so halfway
        // it is 6.
        animator.Advance(1.5f);
        AssertNear(new(6, 0), thing.LocalXY);
        animator.Play("Bob");
        animator.Advance(1);
        AssertNear(new(6, 2), thing.LocalXY);
        // Switching the object off takes away the shift of 2 but keeps the 6 that "Go" left.
        thing.SetActive(false);
        AssertNear(new(6, 0), thing.LocalXY);
    }

    [Fact]
    public void AnEventThatSwitchesTheObjectOffEndsTheClipAndItRestartsWhenSwitchedOn()
    {
        animator.State("Only", new Clip(1).Signal(0, "start").Hide(0.2f, animator.Owner).Signal(0.4f, "late"));
        animator.Signalled += Heard.Add;
        // One advance spans the whole clip, yet "late" at 0.4 is not heard, because the object
        // went off at 0.2.
        animator.Advance(1);
        animator.Owner.SetActive(true);
        Step();
        AssertHeard("start start");
    }

    [Fact]
    public void UnknownNamesAreErrors()
    {
        animator.Play("Nothing");
        animator.SetBool("Nothing", true);
        Audio.Play("Nothing");
        Resources.Load<Template>("Nothing");
        Drawing.Load("../Nothing");
        Assert.Equal(5, Errors.Count);
    }
}
