namespace Tamsel.Localization;

/// <summary>How the table of text keys is generated. Tools read this; a running game never does.</summary>
public sealed record LocalizationSettings
{
    /// <summary>The folder, from the repository's root, that the locations below start from.</summary>
    public string ScriptsPath { get; init; } = "";

    public string LocaleClassLocation { get; init; } = "GameAssets/Localization/Locale.cs";

    /// <summary>Empty for the global namespace.</summary>
    public string LocaleClassNamespace { get; init; } = "";

    public string LocaleClassName { get; init; } = "Locale";

    /// <summary>The namespace that the table must import to reach its locale manager, if any.</summary>
    public string LocaleManagerNamespace { get; init; } = "";

    /// <summary>The expression that looks a text up, with {0} for its key.</summary>
    public string LocaleManagerFormat { get; init; } = "LocaleManager.Instance.GetString({0})";

    /// <summary>The member of the data asset that holds the rows.</summary>
    public string Sheet { get; init; } = "localization";

    /// <summary>The languages that every row must have, separated by commas.</summary>
    public string Langs { get; init; } = "en,ru";

    // The rest serves projects that edit their texts in a spreadsheet and fetch them with a tool of their own.
    public string SpreadsheetId { get; init; } = "";
    public string JsonLocation { get; init; } = "GameAssets/Localization/en.json";
    public string LocalizationSyncLocation { get; init; } = "";

    /// <summary>Whether a new key starts with the name of the file that uses it.</summary>
    public bool LocaleKeyAddFileName { get; init; }
}
