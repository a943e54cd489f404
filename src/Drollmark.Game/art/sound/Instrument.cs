namespace Drollmark.Game.Art;

/// <summary>A timbre: sine partials, and noise in a band around the pitch.</summary>
/// <param name="Partials">Each a multiple of the pitch, its strength, and how fast it dies away over the note.</param>
internal sealed record Instrument(params (float Ratio, float Strength, float Decay)[] Partials)
{
    public static readonly IReadOnlyDictionary<string, Instrument> ByName = new Dictionary<string, Instrument>
    {
        ["musicbox"] = new((1, 1, 4), (2, 0.12f, 6), (5.4f, 0.16f, 16)) { RingsFor = 0.9f },
        ["piano"] = new((1, 1, 4), (2, 0.4f, 6), (3.01f, 0.25f, 9), (6.27f, 0.14f, 20)) { RingsFor = 0.4f },
        ["bell"] = new((1, 1, 4), (2.76f, 0.5f, 6), (5.4f, 0.25f, 9), (8.93f, 0.1f, 14)),
        ["tin"] = new((1, 1, 6), (1.47f, 0.8f, 7), (2.09f, 0.7f, 8), (3.39f, 0.5f, 10), (4.73f, 0.3f, 14)) { Noise = (0.5f, 30) },
        ["wood"] = new((1, 1, 7), (2.57f, 0.4f, 14)) { Noise = (0.4f, 30) },
        ["pluck"] = new((1, 1, 4), (2, 0.5f, 6), (3, 0.33f, 9), (4, 0.2f, 12)),
        ["bass"] = new((1, 1, 2), (2, 0.55f, 3), (3, 0.3f, 5), (4, 0.12f, 7)) { Attack = 0.008f },
        ["horn"] = new((1, 1, 0.3f), (2, 0.7f, 0.5f), (3, 0.5f, 0.8f), (4, 0.3f, 1), (5, 0.16f, 1.4f)) { Attack = 0.025f },
        ["reed"] = new((1, 1, 0.4f), (3, 0.35f, 0.6f), (5, 0.16f, 0.8f), (1.005f, 0.4f, 0.4f)) { Attack = 0.015f },
        ["buzz"] = new((1, 1, 0), (2, 0.6f, 0), (3, 0.55f, 0), (5, 0.4f, 0), (7, 0.3f, 0), (9, 0.2f, 0)) { Attack = 0.02f },
        ["voice"] = new((1, 0.6f, 0.6f), (2, 1, 0.6f), (3, 0.8f, 1.2f), (4, 0.3f, 2), (7, 0.15f, 2)) { Attack = 0.04f },
        ["whistle"] = new((1, 1, 0), (2, 0.06f, 0)) { Attack = 0.02f, Noise = (0.05f, 0) },
        ["spring"] = new((1, 1, 4), (2, 0.45f, 5), (3, 0.3f, 6)) { WobbleDepth = 0.22f, Wobble = 17 },
        ["bubble"] = new((1, 1, 4)),
        ["drum"] = new((1, 1, 6), (1.6f, 0.25f, 12)) { Drop = 1.6f },
        ["snare"] = new((0.09f, 0.5f, 12)) { Noise = (1, 6) },
        ["tick"] = new((1, 0.4f, 9)) { Noise = (1, 8), Attack = 0.0005f },
        ["puff"] = new() { Noise = (1, 4.5f), Attack = 0.006f },
        ["hiss"] = new() { Noise = (1, 0), Attack = 0.03f },
    };

    public (float Strength, float Decay) Noise { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>In a tune, the least time for which a note sounds.</summary>
    public float RingsFor { get; init; }

    /// <summary>How far above its pitch, as a share of it, a note begins.</summary>
    public float Drop { get; init; }

    /// <summary>For notes that give no wobble of their own.</summary>
    public float Wobble { get; init; }

    public float WobbleDepth { get; init; } = 0.04f;
}
