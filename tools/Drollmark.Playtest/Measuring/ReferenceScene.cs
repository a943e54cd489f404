using SkiaSharp;

namespace Drollmark.Playtest;

/// <summary>
/// What the least of frames costs with the same libraries and the same painter: a backdrop over the whole screen, a dozen pictures that
/// move and turn, and a line of text. The game's figures are given as a share of it, which holds better from one machine to the next.
/// It is always drawn whole, so that it stays a measure of the machine and not of how little of a frame changes.
/// </summary>
internal static class ReferenceScene
{
    private const int Sprites = 12;

    private static readonly Drawing Art = Drawing.Parse("reference", """
        <svg xmlns="http://www.w3.org/2000/svg">
          <defs>
            <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop stop-color="#7ec8f0"/><stop offset="1" stop-color="#fdf1c7"/></linearGradient>
            <radialGradient id="shine"><stop stop-color="#fff6b0"/><stop offset="1" stop-color="#f0a030"/></radialGradient>
          </defs>
          <g id="backdrop">
            <rect x="-640" y="-360" width="1280" height="720" fill="url(#sky)"/>
            <circle cx="380" cy="-200" r="90" fill="url(#shine)"/>
            <path d="M-640 120 C-400 20 -200 40 0 110 S400 60 640 90 V360 H-640 Z" fill="#6aa84f" stroke="#38761d" stroke-width="6"/>
            <path d="M-640 220 C-300 160 100 260 640 200 V360 H-640 Z" fill="#93c47d"/>
          </g>
          <g id="token">
            <circle r="46" fill="url(#shine)" stroke="#7a4a10" stroke-width="5"/>
            <path d="M0 -30 L9 -9 L31 -9 L13 5 L20 27 L0 14 L-20 27 L-13 5 L-31 -9 L-9 -9 Z" fill="#fff" stroke="#7a4a10" stroke-width="3"/>
          </g>
        </svg>
        """);

    /// <summary>Draws it for a while at a size, as the window would, and gives the mean processor time and the p95 wall time of a frame, in ms.</summary>
    public static (double CpuMs, double DrawP95Ms) Measure(SKSizeI size, int frames = 600)
    {
        var result = default((double, double));
        var thread = new Thread(() => result = MeasureHere(size, frames));
        thread.Start();
        thread.Join();
        return result;
    }

    private static (double CpuMs, double DrawP95Ms) MeasureHere(SKSizeI size, int frames)
    {
        using var app = new App(new AppHost(), typeof(ReferenceScene).Assembly);
        new SceneObject("Camera").Add<Camera>();
        new SceneObject("Backdrop").Add(new Sprite { Picture = Art["backdrop"] });
        var tokens = Enumerable.Range(0, Sprites).Select(_ => new SceneObject("Token").Add(new Sprite { Picture = Art["token"] }).Owner).ToList();
        var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
        var line = new SceneObject("Line", canvas).Add(new Box { Size = new Vector2(900, 60), AnchorMin = new(0.5f, 1), AnchorMax = new(0.5f, 1) });
        line.Owner.LocalXY = new Vector2(0, -60);
        line.Owner.Add(new Label { Text = "Every frame costs at least this much to draw", FontSize = 40, Colour = Colour.White });

        using var painter = new Painter(onGpu: false);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));
        List<double> walls = [];
        var cpu = TimeSpan.Zero;
        for (var frame = 0; frame < 2 * frames; frame++)
        {
            var t = frame / 60f;
            for (var i = 0; i < tokens.Count; i++)
            {
                var phase = i * MathF.Tau / tokens.Count;
                tokens[i].LocalXY = new Vector2(5 * MathF.Cos(phase + (0.4f * t)), 2.5f * MathF.Sin((2 * phase) + (0.7f * t)));
                tokens[i].LocalAngle = 90 * t * (i % 2 == 0 ? 1 : -1);
            }

            app.Step();
            var (startedCpu, started) = (CpuClock.Now, System.Diagnostics.Stopwatch.GetTimestamp());
            painter.Paint(surface.Canvas, size.Width, size.Height);
            if (frame < frames)
                continue;
            walls.Add(System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            cpu += CpuClock.Now - startedCpu;
        }

        return (cpu.TotalMilliseconds / frames, Meter.Percentile(walls, 0.95));
    }
}
