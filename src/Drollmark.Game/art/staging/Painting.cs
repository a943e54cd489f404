namespace Drollmark.Game.Art;

/// <summary>Words for minigames in which the player paints or rubs out.</summary>
public static class Painting
{
    // Stamps this close together make an unbroken stroke, however fast the mouse goes.
    private const float SquaredStampSpacing = 64;
    private const int MostStampsInAFrame = 16;

    /// <summary>Adds a surface of so many pixels on an object, showing <paramref name="picture"/> if there is one, to the game's brushes.</summary>
    public static T Surface<T>(this MinigameDrawTextureBase game, SceneObject on, int width, int height, Picture brush, Picture? picture = null)
        where T : DrawTexture, new()
    {
        var brushSize = (int)MathF.Ceiling(brush.Bounds.Width);
        var surface = on.Add(new T
        {
            sprite = on.Add(new TextureSprite { Texture = picture is null ? new Texture(width, height) : Texture.From(picture, width, height) }),
            brush = Texture.From(brush, brushSize, brushSize),
            touchCamera = game.touchCamera,
        });
        game.drawTextures = [.. game.drawTextures, surface];
        (game.sqrDistBetweenIteration, game.maxIterations) = (SquaredStampSpacing, MostStampsInAFrame);
        return surface;
    }

    /// <summary>A tool whose pivot follows the pointer until the result. It wags, and gives off <paramref name="trail"/>, while it is pressed.</summary>
    public static SceneObject Tool(this Stage stage, Part part, ParticleStyle? trail = null)
    {
        const int inFront = 100;
        var hand = stage.Root.AddChild("Tool").Ordered(inFront);
        var tool = hand.Place(part, 0, 0);
        var stream = trail is null ? null : hand.Stream(trail, playing: false);
        stage.ShowOn(MinigameStates.PreGameDelay, hand);
        stage.HideOn(MinigameStates.PostGameDelay, hand);
        return hand.EachFrame(() =>
        {
            hand.XY = stage.FingerInWorld();
            tool.LocalAngle = Finger.Held ? 7 * Maths.Wave(Time.Now * 6) : -10;
            if (Finger.Tapped)
            {
                tool.Bump();
                stream?.Play();
            }
            else if (!Finger.Held)
                stream?.Stop();
        });
    }

    /// <summary>A spot that counts once when the pointer is dragged over it during play.</summary>
    public static TouchableObject PaintTarget(this SceneObject spot, float radius, Action touched)
    {
        spot.Add(new CircleCollider2D { Radius = radius });
        return spot.Add(new TouchableObject
        {
            interactType = TouchableObject.InteractTypes.DragOver,
            onlyTriggerInPlay = true,
            turnOffColliderOnInteract = true,
            callAnimTriggerOnInteract = false,
            OnInteracted = touched,
        });
    }
}
