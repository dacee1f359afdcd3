/*
 * Builds the popup from the buy popup's goods and purse, with a price added and the name hidden.
 */
using Tamsel.UI;

namespace Vantorel.Screens;

/// <summary>The item with its price, above the purse that falls short of it.</summary>
internal static class PopupNotEnoughTokensLayout
{
    public static SceneObject Build()
    {
        var goods = PopupBuyForTokenLayout.Goods().Adopt(
            Ui.Row("price", Ui.Icon("token", Icon.Token, 64), Ui.Heading("amount").Tint(Palette.Rust).Fit())
                .Gap(Space.Small));
        // The name is only hidden, not left out, because the screen's controls still point to
        // "card/goods/name".
        goods.Child("name").Inactive();

        // Ref fills done while the dialog is being put together, before the screen that takes it
        // is created.
        return Ui.Dialog("not enough tokens popup",
                Ui.Heading("header"),
                goods,
                PopupBuyForTokenLayout.Purse(),
                Ui.Button("done").Ref(out ButtonLabelRich done),
                Ui.CloseButton())
            .With(new PopupNotEnoughTokensScreen { ButtonClose = done });
    }
}
