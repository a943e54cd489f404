using System.Globalization;

namespace Tallowby.Utility;

/// <summary>The clock and the culture that stored dates use.</summary>
public static class TimeUtils
{
    public static readonly CultureInfo APPLIED_CULTURE = CultureInfo.InvariantCulture;
    public static readonly DateTime Default = DateTime.MinValue;

    /// <summary>The date and time in UTC.</summary>
    public static DateTime Now => Clock.UtcNow;
}
