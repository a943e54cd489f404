/*
 * Packs a set of platforms into an int, where a platform's bit is its index in VALUE_ORDER and not
 * its enum value. The & operator tests membership through GetPlatformMask, and ToString uses it to
 * list the members.
 */
namespace Tallowby.Management;

/// <summary>A set of platforms: one bit each, in the order of their values.</summary>
public readonly record struct PlatformFlags(int mask)
{
    public static implicit operator PlatformFlags(int mask) => new(mask);

    public static PlatformFlags operator &(RuntimePlatform platform, PlatformFlags flags) =>
        flags.mask & RuntimeCache.GetPlatformMask(platform);

    public override string ToString()
    {
        // A lambda inside a struct cannot capture this, so it captures a copy.
        var flags = this;
        var members = Array.FindAll(RuntimeCache.VALUE_ORDER, platform => (platform & flags) != 0);
        return mask == 0 ? "Empty" : members.Length == RuntimeCache.VALUE_ORDER.Length ? "Everything" : string.Join(" | ", members);
    }

    public static class RuntimeCache
    {
        internal static readonly RuntimePlatform[] VALUE_ORDER = Enum.GetValues<RuntimePlatform>();

        public static int ALL_PLATFORMS_MASK => VALUE_ORDER.Sum(GetPlatformMask);

        /// <summary>
        /// The platform at index 2 gives 1 &lt;&lt; 2 = 4; an undefined one has index -1 and gives
        /// 0, so it matches no set.
        /// </summary>
        public static int GetPlatformMask(RuntimePlatform platform) =>
            Array.IndexOf(VALUE_ORDER, platform) is >= 0 and var bit ? 1 << bit : 0;
    }
}
