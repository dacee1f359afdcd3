namespace Tamsel.UI;

/// <summary>Hears which way a finished swipe went.</summary>
public delegate void SwipeEvent(SwipeController.DraggedDirection direction);
