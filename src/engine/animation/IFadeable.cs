namespace Vantorel.Engine;

/// <summary>A component with an opacity that tweens and clips can drive.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
