namespace Drollmark.Game.Art;

/// <summary>Words for things that are touched one by one.</summary>
public static class Touching
{
    /// <summary>
    /// Makes a thing with a collider answer its first touch of play, and no other: its touch is switched off once used, and nothing
    /// before play or after the result counts. Returns the thing.
    /// </summary>
    public static SceneObject OnFirstTouch(this SceneObject thing, MiniGame game, Action answer)
    {
        thing.Add(new TouchableObject
        {
            onlyTriggerInPlay = true,
            turnOffColliderOnInteract = true,
            callAnimTriggerOnInteract = false,
            OnInteracted = () =>
            {
                if (game.state == MinigameStates.InPlay)
                    answer();
            },
        });
        return thing;
    }
}
