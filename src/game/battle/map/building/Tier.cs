namespace Vantorel.Battle.Map;

/// <summary>
/// The map's drawing orders, back to front. All of it is drawn below the sailors; that looks right because a piece of
/// furniture is solid wherever its picture covers the floor, so nobody's feet are ever behind it.
/// </summary>
internal enum Tier
{
    Sea,
    Foam,
    HullSide,
    Ground,
    Rim,
    FarRailing,
    WallShade,
    WallTop,
    Floor,
    WallFace,
    WallLine,
    Decoration,

    /// <summary>Furniture that nothing live lies under, painted into the tiles with the floors.</summary>
    StillFurniture,

    Fitting,
    Highlight,
    Furniture,
    NearRailing,
}
