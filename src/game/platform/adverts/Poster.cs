namespace Vantorel.Platform;

/// <summary>What one advert says and shows.</summary>
/// <param name="TitleKey">The text key of its headline.</param>
/// <param name="TextKey">The text key of its sentence.</param>
/// <param name="Pictures">Loads the <see cref="PictureCount"/> pictures that stand in a row on it.</param>
internal sealed record Poster(string TitleKey, string TextKey, Func<Picture[]> Pictures)
{
    public const int PictureCount = 4;

    public static Poster[] All { get; } =
    [
        new(nameof(Locale.AdvertCard_hats_title), nameof(Locale.AdvertCard_hats_text),
            () => Icons(ItemType.HornedHelm, ItemType.PropellerHat, ItemType.BlackHat, ItemType.ClownCap)),
        new(nameof(Locale.AdvertCard_pets_title), nameof(Locale.AdvertCard_pets_text),
            () => Icons(ItemType.PetShark, ItemType.PetMedusa, ItemType.PetDove, ItemType.PetShrimp)),
        new(nameof(Locale.AdvertCard_friends_title), nameof(Locale.AdvertCard_friends_text),
            () => [.. Enumerable.Range(1, PictureCount).Select(ResourceManager.CharacterBigIconGet)]),
    ];

    private static Picture[] Icons(params ItemType[] items) =>
        Array.ConvertAll(items, item => ResourceManager.ItemGet(item).Icon);
}
