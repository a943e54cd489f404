/*
 * Builds the travel cover: a canvas ordered far to the front that hides what is behind it, a toy
 * train drifting through scenery, and a plate with a spinning token.
 */
namespace Drollmark.Game;

/// <summary>The little train that passes while a travel loads its destination, which it has to cover.</summary>
public static class LoadingScene
{
    private const int InFrontOfTheDestination = 6000;

    [Scene(SceneNames.Loading)]
    private static void Build(SceneObject root)
    {
        var canvas = root.AddChild("Loading").Ordered(InFrontOfTheDestination).Add(new Canvas { HidesWhatIsBehind = true }).Owner;
        // The cover takes the clicks, so nobody can press a destination that they can't see yet.
        canvas.Require<Box>().BlocksClicks = true;
        var view = canvas.Diorama();
        view.Place(ThemeBackgrounds.Scenery(MinigameType.Train));
        ToyTrain.AddTo(view, -0.6f, -1.9f, CharacterType.Bolt, CharacterType.Kettle).Scaled(1.3f).Drifting(3, edge: 12);

        var plate = canvas.Plate(0, -284, 420, 96);
        plate.Symbol(Icon.Token, -150, 5, 54).Owner.Spinning(-220);
        plate.Text("Loading", 34, 5, 290, 60, 38);
    }
}
