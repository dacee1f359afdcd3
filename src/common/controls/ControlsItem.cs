using Tamsel.UI;

namespace Tamsel;

/// <summary>
/// An author's marker: works out the field name, path and widget by which a record would hold its object.
/// </summary>
public sealed class ControlsItem : Component
{
    private const int ControlRank = 10;
    private const int ImageRank = 5;

    private static readonly Type[] ControlKinds =
    [
        typeof(Label), typeof(InputField), typeof(Button),
        typeof(ButtonLabel), typeof(ButtonLabelRich), typeof(ToggleLabel), typeof(ToggleLabelRich),
    ];

    [NotCopied] private int wasIncludeParentsInCodeName;

    public string CodeName { get; private set; } = "";

    public string Path { get; private set; } = "";

    /// <summary>The object's main component or, where it has none, its rectangle or the object itself.</summary>
    public object? Component { get; private set; }

    /// <summary>How many ancestors' names are put in front of the code name.</summary>
    public int IncludeParentsInCodeName { get; set; }

    public static string ToCamelCase(string input) => string.Concat(
        input.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    /// <summary>Only the exact type counts: a subclass of a listed one ranks 0.</summary>
    public static int TypeOrder(Type type) =>
        ControlKinds.Contains(type) ? ControlRank : type == typeof(Image) ? ImageRank : 0;

    protected override void OnStart()
    {
        CodeName = ToCamelCase(Object.Name);
        Path = string.Join('/', Names().Reverse());
        var widgets = Object.Components.Where(component => component is not (ControlsItem or RectNode));
        Component = widgets.OrderBy(widget => TypeOrder(widget.GetType())).LastOrDefault() ?? Object.Find<RectNode>();
        Component ??= Object;
    }

    protected override void OnUpdate()
    {
        if (IncludeParentsInCodeName != wasIncludeParentsInCodeName)
        {
            wasIncludeParentsInCodeName = IncludeParentsInCodeName;
            var parents = Names().Skip(1).Take(IncludeParentsInCodeName);
            CodeName = string.Concat(parents.Reverse().Append(Object.Name).Select(ToCamelCase));
        }
    }

    /// <summary>The names from this object upwards, as far as the one below the record's owner.</summary>
    private IEnumerable<string> Names()
    {
        yield return Object.Name;
        for (var node = Object.Parent; node is not null && node.Find<ControlsBehavior>() is null; node = node.Parent)
            yield return node.Name;
    }
}
