/*
 * Checks that the map scene prepared while the title leaves is the very one that gets loaded, and
 * that it equals a map built without that head start. Two rigs run one after the other, and
 * WhenLoaded turns each loaded scene into a list of strings. Comparing the lists makes paths,
 * active flags, component types and their order all count.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests.Map;

public sealed class MapBuildTests
{
    [Fact]
    public void PlayWakesTheMapThatWasBuiltWhileTheTitleLeftAndItIsTheMapAFreshBuildMakes()
    {
        string[] woken;
        using (var rig = new GameRig())
        {
            rig.Click("Title_Play");
            rig.WaitUntil(() => Scenes.GetPrepared(SceneNames.Overworld) is not null);
            var prepared = Scenes.GetPrepared(SceneNames.Overworld)!;
            // At this point the scene is known to GetPrepared but not to Get, and the game is
            // still in its intro state. No component may run yet, even on inactive objects.
            Assert.Equal((GameState.Intro, null), (GameStateManager.Instance.GameState, Scenes.Get(SceneNames.Overworld)));
            Assert.DoesNotContain(prepared.Root.GetAllInChildren<Component>(includeInactive: true), component => component.IsRunning);

            woken = WhenLoaded(rig);
            Assert.Same(prepared, Scenes.Get(SceneNames.Overworld));
            Assert.Empty(rig.Errors);
        }

        // The map built as it loads, with no title leaving before it.
        using (var rig = new GameRig())
        {
            rig.WaitUntil(() => GameStateManager.InstanceOrNull?.GameState == GameState.Intro);
            GameStateManager.Instance.SetGameState(GameState.Overworld);
            Assert.Equal(woken, WhenLoaded(rig));
            Assert.Empty(rig.Errors);
        }
    }

    /// <summary>Every object of the map's scene in the step that loads it: its path, whether it is on, and its components.</summary>
    private static string[] WhenLoaded(GameRig rig)
    {
        rig.WaitUntil(() => Scenes.Get(SceneNames.Overworld) is not null);
        return [.. Describe(Scenes.Get(SceneNames.Overworld)!.Root)];

        // Walks depth first and puts a parent ahead of its children, so moving an object among its
        // siblings changes the list too.
        static IEnumerable<string> Describe(SceneObject thing) =>
            thing.Children.SelectMany(Describe).Prepend($"{thing.Path} {thing.IsActive} {string.Join(',', thing.Components.Select(part => part.GetType().Name))}");
    }
}
