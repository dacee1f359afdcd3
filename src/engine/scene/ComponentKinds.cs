using System.Collections.Concurrent;

namespace Vantorel.Engine;

/// <summary>
/// A bit for each kind of component that the frame looks for on every object of a tree, and finds on few of them:
/// an object keeps the bits of its components, so that most answer "none" without looking at any.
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
    private static readonly ConcurrentDictionary<Type, ulong> Known = [];

    /// <summary>The bits of the kinds that a component of this type is.</summary>
    public static ulong OfType(Type type) => Known.GetOrAdd(type, static type =>
    {
        var bits = 0UL;
        for (var index = 0; index < Watched.Length; index++)
            bits |= Watched[index].IsAssignableFrom(type) ? 1UL << index : 0;

        return bits;
    });

    /// <summary>The bit of a kind, or none for a kind that is not watched and must be looked for.</summary>
    public static class Of<T>
    {
        public static readonly ulong Bit = Array.IndexOf(Watched, typeof(T)) is >= 0 and var index ? 1UL << index : 0;
    }
}
