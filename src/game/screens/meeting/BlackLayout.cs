namespace Vantorel.Screens;

/// <summary>Pale words in the dark, over a lifebuoy adrift.</summary>
internal static class BlackLayout
{
    public static SceneObject Build() =>
        Ui.Overlay<BlackScreen>("black",
            Ui.Block("dark", Color.Black).Covering(),
            Ui.Column("words",
                    Ui.Heading("label").Verbatim().Tint(Palette.Paper),
                    Ui.Picture("ornament", "meeting/adrift"))
                .Gap(Space.Large).Width(1500).At(0, 0));
}
