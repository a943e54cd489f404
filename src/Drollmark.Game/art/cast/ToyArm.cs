namespace Drollmark.Game.Art;

/// <summary>A hose of an arm: it bends, and stretches to wherever its hand is.</summary>
public sealed class ToyArm
{
    private const int Joints = 6;
    private const float RestLength = 0.6f;

    private readonly LineRenderer hose;
    private readonly float side;

    internal ToyArm(SceneObject shoulder, SceneObject hand, Picture glove)
    {
        side = Maths.Sign(shoulder.LocalXY.X);
        hose = shoulder.Add(new LineRenderer { UsesWorldSpace = false, Colour = Palette.Steel, Outline = Palette.Ink, OutlineWidth = 0.035f });
        Slot = hand.AddChild("slot");
        hand.AddChild("glove").Add(new Sprite { Picture = glove });
    }

    /// <summary>What is placed here is carried in the hand.</summary>
    public SceneObject Slot { get; }

    /// <summary>While set, the hand stays on this object whatever the toy does.</summary>
    public SceneObject? Grips { get; set; }

    internal void Show(Vector2 posed, bool attached)
    {
        var hand = Slot.Parent!;
        hand.LocalXY = Grips.IsAlive() && attached ? hand.Parent!.ToLocal(Grips.Position).XY : posed;
        var reach = hand.LocalXY - hose.Owner.LocalXY;

        // The elbow points away from the body: outwards for a hanging arm, downwards for a raised one.
        var across = new Vector2(-reach.Y, reach.X).Normalised;
        var slack = Math.Max(RestLength - reach.Length(), 0.08f) * Maths.Clamp(3 * Vector2.Dot(across, new Vector2(side, -0.8f)), -1, 1);
        var elbow = (reach / 2) + (across * slack);
        hose.Enabled = attached;
        hose.Points.Clear();
        for (var joint = 0f; joint <= Joints; joint++)
            hose.Points.Add(Vector2.Lerp(elbow * (joint / Joints), Vector2.Lerp(elbow, reach, joint / Joints), joint / Joints).WithZ());
    }
}
