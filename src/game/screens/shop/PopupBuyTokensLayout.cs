namespace Vantorel.Screens;

/// <summary>The offer on a card. It brings the sea along, since it hides the screen that it was opened from.</summary>
internal static class PopupBuyTokensLayout
{
    public static SceneObject Build() =>
        Ui.Overlay<PopupBuyTokensScreen>("tokens popup",
            Ui.Backdrop(),
            Ui.Card("card",
                Ui.Heading("header"),
                Ui.Well("offer",
                        Ui.Showcase("purse", "shop/purse", 300),
                        Ui.Heading("amount").Tint(Palette.Teal),
                        Ui.Button("watch", Tone.Primary, Icon.Play).Width(560))
                    .Gap(Space.Small).Pad(Space.Medium),
                PopupBuyForTokenLayout.Purse(),
                Ui.CloseButton()).Width(860));
}
