namespace Vantorel.Battle.Map;

/// <summary>An action and the spot that offers it.</summary>
public sealed record BuiltAction(ActionName Action, BuiltSpot Spot);
