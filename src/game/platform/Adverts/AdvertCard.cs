namespace Vantorel.Platform;

/// <summary>Our own adverts: a card about the game that counts down, and that can be closed before it has.</summary>
public sealed class AdvertCard : Component, IAdvertService
{
    private const float Seconds = 5;

    private Action<bool>? closed;
    private float endTime;

    private bool HasRunOut => Clock.Time >= endTime;

    public Task<IAdvert> Load(bool isRewarded) => Task.FromResult<IAdvert>(new Advert(this));

    public void Close()
    {
        var listener = closed;
        closed = null;
        Object.Active = false;
        listener?.Invoke(HasRunOut);
    }

    private void Show(Action<bool> onClosed)
    {
        Close();
        closed = onClosed;
        endTime = Clock.Time + Seconds;
        Object.Active = true;
    }

    private sealed class Advert(AdvertCard card) : IAdvert
    {
        public void Show(Action<bool> closed) => card.Show(closed);
    }
}
