namespace Tamsel;

/// <summary>Exempts its object, and everything below it, from the nearest <see cref="GreyscaleCanvasGroup"/>.</summary>
public sealed class GreyscaleGroupOverride : Component
{
    public bool Exclude;

    [NotCopied] private bool _savedExlude;

    protected override void OnUpdate()
    {
        if (Exclude != _savedExlude)
        {
            _savedExlude = Exclude;
            Object.FindAbove<GreyscaleCanvasGroup>()?.UpdateGreyscale(true);
        }
    }
}
