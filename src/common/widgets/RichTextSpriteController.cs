using System.Text;
using System.Text.RegularExpressions;

/// <summary>Shows pictures inside a label's text, over whatever stands between each pair of their tags.</summary>
public sealed class RichTextSpriteController : Component
{
    private const int MostSprites = 50;

    [NotCopied] private string? savedText;

    public Label? Label { get; set; }

    /// <summary>Everything below it is destroyed whenever the text changes.</summary>
    public SceneObject? ImageHolder { get; set; }

    /// <summary>Of two tags that match at one place, the earlier one here wins.</summary>
    public SpriteTagInfo[]? SpriteTagInfos { get; set; }

    public string? Text { get; set; }

    /// <summary>A note for whoever lays the label out; the controller does not read it.</summary>
    public bool ConstantUpdate { get; set; }

    public void UpdateText()
    {
        if (Label is null || ImageHolder is null || SpriteTagInfos is null)
            return;

        savedText = Text;
        ImageHolder.DestroyAllChildren(immediate: true);
        List<SpriteInfo> sprites = [];
        Label.Text = RemoveTags(Text ?? "", SpriteTagInfos, Label.RichText, sprites);
        foreach (var sprite in sprites)
        {
            if (Label.CharacterBox(sprite.start) is { } first)
            {
                var right = Label.CharacterBox(sprite.end)?.Right ?? first.X;
                var x = sprite.tagInfo.centerH ? (first.X + right) / 2 : first.X;
                AddImage(sprite.tagInfo, new Vector2(x, first.Y));
            }
        }
    }

    protected override void OnUpdate()
    {
        if (Text != savedText)
            UpdateText();
    }

    private static string RemoveTags(string rest, SpriteTagInfo[] tags, bool rich, List<SpriteInfo> sprites)
    {
        var output = new StringBuilder();
        while (sprites.Count < MostSprites && FirstMatch(rest, tags) is ({ } match, { } tag))
        {
            var start = ShownLength(output.Append(rest, 0, match.Index));
            var end = ShownLength(output.Append(match.Groups[1].Value)) - 1;
            sprites.Add(new SpriteInfo(start, end, tag));
            rest = rest[(match.Index + match.Length)..];
        }

        return output.Append(rest).ToString();

        // The label's own markup takes no place among its characters.
        int ShownLength(StringBuilder text) => rich ? Markup.Strip(text.ToString()).Length : text.Length;
    }

    private static (Match? Match, SpriteTagInfo? Tag) FirstMatch(string text, SpriteTagInfo[] tags) => tags
        .Select(tag => (Match: Regex.Match(text, $"<{tag.Tag}>(.*?)</{tag.Tag}>"), tag))
        .Where(found => found.Match.Success)
        .OrderBy(found => found.Match.Index)
        .FirstOrDefault();

    private void AddImage(SpriteTagInfo tag, Vector2 place)
    {
        var node = new SceneObject("sprite").With(new RectNode());
        node.SetParent(ImageHolder!);
        node.Add(new Image { Picture = tag.Sprite }).SetNativeSize();
        (node.Position, node.LocalScale) = (Object.ToWorld(place + tag.offset), tag.scale);
    }

    /// <summary>A tag and its picture, whose middle goes to the bottom left corner of the tagged text.</summary>
    public sealed class SpriteTagInfo
    {
        /// <summary>Read as a pattern.</summary>
        public string Tag { get; set; } = "";

        public Picture? Sprite { get; set; }

        /// <summary>Moves the picture to halfway along the tagged characters.</summary>
        public bool centerH { get; set; }

        public Vector2 offset { get; set; }

        public Vector2 scale { get; set; } = Vector2.One;
    }

    private readonly record struct SpriteInfo(int start, int end, SpriteTagInfo tagInfo);
}
