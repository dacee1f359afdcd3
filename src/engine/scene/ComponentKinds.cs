using System.Collections.Concurrent;

namespace Vantorel.Engine;

/// <summary>
/// The kinds of component that the frame asks every object of a tree for: each object keeps its first one of each,
/// so that it answers without looking through its components.
/// </summary>
internal static class ComponentKinds
{
    private static readonly Type[] Watched =
    [
        typeof(LayoutItem), typeof(LayoutGroup), typeof(ScrollView), typeof(IMeasurable), typeof(InterfaceRoot),
        typeof(InterfaceLayer), typeof(ScreenCover), typeof(AlphaGroup), typeof(RectMask), typeof(IPointerDownHandler),
        typeof(IPointerClickHandler), typeof(Animator), typeof(StillScenery), typeof(Drawable), typeof(Graphic),
    ];

    // Objects are built on more than one thread.
    private static readonly ConcurrentDictionary<Type, int[]> Known = [];

    public static int Count => Watched.Length;

    /// <summary>The places, among the kinds, of those that a component of this type is.</summary>
    public static int[] OfType(Type type) => Known.GetOrAdd(type, static type =>
        [.. Enumerable.Range(0, Watched.Length).Where(index => Watched[index].IsAssignableFrom(type))]);

    /// <summary>The place of a kind, or -1 for one that is not watched and must be looked for.</summary>
    public static class Of<T>
    {
        public static readonly int Index = Array.IndexOf(Watched, typeof(T));
    }
}
