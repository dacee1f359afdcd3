/*
 * Builds the shop's page and the single tile from which ShopScreen later copies every product. The
 * names given here are the paths that the controls of ShopScreen and ShopScreenItem look up, so a
 * name must change in both places at once. The grids start empty and are filled when the screen
 * stocks its shelves.
 */
namespace Vantorel.Screens;

/// <summary>The fitting room on the left, the shelves on the right, and the purse above them.</summary>
internal static class ShopLayout
{
    /// <summary>
    /// Six columns of 154 make a shelf 924 wide, before any gaps between tiles.
    /// </summary>
    private static readonly Vector2 TileSize = new(154, 196);

    public static SceneObject Build()
    {
        var page = Ui.Page("shop",
            Ui.Row("purse", Ui.Counter("balance", Icon.Token), Ui.IconButton("more", Icon.Plus, Tone.Gold, size: 88))
                .Gap(Space.Tiny).FitWidth().TopRight(Space.Large, 42),
            Ui.Card("card",
                    Ui.FittingRoom("preview", Ui.Button("buy", Tone.Gold, Icon.Token)),
                    Ui.Well("well", Ui.Scroll("shelves", Shelves())).Fill(),
                    Ui.ScrollArrows("arrows"))
                .AsRow().InPage(side: Space.Large));

        page.Child("title").Key(nameof(Locale.shop));
        return page.With(new ShopScreen { ItemTemplate = Tile().Get<ShopScreenItem>() });
    }

    /// <summary>
    /// The skins shelf is built but hidden. Emotions get their title by key here, while
    /// ShopScreen.UpdateLocalization sets the other three.
    /// </summary>
    private static SceneObject Shelves() =>
        Ui.Column("content",
            Shelf("hats", Icon.Hat),
            Shelf("skins", Icon.Coat).Inactive(),
            Shelf("pets", Icon.Paw),
            Shelf("emotions", Icon.Smile).Key(nameof(Locale.ShopScreen_emotions)));

    private static SceneObject Shelf(string name, Icon icon) =>
        Ui.Column(name,
                Ui.Row("title", Ui.Icon("icon", icon, 44), Ui.Text("label", TextSize.Button).Bold().AlignLeft())
                    .Gap(Space.Small).Pad(Space.Tiny, 0).Height(60),
                Ui.Grid("tiles", TileSize, columns: 6).AlignLeft().Exclusive())
            .Gap(Space.Tiny);

    /// <summary>
    /// The price and the tick sit at the same spot at the bottom. ShopScreenItem shows at most one
    /// of them, so they do not overlap.
    /// </summary>
    private static SceneObject Tile() =>
        Ui.Tile("product",
                Ui.Picture("picture").Size(112).At(0, 24),
                Ui.Row("price", Ui.Text("amount", 30).Bold().Fit(), Ui.Icon("token", Icon.Token, 36))
                    .Gap(4).FitWidth().Bottom(Space.Small),
                Ui.Tick("owned", 42).Bottom(Space.Small),
                Ui.Shape("selected", Skin.Outline).Tint(Palette.Teal).Stretch(-4).Inactive())
            .With(new ShopScreenItem());
}
