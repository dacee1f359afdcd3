/*
 * Builds the language panel with an inactive row, which LangPopup receives as its ItemTemplate and
 * which stays out of view itself.
 */
using Tamsel.UI;

namespace Vantorel.Screens;

/// <summary>A panel with a list of languages.</summary>
internal static class LangPopupLayout
{
    public static SceneObject Build()
    {
        var row = Ui.Chip("row").FillWidth().Inactive();
        return Ui.Panel("languages", Ui.ScrollList("list"), row).Size(540, 420)
            .With(new LangPopup { ItemTemplate = row.Get<ToggleLabelRich>() });
    }
}
