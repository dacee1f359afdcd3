/*
 * Keeps what a user owns and wears as one row per product in the items table. Buying checks the
 * offer, ownership and balance before it takes tokens and adds the row, while wearing updates that
 * row or creates it for a free product. The statements go through the request's ledger, so a later
 * failure undoes the payment and the item together.
 */
using System.Text.Json.Nodes;

namespace Vantorel.Server.Accounts;

internal sealed partial class Account
{
    private List<(int Id, bool IsWorn)> Items => ledger.Query(
        $"SELECT product, worn FROM items WHERE uid = {uid} ORDER BY rowid",
        row => (row.GetInt32(0), row.GetBoolean(1)));

    public void Buy(int offerId)
    {
        if (!Catalogue.Offers.TryGetValue(offerId, out var offer))
            throw new RefusalException("The shop does not sell that.");
        if (Owns(offer.ProductId))
            throw new RefusalException("You already own that.");
        if (Tokens < offer.Price)
            throw new RefusalException("You do not have enough tokens.");

        AddTokens(-offer.Price);
        PutItem(offer.ProductId, isWorn: false);
    }

    public void SetWorn(int productId, bool isWorn)
    {
        if (!Catalogue.Products.TryGetValue(productId, out var product) || !(product.IsFree || Owns(productId)))
            throw new RefusalException("You do not own that.");

        if (isWorn)
        {
            // Items is read into a list first, so the writes below do not disturb the loop. A
            // product the catalogue does not list yields a null slot and stays as it was.
            foreach (var other in Items)
            {
                if (other.IsWorn && Catalogue.Products.GetValueOrDefault(other.Id)?.Slot == product.Slot)
                    PutItem(other.Id, isWorn: false);
            }
        }

        PutItem(productId, isWorn);
    }

    private bool Owns(int productId) => Items.Exists(item => item.Id == productId);

    private void PutItem(int productId, bool isWorn) => ledger.Execute($"""
        INSERT INTO items (uid, product, worn) VALUES ({uid}, {productId}, {isWorn})
        ON CONFLICT DO UPDATE SET worn = excluded.worn
        """);

    private void WriteItems(JsonObject user)
    {
        // The balance is sent as one more item, under the token's id, with the number of tokens as
        // its count.
        var owned = user["items"] = new JsonObject { [$"{Catalogue.TokenId}"] = Tokens };
        var worn = user["items_status"] = new JsonObject();
        foreach (var (id, isWorn) in Items)
        {
            owned[$"{id}"] = 1;
            worn[$"{id}"] = isWorn ? 1 : 0;
        }
    }
}
