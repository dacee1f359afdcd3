using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>An enamel tray on the sick bay's counter, with a sponge in its corner.</summary>
internal static class SpongeLayout
{
    private const float DirtRadius = 30;
    private const float DirtDamping = 3;

    private static readonly Vector2 SpongeSize = new(210, 140);
    private static readonly string[] DirtKinds = ["plaster", "slime", "bandage", "fishbone", "mud", "pill"];

    public static MiniGameBehaviour Build()
    {
        var game = new Minigame_T3_3 { ItemSprites = [.. DirtKinds.Select(Art)] };
        MiniGameFrame.Build("sponge", game,
            Ui.Picture("counter", Art("counter")),
            Ui.Block("tray", Color.Clear).Size(940, 580).At(0, 0).Solid()
                .With(new HolderController()).Ref(out HolderController tray),
            Dirt().Ref(out ItemController dirt),
            Sponge().At(355, -205).Ref(out Body sponge),
            TapHint.At(355, -205, dragBy: new Vector2(-420, 190)),
            TouchRing.Build());
        (game.Holder, game.ItemTemplate, game.Sponge) = (tray, dirt, sponge);
        return game;
    }

    private static Picture Art(string name) => Picture.Load($"minigames/sponge/{name}");

    private static SceneObject Dirt() => Ui.Picture("dirt").Inactive()
        .With(new Body { Damping = DirtDamping }, new CircleCollider { Radius = DirtRadius }, new ItemController());

    private static SceneObject Sponge() =>
        Ui.Group("sponge",
                Ui.Picture("suds", Art("suds")).At(0, 0).With(new Drift { Bob = 3, Roll = 4, Period = 1.7f }),
                Ui.Picture("picture", Art("sponge")).At(0, 0))
            .With(new Body { IsKinematic = true }, new BoxCollider { Size = SpongeSize });
}
