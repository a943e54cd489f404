/*
 * Adds random picks, in-place shuffles and index tests to arrays and lists, and a dictionary
 * lookup that fills in missing keys. The picks and shuffles draw from the shared Rng, while
 * NextFloat uses the generator it is given.
 */
using System.Diagnostics.CodeAnalysis;

namespace Drollmark.Game.Foundation;

// Uniform picks, shuffles and index checks.
public static partial class ExtensionMethods
{
    public static bool RandomBool() => Rng.Value >= 0.5f;

    public static float NextFloat(this Random generator) => (float)generator.NextDouble();

    public static T GetRandomInArray<T>(this T[] array) => array[Rng.Range(0, array.Length)];

    public static T GetRandomInList<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    public static T? RemoveRandomInList<T>(this List<T> list)
    {
        // An empty list gives the type's default, which for a list of int is 0 and looks the same
        // as a real item.
        if (list.Count == 0)
            return default;

        int index = Rng.Range(0, list.Count);
        T item = list[index];
        list.RemoveAt(index);
        return item;
    }

    public static void Randomize<T>(this T[] array) => RandomizeList(array);

    public static void RandomizeList<T>(this IList<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            // The draw starts at i, not 0, so places already filled stay as they are and an item
            // may keep its own place, which makes all orders equally likely.
            int j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static bool IsValidIndex<T>(this List<T> list, int index) => index >= 0 && index < list.Count;

    public static bool IsValidIndex<T>([NotNullWhen(true)] this T[]? array, int index)
    {
        if (array is null)
            Log.Error("IsValidIndex: Trying to access an array that isnt valid.");
        // For a null array the length is null and the comparison is false, so the error is logged
        // and the answer is still false.
        return index >= 0 && index < array?.Length;
    }

    /// <summary>The key's value; a new, empty one is added when it has none.</summary>
    public static TValue GetOrAdd<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key)
        where TKey : notnull
        where TValue : new() => map.TryGetValue(key, out TValue? value) ? value : map[key] = new TValue();
}
