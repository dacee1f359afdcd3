namespace Vantorel.Screens;

/// <summary>A message on a card. It brings the sea along, since the screen that it reports on is hidden.</summary>
internal static class PopupLayout
{
    public static SceneObject Build() =>
        Ui.Overlay<PopupScreen>("popup",
            Ui.Backdrop(),
            Ui.Card("card",
                Ui.Picture("lifebuoy", "ship/lifebuoy").Size(120),
                Ui.Heading("header"),
                Ui.Paragraph("text"),
                Ui.Button("close").Key(nameof(Locale.ok))).Width(940));
}
