/*
 * Layers three sprites on the face object, and Show chooses their pictures again on each call from
 * the mood and the blink timer.
 */
namespace Drollmark.Game.Art;

/// <summary>A toy's eyes, which blink and follow things, and the brows and mouth of its mood.</summary>
internal sealed class ToyFace
{
    private const float BlinkLasts = 0.11f;
    private const float PupilReach = 0.055f;

    private readonly Drawing art;
    private readonly Picture[] expressions;
    private readonly SceneObject face;
    private readonly Sprite eyes;
    private readonly Sprite pupils;
    private readonly Sprite expression;
    private float untilBlink = Rng.Cosmetic.Range(0.8f, 4);

    public ToyFace(SceneObject face, Drawing art)
    {
        (this.face, this.art) = (face, art);
        // Show indexes this by the mood's number, which works while Mood counts up from 0 without
        // gaps; the art needs a part named after each mood.
        expressions = [.. Enum.GetNames<Mood>().Select(mood => art[mood].Picture)];
        eyes = face.AddChild("eyes").Add<Sprite>();
        pupils = face.AddChild("pupils").Add(new Sprite { Picture = art["pupils"] });
        expression = face.AddChild("expression").Add<Sprite>();
    }

    public void Show(Mood mood, Vector2? gaze, float delta)
    {
        untilBlink -= delta;
        // The eyes are shut while the timer runs from 0 down to -0.11, then a new wait is drawn.
        if (untilBlink < -BlinkLasts)
            untilBlink = Rng.Cosmetic.Range(1.5f, 4.5f);
        // Cheer and Broken match before the blink does, so they never blink; Alarm is kept out of
        // it too.
        var eyesPart = mood switch
        {
            Mood.Cheer => "eyes-happy",
            Mood.Broken => "eyes-crossed",
            not Mood.Alarm when untilBlink < 0 => "eyes-shut",
            _ => "eyes-open",
        };
        eyes.Picture = art[eyesPart];
        expression.Picture = expressions[(int)mood];
        pupils.Enabled = eyesPart == "eyes-open";
        var direction = gaze is { } point ? face.ToLocal(point.WithZ(face.Position.Z)).XY.Normalised : new Vector2(0.6f, -0.15f);
        // The step is at most delta, so the pupils cover their full reach of 0.055 in 0.055
        // seconds.
        pupils.Owner.LocalXY = Maths.MoveTowards(pupils.Owner.LocalXY, direction * PupilReach, delta);
    }
}
