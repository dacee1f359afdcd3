namespace Vantorel.Screens;

/// <summary>The item, the purse, and either the button that buys or the way to more tokens.</summary>
internal static class PopupBuyForTokenLayout
{
    public static SceneObject Build() =>
        Ui.Dialog<PopupBuyForTokenScreen>("buy popup",
            Ui.Heading("header"),
            Goods(),
            Purse(),
            Ui.Row("enough", Ui.Button("buy", Tone.Gold, Icon.Token).FontSize(TextSize.Heading).Width(260)),
            Ui.Column("not enough",
                    Ui.Text("reason").Key(nameof(Locale.PopupNotEnoughTokensScreen_not_enough_tokens))
                        .Bold().Tint(Palette.Rust),
                    Ui.Row("buttons",
                        Ui.Button("price", Tone.Quiet, Icon.Token).FontSize(TextSize.Heading).Width(220),
                        Ui.Button("earn", Tone.Primary, Icon.Plus)
                            .Key(nameof(Locale.PopupBuyTokensScreen_buy_tokens)).Width(500)))
                .Gap(Space.Small),
            Ui.CloseButton());

    /// <summary>An item in the limelight, above its name.</summary>
    public static SceneObject Goods() =>
        Ui.Column("goods", Ui.Showcase("item", path: null, 300), Ui.Text("name", 44).Bold().Tint(Palette.Teal)).Gap(0);

    /// <summary>The line that says how many tokens the player has.</summary>
    public static SceneObject Purse() =>
        Ui.Row("purse", Ui.Text("caption").Fit(), Ui.Counter("balance", Icon.Token)).Gap(Space.Small);
}
