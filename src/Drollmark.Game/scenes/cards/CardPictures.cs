/*
 * Answers a request for a card's graphic with a template that draws the set's scene and, above it,
 * two alternative layers: the character with its moving props and caption, and a dark silhouette
 * on a veil. CardGraphicUI receives both layers. Both get their toy from AddToy, so the silhouette
 * has the same pose and costume as the character. A card's id ties together its definition,
 * stance, drawing groups and caption, and must be spelt alike in all of them.
 */
namespace Drollmark.Game;

/// <summary>
/// Each card's picture, from its set's drawing. A card there is a group named by its id with a "scene", and "actors" among which the
/// "toy" group marks where the toy stands and holds its costume. Actors whose names begin with "bob" or "sway" move.
/// </summary>
internal static class CardPictures
{
    private const float PictureY = 16;

    /// <summary>
    /// A card without an entry gets the zero value of both enums.
    /// </summary>
    private static readonly Dictionary<string, (Mood Mood, Move Move)> Stances = new()
    {
        ["egg_hunt"] = (Mood.Idle, Move.Walk),
        ["egg_artist"] = (Mood.Idle, Move.Reach),
        ["just_hatched"] = (Mood.Cheer, Move.Stand),
        ["prize_carrot"] = (Mood.Strain, Move.Pull),
        ["busy_bee"] = (Mood.Cheer, Move.Swim),
        ["spring_parade"] = (Mood.Cheer, Move.Walk),
        ["crossing_keeper"] = (Mood.Idle, Move.Wave),
        ["full_steam"] = (Mood.Cheer, Move.Wave),
        ["ears_open"] = (Mood.Idle, Move.Reach),
        ["take_the_bridge"] = (Mood.Cheer, Move.Walk),
        ["night_light"] = (Mood.Idle, Move.Jump),
        ["mighty_pull"] = (Mood.Strain, Move.Stand),
        ["whirlwind"] = (Mood.Idle, Move.Jump),
        ["crease_crusher"] = (Mood.Strain, Move.Run),
        ["bath_rescue"] = (Mood.Idle, Move.Reach),
        ["storm_stopper"] = (Mood.Idle, Move.Wobble),
        ["signal_seeker"] = (Mood.Worry, Move.Stand),
        ["live_interview"] = (Mood.Idle, Move.Reach),
        ["moon_hop"] = (Mood.Cheer, Move.Jump),
        ["going_up"] = (Mood.Alarm, Move.Fall),
        ["perfect_disguise"] = (Mood.Worry, Move.Wave),
        ["saucer_rodeo"] = (Mood.Cheer, Move.Wobble),
        ["pancake_tower"] = (Mood.Worry, Move.Reach),
        ["cherry_on_top"] = (Mood.Idle, Move.Reach),
        ["pizza_toss"] = (Mood.Cheer, Move.Stand),
        ["noodle_night"] = (Mood.Cheer, Move.Reach),
        ["five_scoops"] = (Mood.Alarm, Move.Wobble),
        ["cheese_summit"] = (Mood.Cheer, Move.Wave),
    };

    /// <summary>
    /// An id without a definition gives null instead of a template.
    /// </summary>
    [ResourceFamily("Cards/Graphics/")]
    private static Template? Graphic(string id) => Defs.cards.Get(id) is { } def ? root => Build(root, def) : null;

    private static void Build(SceneObject root, CardDef def)
    {
        var art = Drawing.Load($"scenes/cards/{def.setType}");
        var graphic = root.Add<CardGraphicUI>();
        graphic.background = root.Add(new Box { Size = new Vector2(CardBase.Width, CardBase.Height) });
        // The scene hangs on the root, so it is there whichever of the two layers shows.
        root.Diorama(0, PictureY).Place(art[def.id + ".scene"], 0, 0);

        graphic.characterContainer = root.Layer("Character");
        graphic.characterContainer.Text("Card_" + def.id, 0, CardBase.StripY, CardBase.Width - 80, 34, 24);
        var stage = graphic.characterContainer.Diorama(0, PictureY);
        foreach (var actor in art[def.id + ".actors"].Children)
            AddActor(stage, actor, def);

        graphic.lockedCharacterContainer = root.Layer("Silhouette");
        var veiled = graphic.lockedCharacterContainer.Diorama(0, PictureY);
        veiled.Place(CardBase.Art["veil"], 0, 0);
        // Takes the toy group alone, without the other actors, so that the locked picture gives
        // away an outline and no props.
        var silhouette = AddToy(veiled, art[def.id + ".toy"], def).WithoutShadow().Owner.Tinted(Palette.Ink);
        // Inactive sprites are included, so that a part which the pose switches on later is dark
        // as well.
        silhouette.GetAllInChildren<Sprite>(includeInactive: true).ForEach(sprite => sprite.Flash = Palette.Ink);
    }

    /// <summary>
    /// Actors are added in the order of the drawing, the toy among them, so a prop's place in the
    /// drawing decides whether it comes before or after the toy.
    /// </summary>
    private static void AddActor(SceneObject stage, Part actor, CardDef def)
    {
        if (actor.Name == "toy")
            AddToy(stage, actor, def);
        else if (actor.Name.StartsWith("bob", StringComparison.Ordinal))
            stage.Place(actor).Bobbing(0.04f, 1.6f);
        else if (actor.Name.StartsWith("sway", StringComparison.Ordinal))
            stage.Place(actor).Swaying(4, 1.8f);
        else
            stage.Place(actor);
    }

    private static Toy AddToy(SceneObject stage, Part mark, CardDef def)
    {
        var (mood, move) = Stances.GetValueOrDefault(def.id);
        var toy = stage.Toy(def.character).Act(mood, move);
        // The mark is measured in pixels and the stage in units: a mark at StandardPixelsPerUnit
        // pixels puts the toy one unit from the origin. The mark's turn and scale carry over, with
        // the depth kept at 1.
        toy.Owner.At(mark.Position / Sprite.StandardPixelsPerUnit).Turned(mark.Angle).LocalScale = mark.Scale.WithZ(1);
        // These moves take the toy off the ground, where a shadow at its feet would look wrong. So
        // "night_light" (Jump), "going_up" (Fall) and "busy_bee" (Swim) have none.
        if (move is Move.Jump or Move.Fall or Move.Swim)
            toy.WithoutShadow();
        foreach (var piece in mark.Children)
            Wear(toy, piece);
        return toy;
    }

    // Each piece is drawn about the origin of the slot that its name says.
    private static void Wear(Toy toy, Part piece)
    {
        // A name that isn't listed is worn on the body, so a misspelt "hat" ends up there without
        // an error.
        var slot = piece.Name switch
        {
            "hat" => toy.Hat,
            "face" or "mask" => toy.Face,
            "hand" => toy.RightArm.Slot,
            "back" => toy.Figure,
            _ => toy.Body,
        };
        // The zeros put the piece at the slot's origin.
        var worn = slot.Place(piece, 0, 0);
        // Placed pieces would otherwise come after what the slot already holds. These two go
        // first, so that the toy's own parts come after them.
        if (piece.Name is "back" or "mask")
            worn.SetSiblingIndex(0);
    }
}
