namespace Drollmark.Engine;

/// <summary>The calls that go to every component that wants them.</summary>
internal enum Hook
{
    FixedStep,
    Frame,
    Animate,
    LateFrame,
    Layout,
    Focus,
    Quit,
}
