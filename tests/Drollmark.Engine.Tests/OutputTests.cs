/*
 * Checks what reaches the screen and the speakers, by reading back pixels, measured text and
 * rendered samples. The drawing tests place sprites, lines or canvases before a Camera, paint them
 * through a Painter and compare pixels with worked-out colours or with a second rendering. One
 * unit is 100 pixels and the world's origin falls on pixel (640, 360), with y upwards in the world
 * and downwards in pixels. The text tests resize a Box and read how its Label wraps, and the sound
 * test renders the Mixer after a chain of changes.
 */
using SkiaSharp;

namespace Drollmark.Engine.Tests;

public class OutputTests : EngineTest
{
    /// <summary>
    /// The body is a red square of 100 centred on its own origin, which lies 100 right of and 100
    /// above the sheet's. The arm starts at the middle of its right edge and, turned by -90,
    /// reaches 100 upwards, 40 to 60 right of the body's centre. The green dot sits on that joint
    /// and is drawn last. The id body.arm is what makes the arm reachable as body["arm"].
    /// </summary>
    private static readonly Drawing Sheet = Drawing.Parse("sheet", """
        <svg xmlns="http://www.w3.org/2000/svg" fill="#f00">
          <defs><linearGradient id="blue"><stop stop-color="#00f"/></linearGradient></defs>
          <g id="body" transform="translate(100 -100)">
            <rect x="-50" y="-50" width="100" height="100"/>
            <g id="body.arm" transform="translate(50 0) rotate(-90)"><rect y="-10" width="100" height="20" fill="url(#blue)"/></g>
            <circle cx="50" r="5" fill="#0f0"/>
          </g>
        </svg>
        """);

