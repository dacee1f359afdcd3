/*
 * Builds the button strip and the empty holder for the sailors, and wires both to an FPSTester on
 * their common root.
 */
using Tamsel.UI;
using Vantorel.Battle.Player;
using Vantorel.Screens;

namespace Vantorel;

/// <summary>A strip of buttons over the battle in developer mode. Its sailors gather in the mess.</summary>
internal static class FPSTesterLayout
{
    private const float ButtonSize = 60;

    public static SceneObject Build(CharacterController template)
    {
        // Each Ref hands out a component as the strip is built, so the strip must come before the
        // FPSTester that receives them.
        var strip = Ui.Panel("strip",
                Ui.Caption("frame rate").Width(130).With(new FPSTextController()),
                Ui.Caption("count").Width(170).Ref(out Label status),
                Ui.IconButton("add", Icon.Plus, size: ButtonSize).Ref(out Button add),
                Ui.IconButton("walk", Icon.Boot, size: ButtonSize).Ref(out Button walk),
                Ui.IconButton("clear", Icon.Close, Tone.Danger, ButtonSize).Ref(out Button clear))
            .AsRow().Gap(Space.Tiny).Pad(Space.Small, Space.Tiny).FitWidth().Top(130);
        // One below the order of the screens, so that an open screen covers the strip.
        var panel = InterfaceRoot.Create("panel", ScreensLayout.Order - 1, strip);
        // The holder stands beside the interface panel, not inside it, so the sailors belong to
        // the scene and not to the strip.
        var holder = new SceneObject("sailors");

        return new SceneObject("frame rate tester", holder, panel)
            .With(new FPSTester
            {
                CharTemplate = template,
                Holder = holder,
                AddButton = add,
                ToggleButton = walk,
                DestroyButton = clear,
                StatusText = status,
            });
    }
}
