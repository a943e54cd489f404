/*
 * Names the systems a host can report itself as.
 */
namespace Drollmark.Engine;

public enum RuntimePlatform
{
    MacOS,
    Windows,
    IOS,
    Android,
    Linux,
}
