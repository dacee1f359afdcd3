namespace Tamsel.UI;

/// <summary>Has interfaces follow the screen's height on a wide screen, and its width on any other.</summary>
public sealed class CanvasScalerAdjuster : Component
{
    /// <summary>The width, in heights, from which a screen is wide.</summary>
    public float ThreshHold { get; set; } = 1.78f;

    public InterfaceScaler?[]? css { get; set; }

    public bool IsWide { get; set; }

    protected override void OnUpdate()
    {
        if (css is null)
            return;

        IsWide = (float)Screen.Width / Screen.Height >= ThreshHold;
        foreach (var scaler in css)
            scaler?.Match = IsWide ? 1 : 0;
    }
}
