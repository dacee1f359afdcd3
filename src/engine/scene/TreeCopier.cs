/*
 * Copies a tree of scene objects in two passes that share a map from originals to copies. The
 * first builds the objects and bare components and fills the map. The second sets the components'
 * fields by reflection, passing each value through the map so that references within the tree lead
 * to copies. Map and component list serve one copying, while the field lists are cached per type
 * for later ones.
 */
using System.Reflection;

namespace Vantorel.Engine;

/// <summary>Makes one copy for <see cref="Template"/>: first the bare tree, then the components' fields.</summary>
internal sealed class TreeCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> CopiedFields = [];

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> sources = [];

    public SceneObject Copy(SceneObject source)
    {
        // The whole tree must stand before any field is set: a component may refer to one in a
        // later branch, and without its copy in the map the original would be shared.
        var copy = CopyNode(source);
        foreach (var component in sources)
            CopyFields(component, copies[component]);

        return copy;
    }

    private static object New(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (!CopiedFields.TryGetValue(type, out var fields))
        {
            // Reflection does not return a base type's private fields, so each type lists its own
            // and adds its parent's.
            var inherited = type.BaseType is { } parent ? FieldsOf(parent) : [];
            fields = [.. type.GetFields(OwnFields).Where(IsCopied), .. inherited];
            CopiedFields[type] = fields;
        }

        return fields;
    }

    private static bool IsCopied(FieldInfo field)
    {
        // The backing field of a get-only or init property is private and readonly too, but its
        // name starts with '<'; it is copied, as for MeshDeformer.SharedMesh.
        var backsProperty = field.Name.StartsWith('<');
        return !(field.IsPrivate && field.IsInitOnly && !backsProperty)
            && !field.FieldType.IsAssignableTo(typeof(Delegate))
            && !field.FieldType.IsAssignableTo(typeof(IWaitable))
            && !field.IsDefined(typeof(NotCopiedAttribute));
    }

    private SceneObject CopyNode(SceneObject source)
    {
        var copy = new SceneObject(source.Name)
        {
            Layer = source.Layer,
            Active = source.Active,
            Offset = source.Offset,
            LocalRotation = source.LocalRotation,
            LocalYaw = source.LocalYaw,
            LocalScale = source.LocalScale,
            LocalDepth = source.LocalDepth,
        };
        copies[source] = copy;
        foreach (var component in source.Components)
        {
            // Components keep the source's order, because Template.Copy finds a component's copy
            // by its index.
            copies[component] = copy.Add((Component)New(component.GetType()));
            sources.Add(component);
        }

        foreach (var child in source.Children.Where(child => !child.IsMarked))
            CopyNode(child).SetParent(copy);

        return copy;
    }

    private void CopyFields(object source, object copy)
    {
        foreach (var field in FieldsOf(source.GetType()))
            field.SetValue(copy, Map(field.GetValue(source)));
    }

    private object? Map(object? value)
    {
        // A struct is taken whole, so references inside it still lead to the originals.
        if (value is null or string or ValueType)
            return value;

        if (copies.TryGetValue(value, out var known))
            return known;

        var type = value.GetType();
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        switch (value)
        {
            case Array { Rank: 1 } array:
                var items = (IList)array.Clone();
                for (var index = 0; !type.GetElementType()!.IsValueType && index < items.Count; index++)
                    items[index] = Map(items[index]);

                return items;
            case IList list when generic == typeof(List<>):
                var listCopy = (IList)New(type);
                foreach (var item in list)
                    listCopy.Add(Map(item));

                return listCopy;
            case IDictionary dictionary when generic == typeof(Dictionary<,>):
                var dictionaryCopy = (IDictionary)New(type);
                foreach (DictionaryEntry entry in dictionary)
                    dictionaryCopy[Map(entry.Key)!] = Map(entry.Value);

                return dictionaryCopy;
            case not null when type.IsDefined(typeof(CopiedWithOwnerAttribute), inherit: true):
                // Entered in the map before its fields are copied, so that records referring to
                // each other in a ring do not recurse forever, and a shared record gets one copy.
                var record = copies[value] = New(type);
                CopyFields(value, record);
                return record;
            default:
                return value;
        }
    }
}
