/*
 * The stages of a level, whose names end up in engine events such as "LevelStart".
 */
namespace Drollmark.Game.Services;

public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}
