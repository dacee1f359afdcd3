/*
 * Builds the inventory page: a card with tabs, the fitting room on the left, and panels that share
 * the space beside or over it. Colour tiles and rule rows are made here in full, while the hat and
 * pet shelves start empty and the tile for their items goes to InventoryScreen as a template. Only
 * the colour panel starts active among the colours, shelves and rules, to match the tab that
 * starts on.
 */
namespace Vantorel.Screens;

/// <summary>A card with tabs: the fitting room beside colours, hats or pets, or the rules across all of it.</summary>
internal static class InventoryLayout
{
    /// <summary>Where the panels begin, to the right of the fitting room.</summary>
    private const float PanelLeft = 552;

    /// <summary>The tabs leave the card lower than the shop's.</summary>
    private const float RoomScale = 0.91f;

    private const float Margin = Space.Large;

    public static SceneObject Build()
    {
        // The colours and both shelves overlap in one area, and the rules cover the fitting room
        // as well, so no two of these panels should be active at once. The skin tab starts hidden
        // and has no panel of its own here.
        var page = Ui.Page("inventory",
            Ui.Card("card",
                    Ui.Tabs("tabs",
                        Ui.Tab("colour", Icon.Palette).On(),
                        Ui.Tab("hat", Icon.Hat),
                        Ui.Tab("pet", Icon.Paw),
                        Ui.Tab("skin", Icon.Coat).Inactive(),
                        Ui.Tab("rules", Icon.Wheel)),
                    Ui.FittingRoom("room", Ui.Button("shop", Tone.Gold, Icon.Shop))
                        .TopLeft(Margin, Margin).Scaled(RoomScale),
                    Colors().Stretch(PanelLeft, Margin, Margin, Margin),
                    Shelf("hats"),
                    Shelf("pets"),
                    Ui.EmptyNote("empty", "ship/sea-chest", nameof(Locale.InventoryScreen_empty)).At(252, 0),
                    Rules().Stretch(Margin).Inactive())
                .InPage(side: 120, top: 70));

        page.Child("title").Key(nameof(Locale.InventoryScreen_title));
        return page.With(new InventoryScreen { HatItemTemplate = ItemTile().Get<InventoryScreenItem>() });
    }

    /// <summary>
    /// Makes one tile for each default colour name, in the order of that list. Exclusive lets one
    /// toggle of the grid be on at a time.
    /// </summary>
    private static SceneObject Colors() =>
        Ui.Grid("colours", new Vector2(258, 222), columns: 4, [.. ResourceManager.DefaultColorNames.Select(ColorTile)])
            .Exclusive();

    /// <summary>
    /// The names "colour", "sailor" and "cross" are the paths that ColorItemController looks up.
    /// Later children are drawn over earlier ones, so the cross lies on top of the sailor.
    /// </summary>
    private static SceneObject ColorTile(string name) =>
        Ui.Tile(name,
                Ui.Shape("colour", Skin.Rounded).Stretch(Space.Small, 20, Space.Small, Space.Small),
                Ui.Shape("halo", Skin.Circle).Tint(Color.White.WithAlpha(0.55f)).Size(164).At(0, 2),
                Ui.Picture("sailor").Size(160).At(0, 2),
                Ui.Icon("cross", Icon.Cross, 110).Tint(Palette.Rust),
                Ui.Tick("mine", 60).TopRight(-4, -4).Ref(out SceneObject mine))
            .Set<ControlLook>(look => (look.DisabledAlpha, look.Mark) = (1, mine))
            .With(new ColorItemController());

    /// <summary>
    /// Both shelves start inactive and without tiles. Five columns of 194 take 970 units before any
    /// gaps.
    /// </summary>
    private static SceneObject Shelf(string name) =>
        Ui.Scroll(name, Ui.Grid("content", new Vector2(194), columns: 5).AlignLeft().Exclusive())
            .Stretch(PanelLeft, Margin, Margin, Margin - Space.Tiny).Inactive();

    // The tiles are locked for a moment at each change, which must not make them blink.
    private static SceneObject ItemTile() =>
        Ui.Tile("item", Ui.Picture("picture").Size(132).At(0, 2), Ui.Icon("check", Icon.Check))
            .Set<ControlLook>(look => look.DisabledAlpha = 1)
            .With(new InventoryScreenItem());

    /// <summary>
    /// Ten rows in two columns make five lines, 630 units high before any gaps. The order of the
    /// arguments is the order on the grid, so a new rule shifts those after it.
    /// </summary>
    private static SceneObject Rules() =>
        Ui.Grid("rules", new Vector2(784, 126), columns: 2,
            Rule("report cooldown", Icon.Bell),
            Rule("kill cooldown", Icon.Skull),
            Rule("discussion", Icon.Chat),
            Rule("kill distance", Icon.Eye),
            Rule("voting", Icon.Clock),
            Rule("common tasks", Icon.People),
            Rule("speed", Icon.Boot),
            Rule("long tasks", Icon.Map),
            Recommended(),
            Rule("short tasks", Icon.List));

    /// <summary>
    /// The stepper is 320 wide. A button of 76 at each end and an inset of 78 for the value leave
    /// 164 for the number, with 2 units clear of each button.
    /// </summary>
    private static SceneObject Rule(string name, Icon icon) =>
        RuleRow(name, icon,
                Ui.Group("stepper",
                    Ui.IconButton("minus", Icon.Minus, Tone.Paper, size: 76).Left(0),
                    Ui.Text("value").Bold().Stretch(78, 0, 78, 0),
                    Ui.IconButton("plus", Icon.Plus, Tone.Paper, size: 76).Right(0)).Size(320, 76))
            .With(new InventorySettingsNumberItem());

    /// <summary>
    /// The one rule with a check box in place of a stepper. The same tick is adopted by the box, to
    /// be drawn in it, and given to Switchable, to be shown or hidden with its state.
    /// </summary>
    private static SceneObject Recommended()
    {
        var tick = Ui.Icon("tick", Icon.Check, 44).Tint(Palette.Teal);
        return RuleRow("recommended", Icon.Anchor, Ui.Shape("check", Skin.Field).Size(68).Adopt(tick).Switchable(tick))
            .Tint(Color.Hex("#d9f7ee"))
            .With(new InventorySettingsCheckItem());
    }

    /// <summary>
    /// Shared frame of both kinds of rule, so that icon, label and control line up down the grid.
    /// The label is built without text.
    /// </summary>
    private static SceneObject RuleRow(string name, Icon icon, SceneObject control) =>
        Ui.Slip(name, Ui.Icon("icon", icon, 48).Tint(Palette.Steel), Ui.Text("label").AlignLeft().Height(94), control);
}
