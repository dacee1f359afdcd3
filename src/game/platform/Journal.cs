namespace Vantorel.Platform;

/// <summary>Dated lines, from any thread, in a file of bounded size: a full one replaces the one before.</summary>
public sealed class Journal(string path, int maxBytes = 256 * 1024)
{
    private const int MaxEntryLength = 4000;

    private readonly Lock writing = new();

    /// <summary>Appends an entry. Returns why it could not be written, or null; the game goes on either way.</summary>
    public string? Add(string entry)
    {
        using var turn = writing.EnterScope();
        try
        {
            var file = new FileInfo(path);
            file.Directory!.Create();
            if (file.Exists && file.Length >= maxBytes)
                File.Move(path, path + ".old", overwrite: true);

            var line = WireText.Cut(entry, MaxEntryLength).ReplaceLineEndings("\n\t");
            File.AppendAllText(path, $"{DateTime.UtcNow:u} {line}\n");
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }
}
