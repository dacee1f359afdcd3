/*
 * Builds the tree of the barrels game. Stack places the pictures, one BarrelsController gets their
 * images and the two buttons, and Minigame_T5_1 and CargoScales share that controller. The barrels
 * sit under the beam and lean with it, while the buttons are outside it and do not.
 */
using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>The cargo scales on the main deck, with a stack of barrels on either end of their beam.</summary>
internal static class BarrelsLayout
{
    private const int Columns = 3;
    /// <summary>
    /// Nine places a side for eight barrels, so either stack can hold them all. Slot 4 on the left
    /// is column 1, row 1: x = -(500 - 116) = -384 and y = 86 + 128 = 214.
    /// </summary>
    private const int Rows = 3;

    public static MiniGameBehaviour Build()
    {
        var (left, right) = (Stack(side: -1), Stack(side: 1));
        var barrels = Ui.Group("barrels", [.. left, .. right]).Add(new BarrelsController
        {
            Left = [.. left.Select(slot => slot.Get<Image>())],
            Right = [.. right.Select(slot => slot.Get<Image>())],
            ToLeftButton = Ui.Picture("to left", Art("to-left")).At(-270, -312).Pressable().Get<Button>(),
            ToRightButton = Ui.Picture("to right", Art("to-right")).At(270, -312).Pressable().Get<Button>(),
        });
        // A group of its own, so that the alpha of the closing blink is set on the barrels and not
        // on the plank.
        var cargo = Ui.Group("cargo", barrels.Object);
        var beam = Ui.Group("beam", Ui.Picture("plank", Art("beam")), cargo).At(0, -120);
        var needle = Ui.Picture("needle", Art("needle")).At(0, 90);
        var game = new Minigame_T5_1 { Barrels = barrels, ContentCG = cargo.Add<AlphaGroup>() };
        return MiniGameFrame.Build("barrels", game,
            Ui.Picture("deck", Art("deck")),
            Ui.Group("scales", needle, beam).With(new CargoScales { Barrels = barrels, Beam = beam, Needle = needle }),
            barrels.ToLeftButton.Object,
            barrels.ToRightButton.Object,
            TouchRing.Build());
    }

    /// <summary>Each row fills from the end of the beam inwards.</summary>
    private static SceneObject[] Stack(int side) =>
    [
        .. Enumerable.Range(0, Columns * Rows).Select(slot => Ui.Picture("barrel", Art("barrel"))
            .At(side * (500 - 116 * (slot % Columns)), 86 + 128 * (slot / Columns))),
    ];

    private static Picture Art(string name) => Picture.Load($"minigames/barrels/{name}");
}
