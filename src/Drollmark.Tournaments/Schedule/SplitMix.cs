using System.Security.Cryptography;
using System.Text;

namespace Drollmark.Tournaments.Schedule;

/// <summary>A small random stream that gives the same numbers for the same text in every process and on every machine.</summary>
internal struct SplitMix(ulong state)
{
    public static SplitMix Of(string text) => new(BitConverter.ToUInt64(SHA256.HashData(Encoding.UTF8.GetBytes(text))));

    public ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }

    /// <summary>From 0 up to, not including, 1.</summary>
    public double NextDouble() => (Next() >> 11) * (1.0 / (1UL << 53));

    public int Below(int bound) => (int)(NextDouble() * bound);
}
