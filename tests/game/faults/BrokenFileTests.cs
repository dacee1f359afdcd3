/*
 * Starts the game once to get sound files, then puts damaged versions in their place one after
 * another and restarts on each. A restart must reach the menu with the same guest, and the
 * settings screen must still open. The damaged versions come from one generator that joins fixed
 * rubbish, misfits made for the file in question, and random cuts and bit flips.
 */
using System.Text;
using Vantorel.Platform;

namespace Vantorel.Tests.Faults;

/// <summary>Start-ups after something has damaged the player's files.</summary>
public sealed class BrokenFileTests : RunningGameTest
{
    /// <summary>
    /// Among these are valid JSON of the wrong kind, nesting 5000 deep and an object that names a
    /// type to create.
    /// </summary>
    private static readonly string[] Rubbish =
        ["", "null", "[]", "7", "\"text\"", "{", "\0\0\0\0", new('[', 5000), """{"$type":"System.IO.FileInfo"}"""];

    private string PreferencesFile => new LocalProfile(Folder, "default").PreferencesFile(Server.Url);

    private string SettingsFile => Path.Combine(new LocalProfile(Folder, "default").Folder, "vantorel", "settings");

    [Fact]
    public void No_settings_file_stops_the_start_or_deafens_the_player()
    {
        var guest = Start();
        Root.SaveSettings();
        string[] misfits =
        [
            """{"sv":"loud","tps":{}}""", """{"tps":null,"uj":null}""", """{"tps":[999,-1,null]}""",
            """{"tps":[999,-1]}""", """{"sv":1e30,"mv":-5,"js":1e39}""", """{"sv":NaN,"mv":Infinity,"js":"NaN"}""",
        ];

        foreach (var content in Damage(File.ReadAllText(SettingsFile), misfits))
        {
            Restart(SettingsFile, content, guest);
            // The pattern also refuses NaN, which is neither at least 0 nor at most 1.
            Assert.All(
                [Root.Settings.SoundVolume, Root.Settings.MusicVolume, Root.Settings.JoystickSize],
                share => Assert.True(share is >= 0 and <= 1, $"{share} after {Encoding.UTF8.GetString(content)}"));
        }
    }

    [Fact]
    public void No_preferences_file_stops_the_start_or_loses_the_guest()
    {
        var guest = Start();
        // Read while the files are sound, since the misfits are made by replacing these very
        // texts.
        var (sound, id, key) = (File.ReadAllText(PreferencesFile), Root.SaveData.MUID!, Root.SaveData.MAuthKey!);
        string[] misfits =
        [
            sound.Replace(key, ""), sound.Replace(key, key[1..]), sound.Replace($"\"{key}\"", "null"),
            sound.Replace(id, ""), sound.Replace(id, id[1..]), sound.Replace($"\"{id}\"", "5"),
            sound.Replace("\"en\"", "\"../xx\""), sound.Replace("\"en\"", "\"key\""),
        ];

        foreach (var content in Damage(sound, misfits))
        {
            Restart(PreferencesFile, content, guest);
            // Signing in is not enough: the key must be back in the file as well.
            Assert.Contains(key, File.ReadAllText(PreferencesFile));
        }
    }

    /// <summary>Rubbish, the misfits, and for each seed the sound file cut short and with one bit flipped.</summary>
    private static IEnumerable<byte[]> Damage(string sound, string[] misfits)
    {
        foreach (var text in Rubbish.Concat(misfits))
            yield return Encoding.UTF8.GetBytes(text);

        foreach (var random in Seeds.OrChosen(6).Select(seed => new Random(seed)))
        {
            var bytes = Encoding.UTF8.GetBytes(sound);
            // The cut is below the full length, so at least one byte is lost and perhaps all. The
            // slice is a copy, which the flip below does not touch.
            yield return bytes[..random.Next(bytes.Length)];

            bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
            yield return bytes;
        }
    }

    private void Restart(string file, byte[] content, string guest)
    {
        // Quits first, so that the running game cannot write over the damage.
        Stage.Quit();
        File.WriteAllBytes(file, content);
        Launch();
        // Waits for either end, so a failed start is reported with its message and the content
        // that caused it.
        Until(() => GameController.IsInit || Root.LogText.Object.IsShown);

        Assert.True(GameController.IsInit, $"{Root.LogText.Text} after {Encoding.UTF8.GetString(content)}");
        Assert.Equal(guest, Root.User.UID);
        Frames(2);
        Root.ScreenManager.MainMenu.Controls.SettingsButton.Click();
        Frames(2);
        Assert.True(Root.ScreenManager.Settings.IsOpen);
    }
}
