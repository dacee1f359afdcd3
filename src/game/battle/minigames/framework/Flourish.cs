using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>Small effects that answer a move. Each plays when its object is activated.</summary>
internal static class Flourish
{
    private const int Sparks = 7;
    private const float BurstSeconds = 0.6f;
    private const float PulseSeconds = 1.1f;

    /// <summary>A ring of sparkles that fly apart and are gone.</summary>
    public static SceneObject Sparkles(string name, float reach)
    {
        var burst = Ui.Group(name);
        var clip = new Clip(BurstSeconds).Eased(Ease.OutCubic);
        for (var index = 0; index < Sparks; index++)
        {
            var spark = $"spark {index}";
            var end = Maths.Direction(index * 360f / Sparks) * reach * (index % 2 == 0 ? 1 : 0.7f);
            burst.Adopt(Ui.Picture(spark, "minigames/scenes/sparkle").Size(56));
            clip.MoveX(spark, (0, 0), (BurstSeconds, end.X))
                .MoveY(spark, (0, 0), (BurstSeconds, end.Y))
                .Scale(spark, (0, 0), (BurstSeconds / 2, 1), (BurstSeconds, 0));
        }

        return burst.With(Animator.Playing(clip));
    }

    /// <summary>A ring that widens and fades, over and over, round the place to go to next.</summary>
    public static SceneObject Beacon(string name, Color color, float size)
    {
        var pulse = new Clip(PulseSeconds, loops: true)
            .Eased(Ease.OutQuad).Scale("", (0, 0.45f), (PulseSeconds, 1))
            .Eased(Ease.InQuad).Fade("", (0, 1), (PulseSeconds, 0));
        return Ui.Shape(name, Skin.Ring).Size(size).Tint(color).With(Animator.Playing(pulse));
    }

    /// <summary>Plays an effect from its beginning at a point of the screen.</summary>
    public static void PlayAt(this SceneObject effect, Vector2 position)
    {
        effect.Active = false;
        effect.Position = position;
        effect.Active = true;
    }
}
