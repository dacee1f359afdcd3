/*
 * Paints one colour tile for a given index and switches it between free, taken and chosen. Set
 * fills in the pictures and then calls SetState, which can be called alone when only the
 * availability or choice changes.
 */
using Tamsel;

namespace Vantorel.Screens;

/// <summary>One colour of coat, crossed out while another sailor wears it.</summary>
public sealed class ColorItemController : ControlsBehavior
{
    private const float TakenAlpha = 0.3f;

    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public void Set(int index, bool isEnabled, bool isOn)
    {
        Controls.BG.Color = ResourceManager.CharacterColorGet(index);
        Controls.Image.Picture = ResourceManager.CharacterBigIconGet(index);
        // Comes after the colour, so that the alpha for a taken tile is applied on top of it.
        SetState(isEnabled, isOn);
    }

    public void SetState(bool isEnabled, bool isOn)
    {
        Controls.Cross.Active = !isEnabled;
        Controls.Toggle.Interactable = isEnabled;
        Controls.Toggle.IsOn = isOn;
        Controls.BG.Alpha = Controls.Image.Alpha = isEnabled ? 1 : TakenAlpha;
    }

    public sealed class ControlsClass
    {
        [Control("colour")] public Image BG = null!;
        /// <summary>
        /// The empty path means the tile's own root, which is itself the toggle.
        /// </summary>
        [Control("")] public Toggle Toggle = null!;
        [Control("sailor")] public Image Image = null!;
        [Control("cross")] public SceneObject Cross = null!;
    }
}
