namespace Vantorel.Platform;

/// <summary>The advert's card, over every screen.</summary>
internal static class AdvertCardLayout
{
    private const int AboveScreens = 1000;

    public static AdvertCard Build() => InterfaceRoot.Create("advert", AboveScreens).Inactive().Add<AdvertCard>();
}
