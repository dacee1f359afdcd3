namespace Vantorel.Fonts;

/// <summary>Gives its label the font of the current language, and mirrors it for right-to-left writing.</summary>
public sealed class FontSwitcher : EventsAwareBehavior
{
    private const string RightToLeftLocale = "ur";

    private int savedState = -1;
    private Label text = null!;
    private bool wasRightToLeft;

    /// <summary>A note for whoever lays the label out; the switching does not read it.</summary>
    public int State { get; set; }

    /// <summary>First the look for English, Russian and German, then the one for every other language.</summary>
    public List<StateInfo>? States { get; set; }

    protected override void OnCreate()
    {
        text = Object.Get<Label>();
        RegisterEvent(GameEventType.LocaleChanged, _ => UpdateState());
    }

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        UpdateState();
    }

    private void UpdateState()
    {
        var locale = LocaleManager.Instance.CurrentLocale;
        SetState(locale is "en" or "ru" or "de" ? 0 : 1, locale == RightToLeftLocale);
    }

    private void SetState(int index, bool rightToLeft)
    {
        var isApplied = index == savedState && rightToLeft == wasRightToLeft;
        if (isApplied || States?.ElementAtOrDefault(index) is not { } state)
            return;

        savedState = index;
        text.Font = state.FontAsset ?? text.Font;
        text.Material = state.FontMaterial ?? text.Material;
        text.Alignment = (wasRightToLeft, rightToLeft, text.Alignment) switch
        {
            (false, true, TextAlignment.Left) => TextAlignment.Right,
            (true, false, TextAlignment.Right) => TextAlignment.Left,
            _ => text.Alignment,
        };
        wasRightToLeft = rightToLeft;
    }

    /// <summary>One look of the label. What is left out stays as it is.</summary>
    public sealed record StateInfo(Font? FontAsset = null, Material? FontMaterial = null);
}
