/*
 * Keeps the game's shared look tables in one component and serves them through static lookups, so
 * that callers need no reference to it. The lookups go through Tables, which throws until OnLoad
 * has stored an instance, so the component must be loaded first. The tables per colour run
 * parallel: one colour index picks the matching icon, colour and chat colour. The lookups add no
 * range check, so an index outside a table throws.
 */
using Vantorel.Battle;

namespace Vantorel;

/// <summary>The pictures, colours and item looks that the whole game shares, most of them by colour index.</summary>
public sealed class ResourceManager : Component
{
    /// <summary>
    /// Static, so it outlives the scene that made it; OnLoad replaces it only once the component it
    /// holds no longer exists.
    /// </summary>
    private static ResourceManager? instance;

    /// <summary>The text of the data asset.</summary>
    public required string DataJson { get; init; }

    public required Picture[] CharacterMapSprites { get; init; }

    public required Picture[] CharacterBigSprites { get; init; }

    public required Picture[] CharacterSmallSprites { get; init; }

    public required Color[] CharacterColors { get; init; }

    public required Color[] CharacterChatColors { get; init; }

    /// <summary>The small sailor in nobody's colour.</summary>
    public required Picture CharacterSmallChromeSprite { get; init; }

    /// <summary>Ordinary, then urgent.</summary>
    public required Picture[] TaskSprites { get; init; }

    public required Picture[] SabotageOnSprites { get; init; }

    public required Picture[] SabotageOffSprites { get; init; }

    /// <summary>Plain, then with a new message.</summary>
    public required Picture[] ChatButtonSprites { get; init; }

    public required List<ItemInfo> Items { get; init; }

    public required Rig EmotionSkeletonDataAssset { get; init; }

    public Material SkeletonUIMaterial { get; init; } = new();

    /// <summary>The animations that paint a sailor's rig.</summary>
    public string[] ColorNames { get; init; } = [.. DefaultColorNames];

    /// <summary>
    /// The order is the colour index: the layout derives the coats from these names in turn, so
    /// index 2 is green in the icons and the colours alike. Reordering the names would give another
    /// colour to an index already in use.
    /// </summary>
    public static IReadOnlyList<string> DefaultColorNames { get; } =
    [
        "color_terracotta", "color_purple", "color_green", "color_blue", "color_yellow", "color_carrot",
        "color_white", "color_black", "color_magenta", "color_emerald", "color_brown", "color_lemon",
    ];

    /// <summary>
    /// FindAll builds a new list at each read, so changing the result leaves the table alone,
    /// whereas ItemsList hands out the table itself.
    /// </summary>
    public static List<ItemInfo> ItemsHats => Tables.Items.FindAll(item => item.Type.IsHat());

    public static List<ItemInfo> ItemsPets => Tables.Items.FindAll(item => item.Type.IsPet());

    private static ResourceManager Tables =>
        instance ?? throw new InvalidOperationException("No resource manager was created yet.");

    public static Picture CharacterMapIconGet(int colorIndex) => Tables.CharacterMapSprites[colorIndex];

    public static Picture CharacterBigIconGet(int colorIndex) => Tables.CharacterBigSprites[colorIndex];

    public static Picture CharacterSmallIconGet(int colorIndex) => Tables.CharacterSmallSprites[colorIndex];

    public static Color CharacterColorGet(int colorIndex) => Tables.CharacterColors[colorIndex];

    public static Color CharacterChatColorGet(int colorIndex) => Tables.CharacterChatColors[colorIndex];

    public static Picture TaskSpriteGet(bool isUrgent) => Tables.TaskSprites[isUrgent ? 1 : 0];

    public static Picture SabotagetOnSpriteGet(SabotageType type) => Tables.SabotageOnSprites[(int)type];

    public static Picture SabotagetOffSpriteGet(SabotageType type) => Tables.SabotageOffSprites[(int)type];

    public static Picture ChatButtonIconGet(bool isNew) => Tables.ChatButtonSprites[isNew ? 1 : 0];

    /// <summary>
    /// Fails in two ways: KeyNotFoundException when no look has this type, and
    /// InvalidOperationException from SingleOrDefault when more than one has it.
    /// </summary>
    public static ItemInfo ItemGet(ItemType type) =>
        Tables.Items.SingleOrDefault(item => item.Type == type) ??
        throw new KeyNotFoundException($"The item {type} has no look.");

    public static List<ItemInfo> ItemsList() => Tables.Items;

    public static string ColorNameFromIndex(int colorIndex) => Tables.ColorNames[colorIndex];

    // Loading the menu again makes a second root, which destroys itself: its copy must not take the living one's place.
    protected override void OnLoad() => instance = instance.Exists() ? instance : this;
}
