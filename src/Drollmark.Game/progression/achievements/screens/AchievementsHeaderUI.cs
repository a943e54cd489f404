namespace Drollmark.Game.Progression;

/// <summary>The heading of a section of the achievement list.</summary>
public sealed class AchievementsHeaderUI : Component
{
    public Label title = null!;

    public void SetText(string text) => title.Text = text;
}
