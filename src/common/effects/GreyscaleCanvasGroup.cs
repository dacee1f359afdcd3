namespace Tamsel;

/// <summary>Greys out the images and labels on and below its object while <see cref="Greyscale"/> is set.</summary>
public sealed class GreyscaleCanvasGroup : Component
{
    public Material material = new() { Greyscale = true };
    public bool Greyscale;

    private readonly Dictionary<Label, Color> _textColors = [];
    [NotCopied] private bool _savedGreyscale;
    [NotCopied] private Image[]? _images;
    [NotCopied] private Label[]? _texts;

    /// <summary>Applies <see cref="Greyscale"/> when it has changed, or in any case when forced.</summary>
    public void UpdateGreyscale(bool force)
    {
        if (Greyscale == _savedGreyscale && !force)
            return;

        _savedGreyscale = Greyscale;
        _images = [.. Object.FindBelow<Image>()];
        foreach (var image in _images.Where(IsOurs))
            image.Material = Greys(image) ? material : null;

        _texts ??= [.. Object.FindBelow<Label>()];
        foreach (var label in _texts.Where(IsOurs))
        {
            _textColors.TryAdd(label, label.Color);
            label.Color = Greys(label) ? Grey(label.Color) : _textColors[label];
        }
    }

    protected override void OnUpdate() => UpdateGreyscale(false);

    private static Color Grey(Color color)
    {
        var value = (color.R + color.G + color.B) / 3;
        return new Color(value, value, value, color.A);
    }

    /// <summary>What lies under a nested group is left to that group.</summary>
    private bool IsOurs(Graphic graphic) =>
        graphic.Exists() && graphic.Object.FindAbove<GreyscaleCanvasGroup>() == this;

    private bool Greys(Graphic graphic) =>
        Greyscale && graphic.Object.FindAbove<GreyscaleGroupOverride>() is not { Exclude: true };
}
