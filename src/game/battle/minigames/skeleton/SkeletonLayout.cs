using Vantorel.Battle.UI.Minigames.T9_1;
using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>A slab with the hollows of a sea dragon, above a tray with its bones.</summary>
internal static class SkeletonLayout
{
    private static readonly Color Hollow = Color.Black.WithAlpha(0.36f);

    private static readonly (string Name, Vector2 Place, Vector2 InTray)[] Bones =
    [
        ("neck", new(-195, 190), new(462, -272)),
        ("ribs", new(60, 90), new(-20, -272)),
        ("tail", new(372, 90), new(-428, -222)),
        ("flipper", new(-130, -28), new(262, -276)),
        ("head", new(-385, 250), new(-330, -316)),
    ];

    public static MiniGameBehaviour Build()
    {
        var ribs = Bones[1];
        var game = new MinigameT9_1
        {
            Parts = [.. Bones.Select(bone =>
                Bone(bone.Name, bone.InTray).Solid().With(new PieceLook()).Add(new SkeletonPart()))],
            PartsPlaces = [.. Bones.Select(bone => Bone(bone.Name, bone.Place).Tint(Hollow))],
            Sparkles = Flourish.Sparkles("sparkles", 150),
        };
        return MiniGameFrame.Build("skeleton", game,
            Ui.Picture("slab", Art("slab")),
            Ui.Picture("hind flipper", Art("flipper")).At(232, -18).Turned(112).Scaled(0.72f),
            Ui.Group("places", game.PartsPlaces),
            Ui.Group("parts", [.. game.Parts.Select(part => part.Object)]),
            game.Sparkles,
            TapHint.At(ribs.InTray.X, ribs.InTray.Y, dragBy: ribs.Place - ribs.InTray),
            TouchRing.Build());
    }

    private static SceneObject Bone(string name, Vector2 point) => Ui.Picture(name, Art(name)).At(point.X, point.Y);

    private static Picture Art(string name) => Picture.Load($"minigames/skeleton/{name}");
}
