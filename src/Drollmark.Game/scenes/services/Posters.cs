namespace Drollmark.Game;

/// <summary>What house adverts and promotions share: a framed picture with a name and a slogan on its left.</summary>
public static class Posters
{
    public const float Width = 880;
    public const float Height = 430;

    /// <summary>A window with an ink rim, which cuts off whatever is put in it.</summary>
    public static SceneObject PosterFrame(this SceneObject parent, float x, float y, float width = Width, float height = Height)
    {
        const float rim = 4;
        var frame = parent.Area("Frame", x, y, width + (2 * rim), height + (2 * rim));
        frame.Add(new Image { Tint = Palette.Ink, CornerRadius = rim * 2 });

        // Square, because a rounded mask of this size is slow to draw in software.
        return frame.Area("Window", 0, 0, width, height).Add<Mask>().Owner;
    }

    /// <summary>The texts "Poster_(subject)" and "Poster_(subject)_Slogan".</summary>
    public static void PosterWords(this SceneObject poster, string subject)
    {
        poster.Text($"Poster_{subject}", -222, 98, 390, 140, 56).Outlined(Palette.Cream);
        poster.Plate(-222, -22, 370, 96, PlateStyle.White).Text($"Poster_{subject}_Slogan", 0, 4, 320, 70, 26);
    }

    /// <summary>The mark that every advert carries.</summary>
    public static void AdvertTag(this SceneObject parent, float x, float y) =>
        parent.Area("AdvertTag", x, y, 140, 38).Add(new Image { Tint = Palette.Purple, CornerRadius = 12 })
            .Owner.Text("Advert_Tag", 0, 0, 124, 34, 22).Colour = Colour.White;

    /// <summary>A toy that stays lively while the game stands still.</summary>
    public static Toy Model(this SceneObject scene, CharacterType who, float x, float y, float scale, Mood mood, Move move = Move.Stand)
    {
        var toy = scene.Toy(who, x, y, scale).Act(mood, move);
        toy.UsesRealTime = true;
        return toy;
    }

    /// <summary>Plays a clip round and round in real time, from some share of the way through.</summary>
    public static SceneObject Looping(this SceneObject thing, Clip clip, float head = 0)
    {
        var animator = thing.Add(new Animator { UsesRealTime = true });
        animator.State("Loop", clip);
        return thing.WhenShown(() => animator.Play("Loop", head, loop: true));
    }

    /// <summary>Moves an object in front of its siblings.</summary>
    public static SceneObject ToFront(this SceneObject thing)
    {
        thing.SetSiblingIndex(thing.Parent!.Children.Count - 1);
        return thing;
    }
}
