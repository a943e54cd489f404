/*
 * Builds two alternative figures for the left of the game-over screen, at the same spot and both
 * hidden, since nothing here decides which one is shown. AddRegular hands its animator to the
 * screen, and its states read the screen's result as they play. AddEndless makes its own
 * component, whose speech bubble holds three hidden pages with buttons that call back into it.
 */
namespace Drollmark.Game;

/// <summary>Who stands beside the scoreboard: a fellow player after an ordinary round, the showman after an endless one.</summary>
internal static class GameOverHosts
{
    private const float X = -450;
    private const float Ground = -322;

    public static void AddRegular(SceneObject root, GameOverScreen screen)
    {
        var character = root.Diorama(X, Ground).Hidden();
        var toy = character.Toy(CharacterType.Bolt, scale: 1.7f);
        var animator = screen.character = character.Add<Animator>();
        // Keys are time, x and y: the toy starts 1.6 units to the right and walks to its place in
        // 0.7 seconds.
        animator.State("StepLeft", new Clip(0.7f).Act(0, toy, Mood.Worry, Move.Walk).Move(toy.Owner, (0, 1.6f, 0), (0.7f, 0, 0)))
            .Then("Beside");
        // TakeTheResult runs at the start of this state, so it runs again on a return from
        // Presenting.
        animator.State("Beside", new Clip(0.3f).Move(toy.Owner, (0.3f, 0, 0)).At(0, TakeTheResult)).When("isLeft", true, "Presenting");
        animator.State("Presenting", new Clip(0.3f).Move(toy.Owner, (0.3f, -0.4f, 0)).Act(0, toy, Mood.Idle, Move.Reach))
            .When("isLeft", false, "Beside");
        root.Add(new RegularGameOverScreen { character = character });

        void TakeTheResult()
        {
            // With a best score of 0 no total is celebrated; with a best of 500, a total of 500
            // already counts.
            var isBest = screen.BestScore > 0 && screen.roundResults.totalScore >= screen.BestScore;
            toy.Act(isBest ? Mood.Cheer : Mood.Idle, isBest ? Move.Dance : Move.Wave);
            // After the intro the toy still dances on its return, but without new confetti.
            if (isBest && !screen.introFinished)
                toy.Head.Burst(Effects.Confetti);
        }
    }

    public static void AddEndless(SceneObject root, GameOverScreen screen)
    {
        var host = root.Add(new KRAWGameOverScreen { character = root.Diorama(X, Ground).Hidden() });
        host.character.Toy(CharacterType.Telly, scale: 1.3f).Act(Mood.Cheer, Move.Wave);

        var layer = host.speechBubble = root.Layer("Speech");
        layer.Require<Box>().BlocksClicks = true;
        layer.Add(new CanvasGroup { BlocksClicks = false });
        var bubble = layer.Plate(X + 10, 106, 370, 300, PlateStyle.White);
        bubble.Picture(RunProps.Art["tail"], 90, -156, 60, 52);
        bubble.CloseButton(164, 130, host.ClosePopup);
        var animator = layer.Add<Animator>();
        animator.State("Off", new Clip(0).Scale(bubble, (0, 0)));
        animator.State("On", new Clip(0.25f).Sound(0, "UI_Popup").Scale(bubble, (0.25f, 1, Ease.Overshoot)));

        host.spendTokenPopup = Speech(bubble, "Endless_Costs");
        host.spendTokenPopup.TextButton("Endless_Pay", 0, -72, host.PlayAgainPressed, Hue.Orange, 280, 80, Icon.Token);
        host.youDontHaveEnoughTokensPopup = Speech(bubble, "Endless_NoTokens");
        host.youDontHaveEnoughTokensPopup.TextButton("OK", 0, -72, host.ClosePopup, Hue.Green, 200, 80);

        host.unlockedCharacterPopup = bubble.Area("Unlocked").Hidden();
        host.unlockedCharacterPopup.Text("Endless_Unlocked", -20, 104, 290, 64, 28);
        var stand = host.unlockedCharacterPopup.Diorama(0, -118, 0.85f);
        // The toy is built on showing, because the round's results tell which one it is;
        // unlockedCharacter must be set by then. Clearing the stand keeps a second showing from
        // adding a second toy.
        stand.WhenShown(() =>
        {
            stand.DestroyChildren();
            stand.Spawn("Newcomer", toy => toy.BecomeToy(screen.roundResults.unlockedCharacter!.type).Act(Mood.Cheer, Move.Dance));
            Audio.Play("Fanfare");
        });
    }

    private static SceneObject Speech(SceneObject bubble, string textId)
    {
        var speech = bubble.Area(textId).Hidden();
        speech.Text(textId, -8, 46, 300, 136, 30);
        return speech;
    }
}
