/*
 * Builds the name dialog, whose children ChangeNameScreen finds by name under "card"; the field
 * takes its length limit from that class.
 */
using Vantorel.Battle.Player;

namespace Vantorel.Screens;

/// <summary>A sailor who greets the new player, and the field for a name.</summary>
internal static class ChangeNameLayout
{
    /// <summary>
    /// Used for the sailor and for the box around him, so that both change together.
    /// </summary>
    private const float SailorHeight = 190;

    public static SceneObject Build() =>
        Ui.Dialog<ChangeNameScreen>("change name",
            Ui.Group("greeter", CharacterVisualLayout.ForScreen("sailor", SailorHeight).Bottom(0).With(new Bystander()))
                .Size(SailorHeight),
            Ui.Heading("hello"),
            Ui.Paragraph("question"),
            Ui.Field("input", ChangeNameScreen.LongestName).Width(720),
            Ui.Text("refusal", TextSize.Small).Verbatim().Tint(Palette.Rust).Inactive(),
            Ui.Button("submit").Key(nameof(Locale.btn_continue)));
}
