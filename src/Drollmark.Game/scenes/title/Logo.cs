/*
 * Animates the logo with two clips built together, letter by letter. "Arriving" plays first and
 * hands over to "Hopping", which repeats. Both delay a letter by its index among the logo's
 * children, so the order in the drawing is the order of the wave.
 */
namespace Drollmark.Game;

/// <summary>The game's name in tin letters, which spring up one by one and then pass a hop along.</summary>
internal static class Logo
{
    private const float Stagger = 0.06f;
    private const float ArrivesIn = 0.4f;
    private const float HopPeriod = 3.2f;

    public static void AddTo(SceneObject parent)
    {
        var logo = parent.Place(Drawing.Load("scenes/title/logo")["logo"]);
        logo["o/cog"].Spinning(-40);
        logo["o/face/eyes"].Blinking();

        // Long enough for the last letter: with ten children the clip lasts 1 s, and the last one
        // starts at 0.54 and is full-sized at 0.94.
        var (arrival, hop) = (new Clip((Stagger * logo.Children.Count) + ArrivesIn), Clip.Loop(HopPeriod));
        foreach (var (index, letter) in logo.Children.Index())
        {
            var start = Stagger * index;
            // The scale is held at 0 until the letter's turn, which keeps waiting letters out of
            // sight.
            arrival.Scale(letter, (0, 0), (start, 0), (start + ArrivesIn, 1, Ease.Overshoot));
            hop.Shift(letter, (1 + start, 0, 0), (1.18f + start, 0, 0.18f, Ease.Out), (1.4f + start, 0, 0, Ease.In));
        }

        hop.During(0, HopPeriod, t => logo["key"].LocalScale = new Vector3(1, Fidgets.KeyWidth(0.25f + (2 * t)), 1));
        var animator = logo.Add(new Animator { UsesRealTime = true });
        animator.State("Arriving", arrival).Then("Hopping");
        animator.State("Hopping", hop);
    }
}
