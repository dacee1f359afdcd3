/*
 * Picks the localized word for a kill distance; Mid and any number without a named member both
 * fall to the normal wording.
 */
namespace Vantorel.Model;

/// <summary>Puts a kill distance into words.</summary>
public static class KillDistanceEnumExt
{
    public static string ToLocalizedString(this RoomSettings.KillDistanceEnum distance) => distance switch
    {
        RoomSettings.KillDistanceEnum.Min => Locale.RoomSettings_killdistance_short,
        RoomSettings.KillDistanceEnum.Max => Locale.RoomSettings_killdistance_long,
        _ => Locale.RoomSettings_killdistance_normal,
    };
}
