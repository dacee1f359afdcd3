namespace Vantorel;

/// <summary>The few values that must outlast a restart: the guest account, the language and the first run.</summary>
public sealed class GameSave(string prefix)
{
    public string Prefix { get; set; } = prefix;

    public bool EmptyStringAsNull { get; set; } = true;

    /// <summary>The guest account's id.</summary>
    public string? MUID { get => GetString("muid"); set => SetString("muid", value); }

    /// <summary>The guest account's key.</summary>
    public string? MAuthKey { get => GetString("mauth_key"); set => SetString("mauth_key", value); }

    public string? Locale { get => GetString("locale"); set => SetString("locale", value); }

    /// <summary>Whether the first run, in which the player picks a name, is over.</summary>
    public bool NotFirst { get => GetString("first") == bool.TrueString; set => SetString("first", value.ToString()); }

    public string? GetString(string key)
    {
        var value = Preferences.GetString($"{Prefix}_{key}");
        return EmptyStringAsNull && value.Length == 0 ? null : value;
    }

    public void SetString(string key, string? value) => Preferences.SetString($"{Prefix}_{key}", value);

    /// <summary>Writes the changes now rather than when the game quits.</summary>
    public void Save() => Preferences.Save();
}
