/*
 * Resolves a textual path to a live object and answers where it is, what it says and whether a
 * press would reach it. Parse splits the path, Collect gathers the shown components of the first
 * step's class, and Follow reads one member for each further step. Nothing is cached: each
 * question walks the scenes again, so the answer may change from frame to frame. RunningGame asks
 * these questions from inside the game's context, where Scenes and Camera are that game's own.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Tamsel.UI;

namespace Vantorel.Playtest;

/// <summary>
/// Finds what "VotingScreen.Items[2].Yes" names: a component on show by its class, then members of its Controls record
/// or of itself. "Owner[n]" picks among several of a class in tree order; without it the first that fits is taken.
/// </summary>
public static partial class ControlPath
{
    private const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static string OwnerOf(string path) => Parse(path)[0].Name;

    /// <summary>What the path names, while that is on show; otherwise null.</summary>
    public static object? Find(string path)
    {
        var steps = Parse(path);
        var owners = new List<Component>();
        foreach (var root in Scenes.Roots)
            Collect(root, steps[0].Name, owners);

        // An index settles on one owner, even if its control is hidden; without one, the search
        // moves on to the next owner. A plain value has no node and counts as on show. The query
        // is lazy, so a misspelt control goes unreported until an owner is on show.
        return (steps[0].Index is { } index ? owners.Skip(index).Take(1) : owners)
            .Select(owner => steps.Skip(1).Aggregate((object?)owner, Follow))
            .FirstOrDefault(found => found is not null && NodeOf(found) is null or { IsShown: true });
    }

    internal static Vector2? CentreOf(string path) => NodeOf(Find(path)) switch
    {
        null => null,
        { HasRect: true } node => node.Rect.WorldBox.Centre,
        var node when node.FindAbove<InterfaceRoot>() is null && Camera.Main is { } camera =>
            camera.WorldToScreen(node.Position),
        var node => node.Position,
    };

    internal static string TextOf(string path)
    {
        var found = Find(path);
        if (found is ButtonLabelRich button)
        {
            // A round button shows an icon in place of its label, and is still known by that name.
            return button.Label.PlainText;
        }

        // Typed text comes before labels. Labels reading "Play", "" and "2" give "Play 2".
        return NodeOf(found) is not { } node
            ? Convert.ToString(found, CultureInfo.InvariantCulture) ?? ""
            : node.FindBelow<InputField>().FirstOrDefault()?.Text
                ?? string.Join(' ', node.FindBelow<Label>().Select(label => label.PlainText).Where(text => text != ""));
    }

    /// <summary>Why a press at the middle of it would not reach it; null when it would.</summary>
    internal static string? WhatKeepsFromPressing(string path)
    {
        if (NodeOf(Find(path)) is not { } node)
            return "is not on show";

        var hit = Raycast.First(CentreOf(path)!.Value);
        // Outside the interface, anything the ray hits lies in front.
        if (node.FindAbove<InterfaceRoot>() is null)
            return hit is null ? null : $"is covered by {hit.Path}";

        var widget = hit?.FindAbove<Selectable>();
        // A hit on a part of the node counts, and so does one on the widget around it: naming a
        // button's label is as good as naming the button.
        if (hit is null || !(hit.IsWithin(node) || (widget is not null && node.IsWithin(widget.Object))))
            return hit is null ? "takes no press" : $"is covered by {hit.Path}";

        return widget is { IsInteractable: false } ? "is disabled" : null;
    }

    private static SceneObject? NodeOf(object? found) => found as SceneObject ?? (found as Component)?.Object;

    /// <summary>
    /// Depth first, a node before its children, which is the order that "Owner[n]" counts in. A
    /// hidden node hides all below it.
    /// </summary>
    private static void Collect(SceneObject node, string className, List<Component> owners)
    {
        if (!node.IsShown)
            return;

        for (var index = 0; index < node.Components.Count; index++)
        {
            // Base classes match too, so a path may name the class that several screens derive
            // from.
            for (var type = node.Components[index].GetType(); type is not null; type = type.BaseType)
            {
                if (type.Name == className)
                    owners.Add(node.Components[index]);
            }
        }

        for (var index = 0; index < node.Children.Count; index++)
            Collect(node.Children[index], className, owners);
    }

    private static object? Follow(object? owner, (string Name, int? Index) step)
    {
        // Aggregate cannot stop early, so a null from an earlier step is handed through to the
        // end.
        if (owner is null)
            return null;

        // The Controls record wins over a member of the same name on the owner itself.
        if (!(TryRead(owner, "Controls", out var controls) && controls is not null
            && TryRead(controls, step.Name, out var value))
            && !TryRead(owner, step.Name, out value))
        {
            throw new ArgumentException($"{owner.GetType().Name} has no control named {step.Name}");
        }

        // An index past the end gives null, which reads as not on show rather than as an error.
        return step.Index is { } index ? (value as IEnumerable)?.Cast<object>().ElementAtOrDefault(index) : value;
    }

    private static bool TryRead(object owner, string name, out object? value)
    {
        // Climbs by hand because a derived type does not list its bases' private members. A member
        // that holds null still counts as found.
        for (var type = owner.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetMember(name, MemberTypes.Field | MemberTypes.Property, AnyMember) is [var member, ..])
            {
                value = member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);
                return true;
            }
        }

        value = null;
        return false;
    }

    /// <summary>
    /// "Items[2]" becomes (Items, 2) and "Items" becomes (Items, null), which differs from index 0.
    /// An empty step throws.
    /// </summary>
    private static (string Name, int? Index)[] Parse(string path) =>
    [
        .. path.Split('.').Select(text => Step().Match(text) is { Success: true, Groups: [_, var name, var index] }
            ? (name.Value, index.Success ? int.Parse(index.Value) : (int?)null)
            : throw new ArgumentException($"{path} is not of the form Owner.Control")),
    ];

    /// <summary>
    /// Six digits at most keep int.Parse from overflowing.
    /// </summary>
    [GeneratedRegex(@"^(\w+)(?:\[([0-9]{1,6})\])?$")]
    private static partial Regex Step();
}
