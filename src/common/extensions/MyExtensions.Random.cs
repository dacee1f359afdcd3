public static partial class MyExtensions
{
    private static readonly System.Random _random = new(unchecked((int)DateTime.Now.Ticks));

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Dice.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    /// <summary>Any one element, or the default when there is none.</summary>
    public static T? Random<T>(this IReadOnlyList<T> src) => src.Count == 0 ? default : src[_random.Next(src.Count)];

    /// <summary>Picks a key by its weight. The draw is rounded, which favours the first key over the last.</summary>
    public static T? Random<T>(this IReadOnlyDictionary<T, int> src)
    {
        var total = 0;
        var runningTotals = src.Select(entry => (Total: total += entry.Value, entry.Key)).ToArray();
        var drawn = MathF.Round(runningTotals.Last().Total * (float)_random.NextDouble());
        return Array.Find(runningTotals, entry => entry.Total >= drawn).Key;
    }

    /// <summary>Elements from that many different places of the list, in the order drawn.</summary>
    public static List<T> RandomCount<T>(this IReadOnlyList<T> src, int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, src.Count);
        List<T> drawn = [];
        HashSet<int> taken = [];
        while (drawn.Count < count)
        {
            var index = _random.Next(src.Count);
            if (taken.Add(index))
                drawn.Add(src[index]);
        }

        return drawn;
    }

    /// <summary>A point in the ellipse inside a box of this size whose bottom left corner is the origin.</summary>
    public static Vector2 RandomInside(this Box rect) => (Vector2.One + Dice.InsideUnitCircle()) / 2 * rect.Size;

    /// <summary>A point in the ellipse inside a box of this size whose bottom left corner is the pivot.</summary>
    public static Vector2 RandomInside(this RectNode rect) => rect.Box.RandomInside() + rect.Object.Position;
}
