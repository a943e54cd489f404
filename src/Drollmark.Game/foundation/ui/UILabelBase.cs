namespace Drollmark.Game.Foundation;

/// <summary>A component that writes to the <see cref="Label"/> on its object.</summary>
public abstract class UILabelBase : Component
{
    public Label LabelText { get; private set; } = null!;

    public static Label RequireLabel(SceneObject owner) =>
        owner.Get<Label>() ?? throw new InvalidOperationException($"Could not find Text component attached to '{owner.Name}'");

    protected override void OnCreate() => LabelText = RequireLabel(Owner);
}
