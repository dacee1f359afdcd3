namespace Vantorel.Engine;

/// <summary>The folder under which the running game writes everything it keeps.</summary>
public static class DataFolder
{
    /// <summary>The game's folder among the user's application data.</summary>
    public static string Default { get; } = System.IO.Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vantorel");

    public static string Path { get; set; } = Default;

    public static string PathOf(params string[] names) => System.IO.Path.Combine([Path, .. names]);
}
