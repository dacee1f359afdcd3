namespace Vantorel.Battle;

/// <summary>What a button of the HUD or a spot on the map lets the local player do.</summary>
public enum ActionName
{
    Use,
    Admin,
    SecCams,
    Report,
    Customize,
    Sabotage,
    Kill,
}
