namespace Vantorel.Battle.Player;

/// <summary>Builds the sailor that is copied for every player, with its feet at the origin.</summary>
public static class CharacterLayout
{
    /// <summary>Of the disc round the feet that walls stop.</summary>
    public const float Radius = 0.3f;

    /// <summary>Just over a bare head.</summary>
    public const float NameHeight = CharacterVisualLayout.Height + 0.24f;

    /// <summary>Clear of the tallest hat, even as a ghost drifts up or a runner bobs.</summary>
    public const float NameHeightOverHat = CharacterVisualLayout.Height + 0.9f;

    private const float EmotionHeight = NameHeightOverHat + 0.25f;

    public static SceneObject Build()
    {
        var body = new Body { Interpolate = true, Enabled = false };
        var shape = new CircleCollider { Radius = Radius, Enabled = false };
        var control = new PlayerController { Body = body, Collider = shape, Light = new(), PointLight = new() };
        var character = new CharacterController
        {
            PlayerControl = control,
            Visual = CharacterVisualLayout.Build().Get<CharacterVisual>(),
            UIPoint = new SceneObject("name point").MovedTo(new Vector2(0, NameHeight)),
            UIEmotionPoint = new SceneObject("emotion point").MovedTo(new Vector2(0, EmotionHeight)),
            SoundSource = new SoundSource { Positional = true },
        };

        var sailor = new SceneObject("character",
            character.Visual.Object,
            character.UIPoint,
            character.UIEmotionPoint,
            new SceneObject("control").Inactive()
                .With(control, control.Light, control.PointLight, new SoundListener()));
        sailor.Layer = CharacterLayers.Living;
        return sailor.With(character, body, shape, character.SoundSource);
    }
}
