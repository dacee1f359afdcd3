namespace Vantorel.Screens;

/// <summary>Keeps the label on its object saying one text key in the current language.</summary>
public sealed class LocalisedText : Component
{
    private string? shownLocale;

    public required string Key { get; set; }

    protected override void OnLoad() => Relabel();

    protected override void OnEnable() => Relabel();

    protected override void OnLateUpdate() => Relabel();

    private void Relabel()
    {
        if (LocaleManager.Instance.CurrentLocale is { } locale && locale != shownLocale)
        {
            shownLocale = locale;
            Object.Get<Label>().Text = LocaleManager.Instance.GetString(Key);
        }
    }
}
