/*
 * Keeps a single ring that jumps to each new press and plays its ripple there. It reads the input
 * itself and handles no pointer events, so it needs no hit on an object.
 */
using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>A ripple under each press, so that one which hits nothing is answered too.</summary>
public sealed class TouchRing : Component
{
    private const string Spreading = "spreading";
    private const float Seconds = 0.35f;

    public static SceneObject Build()
    {
        var spread = new Clip(Seconds).Eased(Ease.OutCubic)
            .Scale("", (0, 0.3f), (Seconds, 1))
            .Fade("", (0, 0.9f), (Seconds, 0));
        // Clear to begin with, and "unseen" has no clip, so nothing shows before the first press.
        return Ui.Shape("touch ring", Skin.Ring).Size(130).Tint(Color.White.WithAlpha(0))
            .With(new TouchRing(), new Animator { Machine = new StateMachine().Add("unseen").Add(Spreading, spread) });
    }

    protected override void OnUpdate()
    {
        if (!Input.PointerDown)
            return;

        Object.Position = Input.PointerPosition;
        Object.Get<Animator>().Play(Spreading);
    }
}