    [Fact]
    public void PartsDrawWhereTheFileHasThemAsVectorsAndFromTheCache()
    {
        At(0, 0).Add<Camera>();
        var body = Sheet["body"].Assemble(At(0, 0));
        Assert.Equal(new Rect(-50, -50, 100, 100), body.Require<Sprite>().Picture!.Bounds);
        using var painter = new Painter(onGpu: false);
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        for (var frame = 0; frame < 2; frame++)
        {
            painter.Paint(canvas, bitmap.Width, bitmap.Height);
            // The body's centre lands on (640 + 100, 360 - 100) = (740, 260). From there (785,
            // 230) is 45 right and 30 up, where the arm covers the square, and (790, 259) lies
            // inside the dot. The second pass must find the same colours when the painter can
            // reuse what it kept.
            Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Lime], [bitmap.GetPixel(740, 260), bitmap.GetPixel(785, 230), bitmap.GetPixel(790, 259)]);
        }

        // Sorted behind the body, the arm no longer shows at (785, 230), which is inside the
        // square too. The tint without red turns the red square black, so neither an old order nor
        // an old tint can pass.
        body["arm"].SortingOrder = -1;
        body.Require<Sprite>().Tint = new Colour(0, 1, 1);
        painter.Paint(canvas, bitmap.Width, bitmap.Height);
        Assert.Equal(SKColors.Black, bitmap.GetPixel(785, 230));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TranslucentThingsAreDrawnOnceOnTheirFirstFrameAndAfter(bool onGpu)
    {
        At(0, 0).Add<Camera>();
        var half = new Colour(1, 1, 1, 0.5f);
        // Half-transparent white over black gives about 127. Drawn twice in one frame it would
        // give about 191, outside the range allowed below.
        At(-2, 0).Add(new Sprite { Picture = Picture.Line([new(-50, 0), new(50, 0)], 40, Colour.White), Tint = half });
        At(0, 0).Add(new LineRenderer { Points = { new(1, 0, 0), new(3, 0, 0) }, Width = 0.4f, Colour = half });
        using var painter = new Painter(onGpu);
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        for (var frame = 0; frame < 3; frame++)
        {
            painter.Paint(canvas, bitmap.Width, bitmap.Height);
            foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(440, 360), (840, 360)])
                Assert.InRange(bitmap.GetPixel(x, y).Red, 126, 129);
        }
    }

    [Fact]
    public void WhatACanvasHidesIsNotDrawnWhileItIsFullyOpaque()
    {
        At(0, 0).Add(new Camera { Background = Colour.Black });
        At(0, 0).Add(new Sprite { Picture = Picture.Line([new(-700, 0), new(700, 0)], 800, Colour.White) });

        // A canvas that says it hides all behind it but draws one small square, so that what it keeps from being drawn stays black.
        var cover = At(0, 0).Add(new Canvas { HidesWhatIsBehind = true }).Owner;
        At(0, 0, cover).Add(new Box { Size = new(100, 100) }).Owner.Add(new Image { Tint = new Colour(1, 0, 0) });
        // One painter and one surface serve all four states, and old pixels stay where nothing is
        // redrawn. The pixel at (200, 360) is far from the small square, so it is right only if a
        // change in hiding redraws what the canvas had hidden.
        using var painter = new Painter(onGpu: false, redrawsChanges: true);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var pixels = surface.PeekPixels();
        var seen = new List<(SKColor Behind, SKColor Cover)>();
        // At 0.99 the canvas no longer hides the white sprite, and the square lets a hundredth of
        // it through: 255 * 0.01 rounds to the 3 in the expected colour. Switched off, the canvas
        // shows white at both places, and back at full opacity it hides the sprite again.
        foreach (var (opacity, shown) in (ReadOnlySpan<(float, bool)>)[(1, true), (0.99f, true), (1, false), (1, true)])
        {
            cover.Opacity = opacity;
            cover.SetActive(shown);
            Step();
            painter.Paint(surface.Canvas, Screen.Width, Screen.Height);
            seen.Add((pixels.GetPixelColor(200, 360), pixels.GetPixelColor(640, 360)));
        }

        Assert.Equal([(SKColors.Black, SKColors.Red), (SKColors.White, new SKColor(255, 3, 3)), (SKColors.White, SKColors.White), (SKColors.Black, SKColors.Red)], seen);
    }

    [Theory]
    [InlineData(33, 6, 1)]
    [InlineData(0, 7.3f, 0.5f)]
    [InlineData(200, -1.2f, 0.8f)]
    public void OurResamplerAgreesWithTheDrawingLibraryAndLeavesNoSeams(float angle, float scale, float opacity)
    {
        At(0, 0).Add(new Camera { Background = Colour.White });
        // A place of 12.3 by 45.6 pixels keeps the edges off the pixel grid, so the two ways of
        // drawing must agree on blended edge pixels too.
        var thing = At(0.123f, 0.456f);
        var first = thing.Add(new Sprite { Picture = Sheet["body"], Tint = new Colour(0.5f, 1, 0.8f, opacity) });
        (thing.LocalAngle, thing.LocalScale) = (angle, new Vector3(scale, Math.Abs(scale), 1));

        // A canvas without a surface cannot be written to directly, so the library draws on it.
        using var theirs = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(theirs);
        using var painter = new Painter(onGpu: false);
        painter.Paint(canvas, theirs.Width, theirs.Height);

        // The same sprite would now count as standing still.
        first.Enabled = false;
        thing.Add(new Sprite { Picture = first.Picture, Tint = first.Tint });

        // Unchanged for a second frame, it would be copied from tiles instead.
        thing.LocalScale *= 1.000001f;
        using var snapshot = Painter.Snapshot();
        using var ours = SKBitmap.FromImage(snapshot);
        // This counts bytes, four to a pixel, so 60 bytes are as few as 15 pixels. A few edge
        // pixels may differ, but a visible seam along a tile would go over the limit.
        Assert.InRange(ours.Bytes.Zip(theirs.Bytes, (a, b) => Math.Abs(a - b)).Count(difference => difference > 24), 0, 60);
    }

    [Fact]
    public void DrawingOnlyWhatChangedLeavesTheSamePictureAsDrawingItAll()
    {
        At(0, 0).Add(new Camera { Background = new Colour(0.2f, 0.3f, 0.4f) });
        var backdrop = At(0, 0).Add(new Sprite { Picture = Picture.Line([new(-700, 0), new(700, 0)], 800, new Colour(0.9f, 0.8f, 0.5f)) });
        var movers = Enumerable.Range(0, 3).Select(i => Sheet["body"].Assemble(At(-4 + (3 * i), 1))).ToList();
        var line = At(0, 0).Add(new LineRenderer { Points = { new(-5, -2, 0), new(-3, -2.5f, 0) }, Width = 0.2f, Colour = Colour.Black });

        // Still things that a change passes over: a long curve, drawn as a shape, and a turned one, resampled.
        At(0, 0).Add(new LineRenderer { Points = { new(-6, -3.3f, 0), new(-2.5f, -1.4f, 0), new(0.5f, 0.4f, 0) }, Width = 0.13f, Colour = Colour.White, Outline = Colour.Black });
        Sheet["body"].Assemble(At(2.3f, -2.1f)).LocalAngle = 33;
        var box = At(0, 0, At(0, 0).Add<Canvas>().Owner).Add(new Box { Size = new(400, 80) });
        box.Owner.Add<Mask>();
        var label = box.Owner.Add(new Label { Text = "one", FontSize = 40 });
        using var painter = new Painter(onGpu: false, redrawsChanges: true);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var wholePainter = new Painter(onGpu: false);
        using var whole = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        // Each change works on the state the earlier ones left, so the order matters: the mover
        // hidden by change 3 is shown again by change 6. Numbers in the failure messages count
        // from 0.
        var changes = new Action[]
        {
            () => (movers[0].LocalXY, movers[1].LocalXY) = (new Vector2(-3.93f, -2.61f), new Vector2(2.67f, -2.32f)),
            () => movers[0].LocalXY += new Vector2(0.37f, -0.2f),
            () => (movers[1].LocalAngle, movers[2].LocalXY) = (25, new Vector2(4.2f, -1.7f)),
            () => movers[0].SetActive(false),
            () => (label.Text, line.Points[1]) = ("two words", new Vector3(-2, -1, 0)),
            () => movers[2]["arm"].SortingOrder = -1,
            () =>
            {
                movers[0].SetActive(true);
                box.Owner.LocalXY = new Vector2(30, -200);
            },
            () => (movers[1].Require<Sprite>().Tint, movers[2].LocalScale) = (new Colour(0.5f, 1, 1), new Vector3(1.5f, 1.5f, 1)),
            () => (backdrop.Tint, movers[1].LocalXY) = (new Colour(1, 0.5f, 1), new Vector2(-1, -1)),
            () => movers[2].LocalAngle = 80,
        };

        foreach (var change in changes)
        {
            change();
            Step();

            // What was drawn in passing, such as the first frame of a thing at a new place, is drawn again once it stays.
            var areas = (IReadOnlyList<SKRectI>)[];
            for (var frame = 0; frame < 4; frame++)
            {
                // Overwritten on each pass, so the check below sees the fourth frame alone. No
                // step or change comes between the four, and by then nothing should be left to
                // draw.
                areas = painter.Paint(surface.Canvas, Screen.Width, Screen.Height);
                wholePainter.Paint(whole.Canvas, Screen.Width, Screen.Height);
            }

            Assert.True(areas.Count == 0, $"After change {Array.IndexOf(changes, change)}, a still frame was drawn");
            using var ours = surface.PeekPixels();
            using var theirs = whole.PeekPixels();

            // The drawing library shades the ends of a shape a shade differently when it is drawn in a part of the frame.
            var (pixels, most) = Difference(ours.GetPixelSpan<uint>(), theirs.GetPixelSpan<uint>());
            Assert.True(pixels <= 32 && most <= 64, $"After change {Array.IndexOf(changes, change)}, {pixels} pixels differ, by up to {most}");
        }

        // A shift of 10 pixels must redraw something, but no more than a tenth of the frame.
        // Without the upper limit, a painter that redrew everything would pass the whole test.
        movers[2].LocalXY += new Vector2(0.1f, 0);
        var drawn = painter.Paint(surface.Canvas, Screen.Width, Screen.Height);
        Assert.InRange(drawn.Sum(area => area.Width * area.Height), 1, Screen.Width * Screen.Height / 10);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-4)]
    [InlineData(178)]
    public void APictureTurningEdgeOnIsDrawnInPartsOfTheFrame(float angle)
    {
        At(0, 0).Add(new Camera { Background = Colour.White });
        // Its width shrinks from a hundredth to about a ten-millionth over the 60 frames, so the
        // square goes from one pixel wide to far less, while staying 400 high. The slight tilts
        // make so thin a shape cross pixel columns on its way down.
        var turning = Sheet["body"].Assemble(At(0, 0));
        var mover = Sheet["body"].Assemble(At(-3, 0));
        using var painter = new Painter(onGpu: false, redrawsChanges: true);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));

        // As it narrows to nothing, a thing moving across it has it drawn again in clipped parts, whose rows start away from its first column.
        for (var frame = 0; frame < 60; frame++)
        {
            (turning.LocalAngle, turning.LocalScale) = (angle, new Vector3(MathF.Pow(10, -2 - (frame / 12f)), 4, 1));
            mover.LocalXY = new Vector2(-3 + (0.1f * frame), -2 + (0.07f * frame));
            Step();
            painter.Paint(surface.Canvas, Screen.Width, Screen.Height);
        }

        // No pixels are compared: the test asks that painting neither throws nor logs an error.
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Counts the pixels that differ and finds the largest gap in a single channel. Shifts of 0, 8,
    /// 16 and 24 take out the four bytes, made int before subtracting because uint would wrap below
    /// zero. For 0xff0000ff against 0xff000afb the gaps are 4 and 10, giving (1, 10). Both spans
    /// must be equally long.
    /// </summary>
    private static (int Pixels, int Most) Difference(ReadOnlySpan<uint> ours, ReadOnlySpan<uint> theirs)
    {
        var (pixels, most) = (0, 0);
        for (var i = 0; i < ours.Length; i++)
        {
            for (var shift = 0; shift < 32 && ours[i] != theirs[i]; shift += 8)
                most = Math.Max(most, Math.Abs((int)(ours[i] >> shift & 0xff) - (int)(theirs[i] >> shift & 0xff)));
            pixels += ours[i] != theirs[i] ? 1 : 0;
        }

        return (pixels, most);
    }

    [Fact]
    public void TextWrapsThenShrinksThenSaysThatItOverflows()
    {
        var box = At(0, 0).Add(new Box { Size = new(200, 200) });
        var label = box.Owner.Add(new Label { Text = "wind the key and let it go", FontSize = 30 });
        // A line at size 30 is about 36.6 high, so more than 60 means that the text has wrapped.
        Assert.True(label.TextSize is { X: <= 200, Y: > 60 });
        box.Size = new(200, 42);
        // Two full-size lines need about 73, so fitting into 42 means that the text was made
        // smaller.
        Assert.True(label is { TextSize: { X: <= 200, Y: < 48 }, Overflows: false });
        box.Size = new(40, 42);
        Assert.True(label.Overflows);
    }

    // Filling each line in turn would leave a short last line at each of these widths.
    [Theory]
    [InlineData("wind the key and let it go", 330, "wind the key|and let it go")]
    [InlineData("てっぺんの力もち", 220, "てっぺんの|力もち")]
    [InlineData("バラバラ ジャンプだい", 230, "バラバラ|ジャンプだい")]
    [InlineData("ビヨーン堂の バネ", 200, "ビヨーン堂の|バネ")]
    [InlineData("ほんとうに ここでトークンやカードをうけとろう！", 400, "ほんとうに|ここでトークンや|カードをうけとろう！")]
    [InlineData("クリアしたら、時間ぎれになる前に ここで トークンや カードを うけとろう！", 520, "クリアしたら、|時間ぎれになる前に ここで|トークンや カードを うけとろう！")]
    [InlineData("動画はまだありません。みんな練習中！", 330, "動画はまだありません。|みんな練習中！")]
    [InlineData("広告を見て、スコア1.5倍であそびますか？", 460, "広告を見て、|スコア1.5倍であそびますか？")]
    [InlineData("あんぜん第一！スコアにプラスされるよ。", 370, "あんぜん第一！スコアに|プラスされるよ。")]
    [InlineData("ああああああああ", 150, "ああああ|ああああ")]
    public void WrappedLinesAreEvenAndJapaneseBreaksBetweenPhrases(string text, float width, string lines)
    {
        var box = At(0, 0).Add(new Box { Size = new(width, 200) });
        var label = box.Owner.Add(new Label { Text = text, FontSize = 30 });
        // A space at a break belongs to neither line, while one inside a line stays. In the last
        // case about five characters fit across 150; filling up would give five and three, and the
        // even split is four and four.
        Assert.Equal(lines, string.Join('|', label.Lines));
    }

    [Fact]
    public void JapaneseWithSpacedPhrasesBreaksBetweenThem()
    {
        var box = At(0, 0).Add(new Box { Size = new(1000, 400) });
        var label = box.Owner.Add(new Label { Text = "ああああ", FontSize = 30 });
        var phrase = label.TextSize.X;
        // Room for one phrase and a half: two phrases cannot share a line, and one needs no break
        // inside it.
        box.Size = new(phrase * 1.5f, 400);

        label.Text = "ああああ ああああ";
        // The width equals that of one phrase exactly, so the space at the break is not measured.
        // Dividing the height by that of one line gives the number of lines.
        Assert.Equal((phrase, 2), (label.TextSize.X, (int)MathF.Round(label.TextSize.Y / (30 * 1.22f))));
        label.Text = "ああああああああ";
        Assert.Equal(2, (int)MathF.Round(label.TextSize.Y / (30 * 1.22f)));
    }

    [Fact]
    public void PausingMutingAndStoppingNeverClick()
    {
        // A constant 16000 is a level of about 0.49, so any step between neighbouring samples
        // comes from a change in volume and not from the sound. At less than 0.005 a sample, going
        // from full to silent takes about a hundred samples.
        var drone = new Sound("Drone", "Music", 0.1f, loops: true, () => [.. Enumerable.Repeat((short)16000, 4410)]);
        _ = drone.Samples;
        Audio.Bank = _ => drone;
        (Action Change, bool Audible)[] script =
        [
            (() => Audio.Play("Drone"), true), (Audio.PauseAll, false), (Audio.ResumeAll, true), (() => Audio.IsMuted = true, false),
            (() => Audio.IsMuted = false, true), (Mixer.FadeOut, false), (() => Audio.StopCategory("Music", 0.1f), false),
        ];
        // A quarter of a second, plus one place in front for the last sample of the previous
        // buffer, so that a jump between two buffers is caught as well.
        var output = new float[1 + (Mixer.SampleRate / 4)];
        foreach (var (change, audible) in script)
        {
            change();
            Step();
            output[0] = output[^1];
            Mixer.Render(output.AsSpan(1));
            Assert.Equal(audible, output[^1] > 0.4f);
            Assert.True(output.Zip(output.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.005f);
        }

        Assert.False(Audio.IsPlaying("Drone"));
        Assert.True(Mixer.IsSilent);
    }
}
