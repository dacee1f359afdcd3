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
        // Disabled before it joins the scene, so that it never takes part in the battle.
        var sailor = Template.Detached(CharTemplate.Object).Get<CharacterController>();
        (sailor.Enabled, sailor.ID) = (false, GameEvent.EmptyID);
        Holder.Adopt(sailor.Object.MovedTo(Dice.InsideUnitCircle()));
        chars.Add(sailor);
        ShowCount();
    }

    private void ToggleWalking()
    {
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
