using System.Globalization;

namespace Tamsel;

/// <summary>Writes a line about the build into its labels.</summary>
public sealed class BuildInfoController : Component
{
    /// <summary>The Russian pattern, spelled out so that it does not depend on the machine's culture data.</summary>
    private const string DateTimePattern = "dd.MM.yyyy HH:mm:ss";

    /// <summary>May rewrite every finished line before it is shown.</summary>
    public static Func<string, string>? OnAfterTextSet { get; set; }

    public BuildInfo? BuildInfo { get; set; }

    public Label? Text { get; set; }

    public Label? TextRich { get; set; }

    /// <summary>Added to the UTC build time before it is shown.</summary>
    public int HoursAdd { get; set; } = 3;

    /// <summary>May hold @versionName, @datetime and @date.</summary>
    public string Format { get; set; } = "Build @versionName (@datetime)";

    public void Set()
    {
        if (BuildInfo is null)
            return;

        var moment = BuildInfo.BuildDate.AddHours(HoursAdd);
        var line = Format
            .Replace("@versionName", BuildInfo.VersionName)
            .Replace("@datetime", moment.ToString(DateTimePattern, CultureInfo.InvariantCulture))
            .Replace("@date", moment.ToShortDateString());
        line = OnAfterTextSet?.Invoke(line) ?? line;
        Text?.Text = line;
        TextRich?.Text = line;
    }

    protected override void OnStart() => Set();
}
