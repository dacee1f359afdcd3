using System.Text;

namespace Vantorel.Platform;

/// <summary>Turns any text into the name of one file or folder, different for different texts.</summary>
internal static class FileNames
{
    public static string From(string text)
    {
        var name = new StringBuilder();
        foreach (var character in text)
        {
            // A leading dot could mean the folder above.
            if (char.IsLetterOrDigit(character) || character is '-' or '_' || (character == '.' && name.Length > 0))
                name.Append(character);
            else
                name.Append($"%{(int)character:x4}");
        }

        return name.Length > 0 ? name.ToString() : "%";
    }
}
