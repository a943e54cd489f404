/*
 * Builds the panel that tallies the safety bonus and fills in the score label of its
 * TrainSafetyUI. The rest is kept up to date by a callback each frame, which reads the bonus from
 * GameStateManager and the state from the screen.
 */
namespace Drollmark.Game;

/// <summary>The tally of the safety bonus, on the station platform.</summary>
public static class SafetyBonusScreen
{
    public static TrainSafetyUI AddTo(SceneObject canvas)
    {
        var panel = canvas.Panel(PanelID.TrainSafety);
        panel.addToNavigationHistory = false;
        var (root, screen) = (panel.Owner, panel.Owner.Add<TrainSafetyUI>());
        root.Require<Box>().BlocksClicks = true;
        root.Diorama().Place(ThemeBackgrounds.Scenery(MinigameType.TrainSafety));

        var plate = root.Plate(170, 70, 560, 330);
        plate.Name = "Body";
        plate.Ribbon("Safety_Title", 0, 160, 470);
        plate.Symbol(Icon.Shield, -160, 28, 124).Owner.Swaying(6);
        screen.scoreText = plate.Label(70, 30, 300, 140, 116).Outlined(Palette.Gold);
        var praise = plate.Text("Safety_Won", 0, -92, 490, 84, 28).Owner;
        var warning = plate.Text("Safety_Lost", 0, -92, 490, 84, 28).Owner;
        var guard = root.Diorama(-300, -290, 1.8f).Toy(CharacterType.Lantern);
        root.EachFrame(() =>
        {
            // A bonus of zero counts as lost. The two texts share one place, so exactly one is
            // active. The guard cheers as soon as the bonus is won but dances only in the
            // PostCountUp state.
            var won = GameStateManager.Instance.SafetyBonus > 0;
            praise.SetActive(won);
            warning.SetActive(!won);
            guard.Act(won ? Mood.Cheer : Mood.Worry, won && screen.state == TrainSafetyUI.States.PostCountUp ? Move.Dance : Move.Stand);
        });
        return screen;
    }
}
