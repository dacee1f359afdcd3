namespace Tamsel.UI;

/// <summary>Ties the toggles and sliders of a screen to stored settings, and saves after every change.</summary>
public sealed class StateScreenHelper(Action saveSettings, Action updateLocalization)
{
    private readonly Action relabel = updateLocalization;
    private readonly List<(Action Subscribe, Action Show)> actions = [];

    public void AddToggle(Toggle toggle, Action<bool> write, Func<bool> read, bool updateLocalization = false)
    {
        actions.Add((() => toggle.Changed += Store, () => toggle.IsOn = read()));

        void Store(bool on)
        {
            write(on);
            saveSettings();
            if (updateLocalization)
                relabel();
        }
    }

    public void AddSlider(Slider slider, Action<float> write, Func<float> read)
    {
        actions.Add((() => slider.Changed += Store, () => slider.Value = read()));

        void Store(float value)
        {
            write(value);
            saveSettings();
        }
    }

    /// <summary>Starts listening to the controls; called once, after they were all added.</summary>
    public void Init() => actions.ForEach(pair => pair.Subscribe());

    /// <summary>Sets every control from its stored value.</summary>
    public void UpdateState() => actions.ForEach(pair => pair.Show());
}
