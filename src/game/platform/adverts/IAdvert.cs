namespace Vantorel.Platform;

/// <summary>A loaded advert, good for one showing.</summary>
public interface IAdvert
{
    /// <param name="closed">Told, when the player closes the advert, whether it had run to its end.</param>
    void Show(Action<bool> closed);
}
