/*
 * Copies object graphs between the default load context and a game's, where one class exists as
 * two different types. TwinOf maps a type to its counterpart and remembers it per context. Carry
 * then passes a value as it is, drops it, refuses it or rebuilds it through CarryItems or
 * CarryFields, which call Carry again for what they hold. GameContext makes one Ferry for the way
 * in and another for the way out, so object identity is kept within a single trip.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Vantorel.Playtest;

/// <summary>Carries a value into another load context, field by field where its type has a twin there.</summary>
internal sealed class Ferry(AssemblyLoadContext destination)
{
    public const BindingFlags AnyMember =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConditionalWeakTable<AssemblyLoadContext, Dictionary<Type, Type>> Twins = [];

    private readonly Dictionary<object, object> carried = new(ReferenceEqualityComparer.Instance);

    public static Type TwinOf(Type type, AssemblyLoadContext context)
    {
        var twins = Twins.GetOrCreateValue(context);
        // FindTwin comes back here for element and argument types, which works because a thread
        // may re-enter a lock it holds.
        lock (twins)
        {
            return twins.TryGetValue(type, out var twin) ? twin : twins[type] = FindTwin(type, context);
        }
    }

    public object? Carry(object? value)
    {
        // The drivers stay ashore, although a lambda's closure often holds them.
        if (value is null or Delegate or Driver or RunningGame)
            return null;

        var type = value.GetType();
        var twin = TwinOf(type, destination);
        // Shared, not copied: the log queue of numbers and texts stays one object on both sides.
        if (twin == type)
            return value;

        // Compared by name, as each context has a SceneObject type of its own.
        if (type.FullName == typeof(SceneObject).FullName)
            throw new InvalidOperationException("A scene object cannot leave its game. Ask for plain values.");

        return carried.GetValueOrDefault(value) ?? value switch
        {
            Enum => Enum.ToObject(twin, Convert.ChangeType(value, Type.GetTypeCode(type))),
            Array array => CarryItems(array, twin),
            _ => CarryFields(value, twin),
        };
    }

    /// <summary>
    /// Both contexts load the same assembly, so a metadata token names the same type in each.
    /// </summary>
    private static Type FindTwin(Type type, AssemblyLoadContext context) => type switch
    {
        { IsArray: true } => TwinOf(type.GetElementType()!, context).MakeArrayType(),
        { IsConstructedGenericType: true } => TwinOf(type.GetGenericTypeDefinition(), context)
            .MakeGenericType([.. type.GenericTypeArguments.Select(argument => TwinOf(argument, context))]),
        _ when GameContext.IsCopied(type.Assembly.GetName()) =>
            context.LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken),
        _ => type,
    };

    private Array CarryItems(Array array, Type twin)
    {
        var copy = Array.CreateInstanceFromArrayType(twin, array.Length);
        for (var index = 0; index < array.Length; index++)
            copy.SetValue(Carry(array.GetValue(index)), index);

        return copy;
    }

    private object CarryFields(object value, Type twin)
    {
        // Entered before its fields are filled, so that a cycle leads back to this copy instead of
        // recursing forever.
        var copy = carried[value] = RuntimeHelpers.GetUninitializedObject(twin);
        // Reflection lists a base class's private fields only on the class that declares them.
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(AnyMember))
                TwinOf(type, destination).GetField(field.Name, AnyMember)!.SetValue(copy, Carry(field.GetValue(value)));
        }

        return copy;
    }
}
