/*
 * Hands out adverts asynchronously, each ready to show, rewarded or not.
 */
namespace Vantorel.Platform;

/// <summary>Supplies adverts.</summary>
public interface IAdvertService
{
    Task<IAdvert> Load(bool isRewarded);
}
