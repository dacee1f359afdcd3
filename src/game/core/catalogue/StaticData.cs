using Newtonsoft.Json.Linq;
using Tamsel;

namespace Vantorel.Model;

/// <summary>The server's catalogue: the items, what the token shop asks for them, and the achievements.</summary>
public sealed partial class StaticData
{
    public const int TokensForAds = 2;
    public const int EmotionsPriceTokens = 19;

    // The bank's entries from here on are not items.
    private const int FirstBankBundleId = 100;

    public ItemProduct[] ItemProducts { get; set; } = [];
    public List<TokenShopItem> TokenShopItems { get; set; } = [];
    public AchievementData Achievements { get; set; } = [];

    /// <summary>Fills the catalogue from the server's reply, leaving out what this build cannot read.</summary>
    public void Parse(JToken json)
    {
        var products = new OrderedDictionary<int, ItemProduct>();
        Entries(json, "items").ForEachReadable(entry =>
        {
            var product = new ItemProduct { Id = IdOf(entry), Type = entry.ToEnum<ItemType>("#id") };
            products[product.Id] = product;
        });

        foreach (var id in Entries(json, "bank").Select(IdOf))
        {
            if (id < FirstBankBundleId && products.TryGetValue(id, out var product))
                product.IsInStore = true;
        }

        ItemProducts = [.. products.Values];

        TokenShopItems = [];
        Entries(json, "shop").ForEachReadable(entry =>
        {
            var offer = entry.ToObject<TokenShopItem>()!;
            offer.Tokens = offer.In[0].Count;
            offer.Item = products[offer.Out[0].Id];
            offer.ItemCount = offer.Out[0].Count;
            TokenShopItems.Add(offer);
        });

        Entries(json, "achiv").ForEachReadable(entry =>
        {
            var achievement = entry.ToObject<AchievementItemData>()!;
            Achievements[achievement.Id] = achievement;
        });
    }

    private static IEnumerable<JToken> Entries(JToken json, string name) =>
        json.Required<JObject>(name).PropertyValues();

    private static int IdOf(JToken entry) => (int)entry.Required<JValue>("id");
}
