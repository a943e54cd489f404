/*
 * Shows the toy box's shops as small animated adverts, one at a time in rotation. AddNextTo takes
 * the next entry from a table, places the drawing part named after its subject in a diorama, and
 * lets the matching stage method add characters and looping clips to it. The same subject then
 * selects the poster's texts through PosterWords. AddStripTo builds the oil banner directly and
 * leaves the rotation alone.
 */
namespace Drollmark.Game;

/// <summary>The shops of the toy box, as they advertise themselves.</summary>
public static class HousePosters
{
    /// <summary>
    /// The subject is both the part's name in the drawing and the middle of its text keys, so a new
    /// entry needs art and texts under exactly that name.
    /// </summary>
    private static readonly (string Subject, Template Stage)[] All = [("Oil", Oil), ("Springs", Springs), ("Tea", Tea), ("Spa", Spa)];
    /// <summary>
    /// The random start varies which poster comes first; from there the order is fixed.
    /// </summary>
    private static readonly AppStatic<int> Turn = new(() => Rng.Cosmetic.Next(All.Length));

    private static Drawing Art => Drawing.Load("scenes/services/adverts");

    /// <summary>Fills a frame with the poster whose turn it is.</summary>
    public static void AddNextTo(SceneObject frame)
    {
        // The old value picks the poster and the counter then moves on. From a start of 2 the
        // order is Tea, Spa, Oil, Springs, because 4 % 4 wraps to 0.
        var (subject, stage) = All[Turn.Value++ % All.Length];
        stage(frame.Diorama().Place(Art[subject], 0, 0));
        frame.PosterWords(subject);
    }

    /// <summary>The oil merchant's corner of the banner.</summary>
    public static void AddStripTo(SceneObject strip)
    {
        var scene = strip.Diorama(-290, -34, 0.2f);
        scene.Place(Art["Oil.can"], 1.4f, 0).Swaying(3);
        scene.Model(CharacterType.Funnel, -0.7f, 0, 1.3f, Mood.Cheer, Move.Dance);
        strip.Text("Poster_Oil", -10, 15, 420, 38, 30).Outlined(Palette.Cream);
        strip.Text("Poster_Oil_Slogan", -10, -19, 420, 28, 20);
    }

    private static void Oil(SceneObject workshop)
    {
        var drop = workshop["drop"];
        var customer = workshop.Model(CharacterType.Funnel, 1.36f, -1.86f, 1.1f, Mood.Cheer, Move.Dance);
        workshop["can"].Swaying(1, 1.2f);
        // The drop swells at the spout until 0.6 s, then falls from 1.34 to 0.6 and has shrunk to
        // a speck at 1 s, just as the customer is bumped. The last 0.2 s of the clip is the pause
        // before the next drop.
        drop.Looping(new Clip(1.2f)
            .Scale(drop, (0, 0.1f), (0.6f, 1, Ease.Out), (0.95f, 1), (1, 0.01f))
            .Move(drop, (0, 1.36f, 1.5f), (0.6f, 1.36f, 1.34f), (1, 1.36f, 0.6f, Ease.In))
            .Bump(1, customer.Owner, 0.12f));
    }

    private static void Springs(SceneObject shop)
    {
        var (coil, star) = (shop["coil"], shop["star"].Swaying(10, 1.6f));
        shop.Model(CharacterType.Toasty, 1.2f, -1.86f, 1.15f, Mood.Broken);
        coil.Looping(new Clip(0.8f).During(0, 0.8f, share =>
        {
            var stretch = 1 + (0.25f * Maths.Wave(share));
            coil.LocalScale = new Vector3(1, stretch, 1);
            // The star's height is derived from the coil's stretch so that it rides on top: at a
            // stretch of 1 it sits 1.24 + 0.26 = 1.5 above the coil.
            star.LocalXY = star.LocalXY with { Y = coil.LocalXY.Y + (1.24f * stretch) + 0.26f };
        }));
    }

    private static void Tea(SceneObject room)
    {
        room["cog"].Spinning(50);
        room.Model(CharacterType.Kettle, 0.6f, -1.88f, 1.1f, Mood.Cheer, Move.Wave);
        room.Model(CharacterType.Teacup, 3.55f, -1.88f, 1.05f, Mood.Idle).Watches = room["cog"];
        Rising(room["steam"].ToFront(), 1.34f, 0.14f, 0);
        Rising(room.Place(Art["Tea.steam"]), 1.34f, 0.14f, 0.5f);
    }

    private static void Spa(SceneObject bathroom)
    {
        bathroom.Model(CharacterType.Ringer, 1.6f, -1.15f, 1.1f, Mood.Cheer).WithoutShadow().Owner.Bobbing(0.04f);
        // The tub goes in front after the bather has been added, so that it hides the lower body.
        // The duck and the bubbles follow, which puts them in front of the tub.
        bathroom["tub"].ToFront();
        bathroom["duck"].ToFront().Swaying(7, 1.5f).WindUpKey(0.12f, 0.28f).Scaled(0.6f);
        Rising(bathroom["bubble"].ToFront(), 0.5f, -0.3f, 0);
        Rising(bathroom.Place(Art["Spa.bubble"]), 2.5f, -0.3f, 0.35f);
        Rising(bathroom.Place(Art["Spa.bubble"]), 3.6f, -0.3f, 0.7f);
    }

    /// <summary>
    /// The fade reaches 0 exactly when the two-second clip ends, so the jump back to the start is
    /// not seen. The head staggers copies: 0.35 starts a bubble 0.7 s into its rise.
    /// </summary>
    private static void Rising(SceneObject thing, float x, float y, float head) => thing.Looping(
        new Clip(2)
            .Move(thing, (0, x, y), (2, x + 0.25f, y + 1.3f))
            .Scale(thing, (0, 0.3f), (1.2f, 1.2f))
            .Fade(thing, (0, 1), (1.4f, 1), (2, 0)),
        head);
}
