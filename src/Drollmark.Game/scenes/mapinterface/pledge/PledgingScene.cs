/*
 * Builds the pledge scene: a platform with two toys, a sign, and two answer buttons wired to
 * SafetyPledgePopup. The popup's animator waits in Asking until Pledge or NotPledge is triggered.
 * Either one plays its clip with the express passing through, and both end in FinishTravel, so the
 * journey goes on whatever the answer.
 */
namespace Drollmark.Game;

/// <summary>The way into the day's first run: the stationmaster asks for a promise, and the express goes by.</summary>
public static class PledgingScene
{
    /// <summary>
    /// A high sorting order, so that this canvas lies above what the destination draws.
    /// </summary>
    private const int OverTheDestination = 10_000;
    /// <summary>
    /// Must outlast the express, which is gone at 1.7 seconds, because FinishTravel is called when
    /// the clip ends.
    /// </summary>
    private const float AnswerLasts = 1.9f;

    [Scene(SceneNames.Pledging)]
    private static void Build(SceneObject root)
    {
        var screen = root.AddChild("SafetyPledge").Ordered(OverTheDestination).Add<Canvas>().Owner;
        var popup = screen.Add<SafetyPledgePopup>();
        var stage = screen.Scenery(Platform.Art["platform"]);
        // Parked at x 12, the same point from which WithExpress starts it, so it doesn't jump when
        // the clip begins.
        var express = stage.Place(Platform.Art["express"], 12, -1.06f);
        var master = stage.Stationmaster(-4.5f, -3.1f, 1.6f).Act(Mood.Idle, Move.Wave);
        var traveller = stage.Toy(CharacterType.Bolt, 4.6f, -2.75f, 1.35f);
        traveller.LeftArm.Slot.Place(Platform.Art["case"], 0, 0);
        (traveller.Watches, master.Watches) = (master.Owner, traveller.Owner);

        var sign = screen.Plate(0, 186, 900, 190).PopsIn().WhenShown(() => Audio.Play("Pledge_Chime"));
        sign.Ribbon("SafetyPledge_Title", 0, 94, 560);
        sign.Text("SafetyPledge_Promise", 0, -14, 840, 110, 34);
        popup.promiseButton = screen.TextButton("SafetyPledge_Yes", -132, -296, popup.OnPromisePressed, Hue.Green, 340, 88, Icon.Tick)
            .Owner.PopsIn();
        // Escape counts as this answer, not as a way to leave the question open.
        popup.noThankeButton = screen.TextButton("SafetyPledge_No", 190, -296, popup.OnNoThanksPressed, Hue.Red, 260, 76)
            .OnEscape().Owner.PopsIn();

        var answers = popup.characterAnim = stage.Add<Animator>();
        answers.State("Asking");
        answers.State("Pledge", StandsBack(master, traveller).WithExpress(express).AtEnd(popup.FinishTravel)).On("Pledge");
        answers.State("NotPledge", StandsTooClose(master, traveller).WithExpress(express).AtEnd(popup.FinishTravel)).On("NotPledge");
    }

    /// <summary>
    /// Adds the same train to either answer. It covers 25 units from 0.3 to 1.7 seconds at an even
    /// speed, from one side of the stage to the other.
    /// </summary>
    private static Clip WithExpress(this Clip clip, SceneObject express) =>
        clip.Sound(0.2f, "Pledge_Express").Move(express, (0.3f, 12, -1.06f), (1.7f, -13, -1.06f, Ease.Linear));

    /// <summary>
    /// The traveller walks down from y -2.75 to -3.3, away from the train at -1.06, and cheers on
    /// arrival at 0.35. In the other answer he goes up to -1.9, towards the train, and falls at
    /// 0.55.
    /// </summary>
    private static Clip StandsBack(Toy master, Toy traveller) => new Clip(AnswerLasts)
        .Act(0, traveller, Mood.Idle, Move.Walk).Move(traveller.Owner, (0.35f, 4.7f, -3.3f))
        .Act(0.35f, traveller, Mood.Cheer, Move.Wave).Act(0.35f, master, Mood.Cheer)
        .Burst(0.4f, traveller.Head, Effects.Hearts, 1.4f).Sound(0.4f, "Toy_Cheer").Burst(0.5f, master.Head, Effects.Confetti);

    // The draught of the train is enough to blow a tin toy off its feet.
    private static Clip StandsTooClose(Toy master, Toy traveller) => new Clip(AnswerLasts)
        .Act(0, traveller, Mood.Idle, Move.Walk).Act(0.1f, master, Mood.Alarm)
        .Move(traveller.Owner, (0.45f, 4.5f, -1.9f), (0.55f, 4.5f, -1.9f), (1.1f, 3.4f, -3.1f, Ease.Out))
        .Act(0.55f, traveller, Mood.Alarm, Move.Fall).Sound(0.55f, "Toy_Yelp").Turn(traveller.Owner, (0.55f, 0), (0.8f, 24), (1.1f, 0))
        .Break(1.1f, traveller).Act(1.2f, master, Mood.Worry);
}
