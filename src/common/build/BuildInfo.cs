using System.Globalization;

namespace Tamsel;

/// <summary>Which build of the application this is, and when it was made.</summary>
public sealed class BuildInfo
{
    /// <summary>A UTC file time.</summary>
    public long BuildTime { get; set; }

    public int Version { get; set; }

    public string VersionFormat { get; set; } = "1.0.{0}";

    public DateTime BuildDate
    {
        get => DateTime.FromFileTimeUtc(BuildTime);
        set => BuildTime = value.ToFileTimeUtc();
    }

    public string VersionName => string.Format(CultureInfo.InvariantCulture, VersionFormat, Version);
}
