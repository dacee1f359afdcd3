using Tamsel;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>The water round the submersible. A press shows the marker, and letting go sets it down.</summary>
public sealed class Field : Component, IPointerDownHandler, IPointerMoveHandler, IPointerUpHandler
{
    private const float AppearScale = 1.7f;
    private const float AppearSeconds = 0.3f;

    private Minigame_T1_3 game = null!;
    private bool isPlacing;

    public Image Marker { get; set; } = null!;

    public void OnPointerDown(Pointer pointer)
    {
        isPlacing = !game.IsBusy;
        if (!isPlacing)
            return;

        var marker = Marker.Object;
        Tween.StopAll(marker);
        (marker.Position, marker.LocalScale, Marker.Alpha) = (pointer.Position, new Vector2(AppearScale), 0);
        marker.Active = true;
        Marker.ToAlpha(1, AppearSeconds);
        marker.ScaleTo(1, AppearSeconds);
    }

    public void OnPointerMove(Pointer pointer)
    {
        if (isPlacing)
            Marker.Object.Position = pointer.Position;
    }

    public void OnPointerUp(Pointer pointer)
    {
        // A collision takes the marker out of the player's hand, and closing the game lets go of the pointer too.
        if (isPlacing && !game.IsBusy && Marker.Object.IsShown)
            game.OnMarkerPlaced();
        isPlacing = false;
    }

    protected override void OnCreate() => game = Object.FindAbove<Minigame_T1_3>()!;
}
