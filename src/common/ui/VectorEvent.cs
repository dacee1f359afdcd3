namespace Tamsel.UI;

/// <summary>Hears how far a swipe has come.</summary>
public delegate void VectorEvent(Vector3 travel);
