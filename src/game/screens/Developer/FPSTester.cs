/*
 * Drives a developer panel of three buttons: one adds a sailor, one switches walking, one removes
 * the sailors again. The chars list holds those added here, and the status text is rewritten from
 * its count after each change.
 */
using Vantorel.Battle.Player;

namespace Vantorel;

/// <summary>For developers: crowds the ship with sailors, to see what they do to the frame rate.</summary>
public sealed class FPSTester : Component
{
    private readonly List<CharacterController> chars = [];
    private bool state;

    public required CharacterController CharTemplate { get; init; }

    /// <summary>The sailors gather within one unit of it.</summary>
    public required SceneObject Holder { get; init; }

    public required Button AddButton { get; init; }

    public required Button ToggleButton { get; init; }

    public required Button DestroyButton { get; init; }

    public required Label StatusText { get; init; }

    protected override void OnStart()
    {
        AddButton.Clicked += Add;
        ToggleButton.Clicked += ToggleWalking;
        DestroyButton.Clicked += DestroyAll;
        ShowCount();
    }

    private void Add()
    {
        var sailor = Template.Copy(CharTemplate, Holder);
        // Switched off before the object is activated, so that the copy appears with its
        // controller already disabled.
        sailor.Enabled = false;
        sailor.Object.LocalPosition = Dice.InsideUnitCircle();
        sailor.Object.Active = true;
        chars.Add(sailor);
        ShowCount();
    }

    private void ToggleWalking()
    {
        // One flag serves the whole crowd. It reaches only the visuals below Holder at this
        // moment; a sailor added later is first set by the next toggle.
        state = !state;
        foreach (var visual in Holder.FindBelow<CharacterVisual>())
            visual.SetState(state ? CharacterVisual.State.Moving : CharacterVisual.State.Idle);
    }

    private void DestroyAll()
    {
        chars.ForEach(sailor => sailor.Object.Destroy());
        chars.Clear();
        ShowCount();
    }

    private void ShowCount() => StatusText.Text = $"Персов: {chars.Count}";
}
