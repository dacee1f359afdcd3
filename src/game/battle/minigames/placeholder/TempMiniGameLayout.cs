using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of <see cref="TempMiniGameController"/>.</summary>
internal static class TempMiniGameLayout
{
    public static MiniGameBehaviour Build()
    {
        var game = new TempMiniGameController();
        game.Header = MiniGameFrame.Around("waiting game", game,
            Ui.Shape("glow", Skin.Glow).Tint(Palette.Steel).Size(900).At(0, 60),
            Ui.Icon("clock", Icon.Clock, 260).Tint(Palette.Brass).At(0, 170)
                .With(new Drift { Roll = 8, Period = 1.6f }),
            Ui.Title("progress").Size(400, 120).At(0, -70).Ref(out Label progress),
            Ui.Icon("check", Icon.Check, 96).Tint(Palette.Lagoon).At(220, -70).Inactive().Ref(out Image check),
            Ui.Heading("description").Size(1100, 150).At(0, -240).Ref(out Label description));
        (game.ProgressText, game.CheckImage, game.Description) = (progress, check, description);
        return game;
    }
}
