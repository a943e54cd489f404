using System.Globalization;

namespace Drollmark.Game.Foundation;

/// <summary>Small shared operations: parsing, formatting, time and objects.</summary>
public static partial class Helpers
{
    public static readonly Vector3 Vec3Zero = Vector3.Zero;
    public static readonly Vector3 Vec3One = Vector3.One;
    public static readonly Vector2 Vec2Zero = Vector2.Zero;
    public static readonly Vector3 vec3Half = new(0.5f);

    /// <summary>Fills numbered placeholders, in the same way under every system culture.</summary>
    public static string Format(string format, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);

    public static bool ParseBool(string? text)
    {
        string lower = text?.ToLowerInvariant() ?? "";
        if (lower is not ("true" or "1" or "false" or "0" or ""))
            Log.Error($"failed to parse bool {text}");
        return lower is "true" or "1";
    }

    public static int ParseInt(string? text) => string.IsNullOrEmpty(text) ? 0 : int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>The value with that name, in any case. An empty text gives the value 0, which is not always "None".</summary>
    public static T ParseEnum<T>(string? text)
        where T : struct, Enum
    {
        if (string.IsNullOrEmpty(text))
            return default;

        return Enum.TryParse(text, ignoreCase: true, out T value)
            ? value
            : throw new FormatException($"Could not parse '{text}' into {typeof(T).FullName}");
    }

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Colour ToColor(string text)
    {
        if (!text.StartsWith('#'))
        {
            Log.Error($"failed to convert {text} to color");
            return Colour.White;
        }

        uint bits = uint.Parse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return text.Length >= 8 ? Colour.Hex((int)(bits >> 8)).WithAlpha((bits & 0xFF) / 255f) : Colour.Hex((int)bits);
    }

    /// <summary>A place in a ranking as the current language writes it. Only English has endings that depend on the number.</summary>
    public static string GetPlaceString(int place) => LocManager.Instance is { CurrentLanguage: not LocManager.Languages.English } words
        ? words.Get("Rank", [place])
        : GetOrdinalString(place);

    /// <summary>A whole number with its thousands grouped as the current language groups them.</summary>
    public static string GetGroupedString(long number)
    {
        var groups = LocManager.Instance?.CurrentLanguage is LocManager.Languages.Spanish or LocManager.Languages.Portuguese ? "." : ",";
        return number.ToString("#,##0", new NumberFormatInfo { NumberGroupSeparator = groups });
    }

    public static string GetOrdinalString(int number) => number.ToString(CultureInfo.InvariantCulture) + (number % 100, number % 10) switch
    {
        ( >= 10 and <= 20, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };

    public static long UnixSecondsNow() => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Looks up each id. An unknown one is logged and leaves null in its place.</summary>
    public static List<T?> ResolveIds<T>(string[] ids, Func<string, T?> find, Func<string, string> describeMissing)
        where T : class
    {
        List<T?> found = [];
        foreach (string id in ids)
        {
            found.Add(find(id));
            if (found[^1] is null)
                Log.Error(describeMissing(id));
        }

        return found;
    }

    public static void ParentAndResetTransform(SceneObject child, SceneObject parent)
    {
        child.SetParent(parent, keepWorldPlace: false);
        child.LocalAngle = 0;
        child.LocalPosition = Vector3.Zero;
        child.LocalScale = Vector3.One;
    }

    public static void RemoveAllChildren(SceneObject parent) => parent.DestroyChildren();

    /// <summary>What a box on a canvas covers, in screen pixels.</summary>
    public static Bounds ToScreenBounds(Box box) => Bounds.Of(box.Rect).Transformed(box.Owner.LocalToWorld);

    /// <summary>Marks a moment at which a pause would go unnoticed, so that the runtime may collect garbage in the background.</summary>
    public static void ClearMemory() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
}
