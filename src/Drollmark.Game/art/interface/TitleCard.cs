namespace Drollmark.Game.Art;

/// <summary>A minigame's order, on a plate beside a moving picture of its control.</summary>
public static class TitleCard
{
    public static readonly Vector2 Top = new(0, 292);
    public static readonly Vector2 TopLeft = new(-360, 292);

    /// <summary>Just above the time bar.</summary>
    public static readonly Vector2 Bottom = new(0, -240);

    private const int BehindThePanels = -10;

    /// <summary>Returns its animator, which takes the trigger "Hide".</summary>
    internal static Animator Build(SceneObject parent, string orderId, Control control, Vector2 place)
    {
        var canvas = parent.AddChild("TitleCard").Ordered(BehindThePanels).Add<Canvas>().Owner;
        var card = canvas.Plate(place.X, place.Y, 520, 112);
        card.Require<Box>().BlocksClicks = false;
        card.ControlPicture(control, -176, 5, 0.92f);
        card.Text(orderId, 52, 5, 350, 80, 48);

        var animator = canvas.Add<Animator>();
        animator.State("In", new Clip(0.35f).Sound(0, "UI_Popup").Scale(card, (0, 0), (0.3f, 1, Ease.Overshoot)).Turn(card, (0, -12), (0.35f, 2, Ease.Overshoot)));
        animator.State("Out", new Clip(0.2f).Scale(card, (0.2f, 0, Ease.WindUp)).Hide(0.2f, canvas)).On("Hide");
        return animator;
    }
}
