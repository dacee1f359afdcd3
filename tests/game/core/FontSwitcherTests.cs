/*
 * Puts a label and its switcher on one scene object and reads the label's font and alignment after
 * each change of language. The local function loads the locale first and raises LocaleChanged
 * second, then reads at once, so the switcher must have reacted within the raise.
 */
using Newtonsoft.Json.Linq;
using Vantorel.Fonts;

namespace Vantorel.Tests;

/// <summary>A label's font and alignment as the language changes.</summary>
public class FontSwitcherTests : StageTest
{
    [Fact]
    public void The_label_follows_the_language_and_is_mirrored_for_right_to_left_writing()
    {
        LocaleManager.Instance.Consume(JArray.Parse("""[{ "string_id": "a", "en": "a", "fr": "a", "ur": "a" }]"""));
        var label = new Label { Alignment = TextAlignment.Left };
        var switcher = new FontSwitcher { States = [new(Font.Default), new(Font.Book)] };
        Scenes.Add(new SceneObject("label").With(new RectNode(), label, switcher));

        // Ending on "en" after "ur" shows that the mirroring is undone.
        Assert.Equal((Font.Book, TextAlignment.Left), In("fr"));
        Assert.Equal((Font.Book, TextAlignment.Right), In("ur"));
        Assert.Equal((Font.Default, TextAlignment.Left), In("en"));

        (Font, TextAlignment) In(string locale)
        {
            LocaleManager.Instance.LoadLocale(locale);
            GameEvents.Raise(GameEventType.LocaleChanged);
            return (label.Font, label.Alignment);
        }
    }
}
