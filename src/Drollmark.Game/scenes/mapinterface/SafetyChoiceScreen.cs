/*
 * Builds the prompt in which the player picks one of two minigames at a safety stop. The cards
 * start without pictures; each entry gets hold of its picture so that it can be filled later. A
 * click stores the card's index in the prompt and closes it.
 */
namespace Drollmark.Game;

/// <summary>The safety stop's choice of minigames, by their pictures.</summary>
internal static class SafetyChoiceScreen
{
    /// <summary>
    /// Must be no less than the number OverworldScene asks for, which is also at most 2, or a game
    /// would have no card.
    /// </summary>
    private const int MostChoices = 2;

    public static MinigameSelectionPrompt AddTo(SceneObject canvas)
    {
        var prompt = canvas.Layer("SafetyChoice").Add<MinigameSelectionPrompt>();
        // Only the content is hidden; the layer that carries the prompt is not.
        var screen = prompt.contentObject = prompt.Owner.Layer("Content").Hidden();
        screen.Scenery(Platform.Art["platform"]).Stationmaster(-4.85f, -3.1f, 1.4f).Act(Mood.Idle, Move.Wave);

        var board = screen.Plate(136, 10, 900, 480).PopsIn();
        board.Ribbon("SafetyChoice_Title", 0, 236, 560);
        board.CloseButton(432, 224, prompt.Close);
        board.Text("SafetyChoice_Hint", 0, 160, 800, 44, 28);
        var row = board.Area("Choices", 0, -44, 840, 320).Add(new LayoutGroup { Spacing = new Vector2(24) }).Owner;
        prompt.selectionContainers = [.. Enumerable.Range(0, MostChoices).Select(index => AddChoice(row, index, prompt))];
        return prompt;
    }

    private static MinigameSelectionEntry AddChoice(SceneObject row, int index, MinigameSelectionPrompt prompt)
    {
        var button = row.BlankButton($"Choice{index + 1}", 0, 0, 400, 310, Choose, Hue.Gold);
        var picture = button.Face().Picture(null, 0, 4, 356, 250);
        button.Face().Picture(Widgets.Art[$"round-{Hue.Orange}"], 0, -138, 76, 76).Owner.Symbol(Icon.Play, 0, 3, 32);
        return button.Owner.Add(new MinigameSelectionEntry_UISprite { displayComponent = picture });

        // The index is set before closing, so that it is there when Close runs. The close button
        // leaves it as it was.
        void Choose()
        {
            prompt.SelectedIndex = index;
            prompt.Close();
        }
    }
}
