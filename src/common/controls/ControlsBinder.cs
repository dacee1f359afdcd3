/*
 * Fills a behavior's record by reflection when its object loads. Bind creates the record, takes
 * its type's field list from a cache shared by all owners, and has Resolve look up a value for
 * each field in the owner's tree. Fields left without a value are worded by Describe and reported
 * together in one exception at the end.
 */
using System.Reflection;

namespace Tamsel;

/// <summary>Fills the record of a <see cref="ControlsBehavior"/> from the markers on its fields.</summary>
internal static class ControlsBinder
{
    private const string RecordField = "Controls";
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, Binding[]> Bindings = [];

    /// <summary>
    /// Gives the owner a record of its own, then fails if a field stayed empty, naming every such field.
    /// </summary>
    public static void Bind(ControlsBehavior owner)
    {
        // Reflection does not return private fields inherited from a base class, so a private
        // field must be declared in the owner's own runtime type.
        var holder = owner.GetType().GetField(RecordField, AnyField)
            ?? throw new InvalidOperationException($"{owner} has no field named {RecordField}.");
        var record = Activator.CreateInstance(holder.FieldType, nonPublic: true)!;
        var faults = new List<string>();
        foreach (var binding in BindingsOf(holder.FieldType))
        {
            if (Resolve(owner.Object, binding) is { } value)
                binding.Field.SetValue(record, value);
            else
                faults.Add(Describe(owner.Object, binding));
        }

        // Stored before the throw, so the owner holds the controls that were found even when
        // others are missing.
        holder.SetValue(owner, record);
        if (faults.Count > 0)
            throw new InvalidOperationException($"{owner} lacks controls:\n{string.Join('\n', faults)}");
    }

    private static Binding[] BindingsOf(Type record)
    {
        if (!Bindings.TryGetValue(record, out var bindings))
        {
            Bindings[record] = bindings = Array.ConvertAll(record.GetFields(AnyField), field => new Binding(
                field,
                field.GetCustomAttribute<ControlAttribute>()?.Name
                    ?? field.GetCustomAttribute<ControlArrayAttribute>()?.Name));
        }

        return bindings;
    }

    private static object? Resolve(SceneObject owner, Binding binding)
    {
        if (binding.Path is null || (binding.Path == "" ? owner : owner.FindChild(binding.Path)) is not { } node)
            return null;

        // The field's type, not the kind of marker, decides between one widget and an array.
        if (binding.Field.FieldType.GetElementType() is not { } kind)
            return WidgetOn(node, binding.Field.FieldType);

        var found = WidgetsBelow(node, kind).ToArray();
        // Created with the field's element type, since SetValue would refuse an object[] for a
        // Toggle[] field. An empty result becomes null, which Bind counts as a fault.
        var widgets = Array.CreateInstance(kind, found.Length);
        found.CopyTo(widgets, 0);
        return found.Length > 0 ? widgets : null;
    }

    private static object? WidgetOn(SceneObject node, Type kind) =>
        kind == typeof(SceneObject) ? node : node.Components.FirstOrDefault(kind.IsInstanceOfType);

    /// <summary>In tree order, without looking inside a widget for more of its kind.</summary>
    private static IEnumerable<object> WidgetsBelow(SceneObject node, Type kind) =>
        node.Children.SelectMany(child => WidgetOn(child, kind) is { } widget ? [widget] : WidgetsBelow(child, kind));

    private static string Describe(SceneObject owner, Binding binding)
    {
        if (binding.Path is null)
            return $"{binding.Field.Name} has no marker.";

        var name = binding.Path.Split('/')[^1];
        // The slice drops the owner's path and the slash after it: below an owner at "A/B", length
        // 3, a node at "A/B/C/D" is shown as "C/D", the form a marker takes.
        var namesakes = owner.Tree().Skip(1).Where(node => node.Name == name)
            .Select(node => $" There is \"{node.Path[(owner.Path.Length + 1)..]}\".");
        var hint = owner.FindChild(binding.Path) is null ? string.Concat(namesakes) : "";
        return $"{binding.Field.Name}: no {binding.Field.FieldType.Name} at \"{binding.Path}\".{hint}";
    }

    private sealed record Binding(FieldInfo Field, string? Path);
}
