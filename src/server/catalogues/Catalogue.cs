/*
 * Loads the embedded catalogue once and indexes its offers, products and achievements by id. The
 * accounts look prices, slots and rewards up in these dictionaries, while ToJson returns the whole
 * file for the game. A missing member or a repeated id within a section makes loading throw.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorel.Server.Catalogues;

/// <summary>What can be bought and earned: the games are sent the very file that the books are kept by.</summary>
internal sealed class Catalogue
{
    private readonly JsonElement file;

    private Catalogue(JsonElement file)
    {
        this.file = file;
        // The order of these assignments matters: Products leaves out the entry with TokenId, and
        // ReadProduct looks through Offers. Single insists on exactly one token entry.
        TokenId = Id(Entries("items").Single(item => item.GetProperty("#id").ValueEquals("Token")));
        // Only the first output and the first input count of an offer are used, as the product and
        // its price.
        Offers = Entries("shop").ToDictionary(
            Id, offer => new Offer(Id(offer.GetProperty("out")[0]), FirstCount(offer.GetProperty("in"))));
        Products = Entries("items").Where(item => Id(item) != TokenId).ToDictionary(Id, ReadProduct);
        Achievements = Entries("achiv").ToDictionary(Id, ReadAchievement);
    }

    public static Catalogue Shipped { get; } = Load();

    public int TokenId { get; }

    public IReadOnlyDictionary<int, Offer> Offers { get; }

    public IReadOnlyDictionary<int, Product> Products { get; }

    public IReadOnlyDictionary<int, Achievement> Achievements { get; }

    public JsonObject ToJson() => JsonObject.Create(file)!;

    private static Catalogue Load()
    {
        using var stream = typeof(Catalogue).Assembly.GetManifestResourceStream("catalogue.json")!;
        using var document = JsonDocument.Parse(stream);
        // The clone outlives the document, which is disposed when this method returns.
        return new Catalogue(document.RootElement.Clone());
    }

    private static int Id(JsonElement entry) => entry.GetProperty("id").GetInt32();

    private static int FirstCount(JsonElement pairs) => pairs[0].GetProperty("cnt").GetInt32();

    private static Achievement ReadAchievement(JsonElement entry) => new(
        Id(entry),
        [.. entry.GetProperty("l").EnumerateArray().Select(threshold => threshold.GetInt32())],
        [.. entry.GetProperty("rwrd").EnumerateArray().Select(FirstCount)]);

    /// <summary>
    /// A product that no offer sells counts as free, so removing an offer lets everyone wear its
    /// product.
    /// </summary>
    private Product ReadProduct(JsonElement item) => new(
        Id(item),
        item.GetProperty("slot").GetString()!,
        IsFree: Offers.Values.All(offer => offer.ProductId != Id(item)));

    /// <summary>
    /// Each section is an object, and its member names are dropped because entries are known by
    /// their id.
    /// </summary>
    private IEnumerable<JsonElement> Entries(string section) =>
        file.GetProperty(section).EnumerateObject().Select(member => member.Value);
}
