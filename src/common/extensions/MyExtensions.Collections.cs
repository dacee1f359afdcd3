using System.Diagnostics.CodeAnalysis;

public static partial class MyExtensions
{
    public static int IndexOfFirst<T>(this T[] src, Predicate<T> predicate) => Array.FindIndex(src, predicate);

    /// <summary>The value under a key. An absent key gives the default, or fails when a message is given.</summary>
    public static T? Get<K, T>(this IReadOnlyDictionary<K, T> src, K key, string? exceptionMessage = null) =>
        src.TryGetValue(key, out var value) || exceptionMessage is null
            ? value
            : throw new KeyNotFoundException(exceptionMessage);

    public static TValue SafeGet<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue> pDictionary, TKey pKey, TValue defaultValue) =>
        pDictionary.GetValueOrDefault(pKey, defaultValue);

    public static TValue? SafeGet<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> pDictionary, TKey pKey) =>
        pDictionary.GetValueOrDefault(pKey);

    public static string ToStringJoin<T>(
        this IEnumerable<T> src, Func<T, string?>? func = null, string delimiter = ",") =>
        func is null ? string.Join(delimiter, src) : string.Join(delimiter, src.Select(func));

    /// <summary>Shortens a long text to its beginning and three dots, never inside a surrogate pair.</summary>
    [return: NotNullIfNotNull(nameof(src))]
    public static string? TrimExcess(this string? src, int max = 10)
    {
        if (src is null || src.Length <= max)
            return src;

        return src[..(max > 0 && char.IsSurrogatePair(src, max - 1) ? max - 1 : max)] + "...";
    }
}
