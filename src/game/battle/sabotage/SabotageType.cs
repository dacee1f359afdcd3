namespace Vantorel.Battle;

/// <summary>What an impostor can break. The numbers travel between players.</summary>
public enum SabotageType
{
    Doors = 0,
    Communications = 1,
    Oxygen = 2,
    Engines = 3,
    Electricity = 4,
    None = 5,
}
