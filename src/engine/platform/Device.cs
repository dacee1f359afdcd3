/*
 * Turns the name of the current UI culture into one of the engine's languages. LanguageOf splits
 * the tag at its hyphens and takes the first pattern that fits, so the order of the Chinese cases
 * matters: "zh-TW" and "zh-Hant-HK" give the traditional script, any other tag with a second part,
 * such as "zh-Hans-HK", the simplified one, and a bare "zh" falls through to plain Chinese.
 * Matching is case-sensitive, and a tag that fits no pattern gives Unknown.
 */
using System.Globalization;

namespace Vantorel.Engine;

/// <summary>What the engine knows about the machine it runs on.</summary>
public static class Device
{
    /// <summary>
    /// Worked out anew on each access, so a later change of the UI culture shows in the next read.
    /// Outside Chinese only the first part of the name counts: "de-AT" and "de" both give German.
    /// </summary>
    public static SystemLanguage Language => LanguageOf(CultureInfo.CurrentUICulture.Name);

    /// <summary>The language of a tag such as "de-AT".</summary>
    public static SystemLanguage LanguageOf(string tag) => tag.Split('-') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => SystemLanguage.ChineseTraditional,
        ["zh", _, ..] => SystemLanguage.ChineseSimplified,
        ["af", ..] => SystemLanguage.Afrikaans,
        ["ar", ..] => SystemLanguage.Arabic,
        ["eu", ..] => SystemLanguage.Basque,
        ["be", ..] => SystemLanguage.Belarusian,
        ["bg", ..] => SystemLanguage.Bulgarian,
        ["ca", ..] => SystemLanguage.Catalan,
        ["zh", ..] => SystemLanguage.Chinese,
        ["cs", ..] => SystemLanguage.Czech,
        ["da", ..] => SystemLanguage.Danish,
        ["nl", ..] => SystemLanguage.Dutch,
        ["en", ..] => SystemLanguage.English,
        ["et", ..] => SystemLanguage.Estonian,
        ["fo", ..] => SystemLanguage.Faroese,
        ["fi", ..] => SystemLanguage.Finnish,
        ["fr", ..] => SystemLanguage.French,
        ["de", ..] => SystemLanguage.German,
        ["el", ..] => SystemLanguage.Greek,
        ["he", ..] => SystemLanguage.Hebrew,
        ["hu", ..] => SystemLanguage.Hungarian,
        ["is", ..] => SystemLanguage.Icelandic,
        ["id", ..] => SystemLanguage.Indonesian,
        ["it", ..] => SystemLanguage.Italian,
        ["ja", ..] => SystemLanguage.Japanese,
        ["ko", ..] => SystemLanguage.Korean,
        ["lv", ..] => SystemLanguage.Latvian,
        ["lt", ..] => SystemLanguage.Lithuanian,
        ["no" or "nb" or "nn", ..] => SystemLanguage.Norwegian,
        ["pl", ..] => SystemLanguage.Polish,
        ["pt", ..] => SystemLanguage.Portuguese,
        ["ro", ..] => SystemLanguage.Romanian,
        ["ru", ..] => SystemLanguage.Russian,
        ["sr" or "hr" or "bs", ..] => SystemLanguage.SerboCroatian,
        ["sk", ..] => SystemLanguage.Slovak,
        ["sl", ..] => SystemLanguage.Slovenian,
        ["es", ..] => SystemLanguage.Spanish,
        ["sv", ..] => SystemLanguage.Swedish,
        ["th", ..] => SystemLanguage.Thai,
        ["tr", ..] => SystemLanguage.Turkish,
        ["uk", ..] => SystemLanguage.Ukrainian,
        ["vi", ..] => SystemLanguage.Vietnamese,
        _ => SystemLanguage.Unknown,
    };
}
