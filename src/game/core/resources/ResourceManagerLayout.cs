/*
 * Builds the scene object that carries the ResourceManager, loading its pictures, rigs and data
 * text on the way. Build reads the coat colours from the sailor's rig first, because the icons,
 * colours and chat colours are all derived from that one array and so share its order. Items lists
 * the looks through Hat, Pet and Item; the first two end in Item, which fills the record. A type
 * may be listed only once, since ResourceManager.ItemGet throws on a duplicate.
 */
using Vantorel.Battle;

namespace Vantorel;

/// <summary>Fills the tables of the <see cref="ResourceManager"/>.</summary>
public static class ResourceManagerLayout
{
    /// <summary>How far a coat's colour is paled so that words in it can be read against the night.</summary>
    private const float ChatPallor = 0.35f;

    private static readonly Color NobodysColor = Color.Hex("#93a3b3");

    public static SceneObject Build()
    {
        var sailor = Rig.Load("sailor");
        // One colour for each default name, in the same order, so that a position here is the
        // colour index used throughout the game.
        Color[] coats = [.. ResourceManager.DefaultColorNames.Select(sailor.Ink)];
        // The file name comes from the enum member's name in lower case, so renaming or adding a
        // member calls for a picture of that name. GetValues sorts by number, not by order of
        // declaration.
        var sabotages = Enum.GetValues<SabotageType>()
            .Where(type => type != SabotageType.None)
            .Select(type => Picture.Load($"markers/sabotage-{type.ToString().ToLowerInvariant()}"))
            .ToArray();

        // The picture is loaded once, when the method group is formed, and then recoloured once
        // for each coat.
        Picture[] InEveryCoat(string name) => [.. coats.Select(Picture.Load(name).Recoloured)];

        // Chat colours move 35% of the way to white: a channel at 0.2 of full strength becomes 0.2
        // + 0.8 × 0.35 = 0.48.
        return new SceneObject("resources").With(new ResourceManager
        {
            DataJson = Assets.ReadText("data.json"),
            CharacterMapSprites = InEveryCoat("sailor/icon-map"),
            CharacterBigSprites = InEveryCoat("sailor/icon-big"),
            CharacterSmallSprites = InEveryCoat("sailor/icon-small"),
            CharacterColors = coats,
            CharacterChatColors = [.. coats.Select(coat => Color.Lerp(coat, Color.White, ChatPallor))],
            CharacterSmallChromeSprite = Picture.Load("sailor/icon-small").Recoloured(NobodysColor).Grey(),
            TaskSprites = [Picture.Load("markers/task"), Picture.Load("markers/task-urgent")],
            SabotageOnSprites = sabotages,
            SabotageOffSprites = [.. sabotages.Select(picture => picture.Grey())],
            ChatButtonSprites = [Picture.Load("markers/chat"), Picture.Load("markers/chat-new")],
            Items = Items(),
            EmotionSkeletonDataAssset = Rig.Load("emotions"),
        });
    }

    private static List<ItemInfo> Items() =>
    [
        Hat(ItemType.ConstructionHelm, "construction-helm"),
        Hat(ItemType.DeerHorns, "deer-horns"),
        Hat(ItemType.HockeyMask, "hockey-mask"),
        Hat(ItemType.HornedHelm, "horned-helm"),
        Hat(ItemType.Paperhead, "paperhead"),
        Hat(ItemType.PropellerHat, "propeller-hat"),
        Hat(ItemType.AlienMask, "alien-mask"),
        Hat(ItemType.Balaclava, "balaclava"),
        Hat(ItemType.BlackHat, "black-hat"),
        Hat(ItemType.ClownCap, "clown-cap"),
        Hat(ItemType.MedicineMask, "medicine-mask"),
        Hat(ItemType.ThugLifeGlasses, "thug-life-glasses"),
        Pet(ItemType.PetVirus, "germ"),
        Pet(ItemType.PetBat, "bat"),
        Pet(ItemType.PetPileOfPoo, "poo"),
        Pet(ItemType.PetSputnikV, "satellite"),
        Pet(ItemType.PetDove, "dove"),
        Pet(ItemType.PetMedusa, "jellyfish"),
        Pet(ItemType.PetShark, "shark"),
        Pet(ItemType.PetShrimp, "shrimp"),
        Item(ItemType.emotion1, "emotions/smile"),
        Item(ItemType.emotion2, "emotions/tears"),
        Item(ItemType.emotion3, "emotions/anger"),
        Item(ItemType.emotion4, "emotions/laughter"),
        Item(ItemType.emotion5, "emotions/love"),
        Item(ItemType.emotion6, "emotions/shock"),
        Item(ItemType.emotion7, "emotions/suspicion"),
        Item(ItemType.emotion8, "emotions/sleepy"),
        Item(ItemType.emotion9, "emotions/seasick"),
    ];

    /// <summary>A hat is drawn around the middle of the head, so that masks and caps hang from the same bone.</summary>
    private static ItemInfo Hat(ItemType type, string name)
    {
        var picture = Picture.Load($"hats/{name}");
        // The pivot is the frame's origin as a fraction of the picture: a minimum corner of (-10,
        // -30) and a size of (40, 40) give (0.25, 0.75).
        var sprite = new SpriteRenderer { Picture = picture, Pivot = -picture.Frame.Min / picture.Size };
        return Item(type, picture.Name, hat: new SceneObject(name).With(sprite));
    }

    /// <summary>
    /// The name serves twice, so a pet needs two assets: "bat" loads the icon pets/bat and the rig
    /// pet-bat.
    /// </summary>
    private static ItemInfo Pet(ItemType type, string name) => Item(type, $"pets/{name}", pet: Rig.Load($"pet-{name}"));

    /// <summary>
    /// A hat sets both templates to the same scene object, and a pet sets only the rig. Emotions
    /// pass neither, so those three members stay null.
    /// </summary>
    private static ItemInfo Item(ItemType type, string icon, SceneObject? hat = null, Rig? pet = null) => new()
    {
        Type = type,
        Icon = Picture.Load(icon),
        IconGreyscale = Picture.Load(icon).Grey(),
        Template = hat,
        TemplateBig = hat,
        SkeletonDataAsset = pet,
    };
}
