/*
 * Shows a player which control to use, by a small looping animation. ControlPicture places the
 * drawing named after the control, then gives it an animator whose one state plays the clip that
 * ClipOf chooses. The clips move parts by name, such as "mouse", "rays" or "ring", so each drawing
 * must contain the parts its clip asks for.
 */
namespace Drollmark.Game.Art;

public static class ControlPictures
{
    /// <summary>A moving picture of a control, about 100 pixels across, for a canvas.</summary>
    public static SceneObject ControlPicture(this SceneObject parent, Control control, float x, float y, float scale = 1)
    {
        // The control's name is the key into the drawing, so renaming an enum member means
        // renaming its picture. Inside the diorama a unit is 100 pixels, so a shift of 0.14 is 14
        // pixels at scale 1.
        var picture = parent.Diorama(x, y, scale).Place(Drawing.Load("art/interface/controls")[control.ToString()], 0, 0);
        picture.Add(new Animator { UsesRealTime = true }).State("Showing", ClipOf(control, picture));
        return picture;
    }

    /// <summary>
    /// During hands its action the share of the span that has passed, from 0 to 1, so -360 * t is
    /// one full turn. LeftRight, UpDown and Arrows reach the last arm, as would a new control
    /// without its own.
    /// </summary>
    private static Clip ClipOf(Control control, SceneObject picture) => control switch
    {
        Control.Click or Control.RightClick => Clicking(picture, 0.8f),
        Control.Mash => Clicking(picture, 0.3f),
        Control.Hold => Clip.Loop(1.2f).Turn(picture["ring"], (0, 0), (1.2f, -360, Ease.Linear)),
        Control.Drag or Control.RightDrag => Clip.Loop(1.2f).Shift(picture["mouse"], (0.3f, 0.14f, 0), (0.9f, -0.14f, 0), (1.2f, 0, 0)),
        Control.DragDown => Clip.Loop(0.9f).Move(picture["mouse"], (0, 0, 0.12f), (0.7f, 0, -0.12f)),
        Control.DragUp => Clip.Loop(0.9f).Move(picture["mouse"], (0, 0, -0.12f), (0.7f, 0, 0.12f)),
        Control.Circle => Clip.Loop(1).During(0, 1, t => picture["mouse"].At(Maths.Direction(-360 * t) * 0.08f)),
        Control.CircleBack => Clip.Loop(1).During(0, 1, t => picture["mouse"].At(Maths.Direction(360 * t) * 0.08f)),
        Control.Scribble => Clip.Loop(1.2f).During(0, 1.2f, t => picture["mouse"].At(0.2f * Maths.Wave(t), 0.08f * Maths.Wave(4 * t))),
        Control.Wiggle => Clip.Loop(0.35f).During(0, 0.35f, t => picture["mouse"].At(0.09f * Maths.Wave(t), 0).Turned(-10 * Maths.Wave(t))),
        Control.Wheel => Clip.Loop(0.8f).Shift(picture["wheel"], (0.2f, 0, 0.04f), (0.6f, 0, -0.04f), (0.8f, 0, 0)),
        Control.Flick => Clip.Loop(1.3f).Show(0, picture["mouse/button"]).Hide(0, picture["rays"])
            .Move(picture["mouse"], (0, -0.16f, -0.12f), (0.35f, -0.16f, -0.12f), (0.55f, 0.12f, 0.14f, Ease.In), (1.3f, -0.16f, -0.12f))
            .Hide(0.5f, picture["mouse/button"]).Show(0.5f, picture["rays"]).Hide(0.85f, picture["rays"]),
        Control.HandsOff => Clip.Loop(1.4f).Shift(picture["mouse"], (0, 0, 0), (0.7f, 0.05f, -0.06f, Ease.Out), (0.85f, 0, 0, Ease.In))
            .Scale(picture["sign"], (0.7f, 1), (0.8f, 1.15f, Ease.Out), (1, 1)),
        _ => PressingInTurn(picture.Children),
    };

    /// <summary>
    /// The button is down for 60% of the period: 0.48 of 0.8 seconds for a click, 0.18 of 0.3 for
    /// mashing.
    /// </summary>
    private static Clip Clicking(SceneObject picture, float period) => Clip.Loop(period)
        .Show(0, picture["mouse/button"], picture["rays"]).Hide(period * 0.6f, picture["mouse/button"], picture["rays"])
        .Scale(picture["mouse"], (0, 0.88f), (period * 0.6f, 1));

    private static Clip PressingInTurn(IReadOnlyList<SceneObject> keys)
    {
        const float beat = 0.4f;
        var clip = Clip.Loop(beat * keys.Count);
        foreach (var (index, key) in keys.Index())
        {
            // Each key goes white a tenth of a beat before the next lights. With two keys the
            // second is gold from 0.4 to 0.76 seconds, so it is cleared before the loop restarts
            // at 0.8.
            clip.At(index * beat, () => key.Tinted(Palette.Gold).Bump())
                .At((index + 0.9f) * beat, () => key.Tinted(Colour.White));
        }

        return clip;
    }
}
