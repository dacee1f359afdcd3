namespace Tamsel.SheetModel;

/// <summary>Where the data asset lies and comes from. Tools read this; a running game never does.</summary>
public sealed record SheetModelSettings
{
    public string JsonLocation { get; init; } = "GameAssets/data.json";

    /// <summary>Empty when the data asset is edited by hand.</summary>
    public string SheetId { get; init; } = "";

    /// <summary>The address of a service that answers with a sheet as JSON; the sheet's id is appended.</summary>
    public string UrlFormat { get; init; } = "";
}
