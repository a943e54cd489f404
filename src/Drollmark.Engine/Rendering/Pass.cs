using SkiaSharp;

namespace Drollmark.Engine;

/// <summary>One of the painter's passes over a frame.</summary>
/// <param name="Drawn">The part of the viewport that it draws; the rest keeps what it showed.</param>
/// <param name="Prepares">It draws nothing, but has other threads start on the images that drawing will need.</param>
/// <param name="IsFirst">The first of the frame that draws.</param>
/// <param name="IsLast">The last of the frame that draws: each thing then remembers how it was drawn, for the next frame.</param>
internal readonly record struct Pass(SKRect Drawn, bool Prepares, bool IsFirst = true, bool IsLast = true);
