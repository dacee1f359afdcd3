using System.Globalization;
using Newtonsoft.Json.Linq;
using Tamsel;

namespace Vantorel;

// The data asset: texts, languages, tasks and item groups.
public sealed partial class GameController
{
    private const string DefaultLanguage = "en";

    private JObject? dataAsset;

    private JObject DataAsset => dataAsset ??= JObject.Parse(ResourceManager.DataJson);

    /// <summary>The code of the language that the player's system is set to.</summary>
    public static string GetLanguage() => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>Hands the texts, tasks and languages to their owners; returns the languages' codes.</summary>
    public List<string> ParseDataJson()
    {
        LocaleManager.Instance.Consume(DataAsset["localization"]);
        TaskInfo.Load(DataAsset["tasks"]);

        var locales = new List<string>();
        foreach (var language in DataAsset.Required<JArray>("language_name"))
        {
            locales.Add(language.RequiredText("locale"));
            ScreenManager.Settings.Langs.Add(locales[^1], language.RequiredText("name"));
        }

        return locales;
    }

    private void LoadLanguage(List<string> locales)
    {
        if (SaveData.Locale is null)
        {
            string?[] candidates = [GetLanguage(), Device.Language.ToISOCode()];
            StoreLanguage(Array.Find(candidates, code => locales.Contains(code!)) ?? DefaultLanguage);
        }

        try
        {
            LocaleManager.Instance.LoadLocale(SaveData.Locale!);
        }
        catch (InvalidDataException error)
        {
            Engine.Log.Warning($"The language \"{SaveData.Locale}\" cannot be loaded: {error.Message}");
            StoreLanguage(DefaultLanguage);
            LocaleManager.Instance.LoadLocale(DefaultLanguage);
        }
    }

    private void StoreLanguage(string locale)
    {
        SaveData.Locale = locale;
        SaveUserData();
    }

    /// <summary>Adds to the server's products what only this device knows about them.</summary>
    private void CompleteCatalogue()
    {
        DataAsset.Required<JArray>("items").ForEachReadable(entry =>
            ProductOf(entry.ToEnum<ItemType>("id"))?.Group = entry.ToEnum<ItemGroup>("type"));

        foreach (var look in ResourceManager.Items)
            ProductOf(look.Type)?.Info = look;
    }

    /// <summary>The catalogue's product of this kind, provided that it has exactly one.</summary>
    private ItemProduct? ProductOf(ItemType type) =>
        Array.FindAll(Items, product => product.Type == type) is [var only] ? only : null;
}
