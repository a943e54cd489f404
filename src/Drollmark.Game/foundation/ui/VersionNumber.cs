/*
 * Writes the release and build date to the label once, when the component is created.
 */
namespace Drollmark.Game.Foundation;

/// <summary>Shows which release this is.</summary>
public sealed class VersionNumber : UILabelBase
{
    protected override void OnCreate()
    {
        base.OnCreate();
        LabelText.Text = $"v{CurrentBundleVersion.Version} ({CurrentBundleVersion.BuildDate})";
    }
}
