using Vantorel.Battle.Player;

namespace Vantorel.Screens;

/// <summary>A sailor far from the ship, and the camera that makes <see cref="Dressing.Picture"/>.</summary>
internal static class DressingLayout
{
    /// <summary>Leaves room for the pet behind the sailor and for the tallest hat.</summary>
    private const float HalfView = 1.25f;

    private static readonly Vector2 Place = new(0, -1000);
    private static readonly Vector2 ViewCentre = new(0, 1);

    public static SceneObject Build()
    {
        var sailor = CharacterVisualLayout.Build();
        var light = new SceneObject("light").Add<GlobalLight>();
        var camera = new SceneObject("camera").MovedTo(ViewCentre)
            .With(new Camera { Size = HalfView, Background = Color.Clear, Target = Dressing.Picture });

        return new SceneObject("dressing", sailor, light.Object, camera).MovedTo(Place).Inactive()
            .With(new Dressing { Visual = sailor.Get<CharacterVisual>(), GlobalLight = light });
    }
}
