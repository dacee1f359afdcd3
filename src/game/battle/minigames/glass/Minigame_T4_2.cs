/*
 * Runs a round of pouring. OnEnable draws the wanted dispenser and resets the levers; from then on
 * OnSwitched answers each lever, starting Fill if the glass stands under it and showing drips if
 * not. Fill locks the levers, waits, and reports whether the glass stood under the wanted
 * dispenser.
 */
namespace Vantorel.Battle.UI.Minigames.T4_2;

/// <summary>Pour a drink: slide the glass under the dispenser that was asked for and switch that on.</summary>
public sealed class Minigame_T4_2 : MiniGameBase
{
    private int correctIndex;

    public required Toggle[] Buttons { get; init; }

    public required SceneObject[] Jets { get; init; }

    /// <summary>What a dispenser shows that runs with no glass under it.</summary>
    public required SceneObject[] Droplets { get; init; }

    public required Picture[] HintSprites { get; init; }

    public Image HintImage { get; set; } = null!;

    public required GlassController Glass { get; init; }

    public float FillDuration { get; set; } = 1;

    public void SetInteractive(bool interactive)
    {
        foreach (var button in Buttons)
            button.Interactable = interactive;
    }

    protected override void OnCreate()
    {
        foreach (var (dispenser, button) in Buttons.Index())
            button.Changed += on => OnSwitched(dispenser, on);
    }

    protected override void OnEnable()
    {
        correctIndex = Dice.Range(0, Buttons.Length);
        // The glass starts away from the wanted dispenser, so a win takes at least one move.
        Glass.SetOutEmpty(DrawIndex(Buttons.Length, except: correctIndex));
        HintImage.Picture = HintSprites[correctIndex];

        SetInteractive(true);
        foreach (var (dispenser, button) in Buttons.Index())
        {
            // Set silently and then handled by hand, so that jet and drips go off even if the
            // lever was off already. The last pass finds all levers off and frees the glass.
            button.SetWithoutNotice(false);
            OnSwitched(dispenser, on: false);
        }
    }

    private void OnSwitched(int dispenser, bool on)
    {
        if (!on)
            Jets[dispenser].Active = Droplets[dispenser].Active = false;
        else if (dispenser == Glass.Position)
            StartRoutine(Fill());
        else
            Droplets[dispenser].Active = true;

        // The lever that starts Fill stays on and keeps the glass locked, so Position is the same
        // before and after the wait.
        Glass.IsMovable = !Buttons.Any(button => button.IsOn);
    }

    private IEnumerator Fill()
    {
        SetInteractive(false);
        Jets[Glass.Position].Active = true;
        Glass.Fill();
        yield return Wait.Seconds(FillDuration);

        Jets[Glass.Position].Active = false;
        RaiseDone(Glass.Position == correctIndex);
    }
}
