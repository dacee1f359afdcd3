using Newtonsoft.Json;

namespace Vantorel.Model;

// The catalogue's entries, with their member names in the server's reply.
public sealed partial class StaticData
{
    /// <summary>Anything that has an id in the catalogue.</summary>
    public class Product
    {
        public int Id { get; set; }
    }

    /// <summary>An amount of a product: a price or a reward.</summary>
    public sealed class IdWithCount
    {
        [JsonProperty("id")]
        public int Id { get; set; }

        [JsonProperty("cnt")]
        public int Count { get; set; }

        public override string ToString() => $"Id: {Id} Count: {Count}";
    }

    /// <summary>One offer of the token shop.</summary>
    public sealed class TokenShopItem
    {
        public int Id { get; set; }

        /// <summary>The price.</summary>
        [JsonIgnore]
        public int Tokens { get; set; }

        [JsonIgnore]
        public ItemProduct Item { get; set; } = null!;

        [JsonIgnore]
        public int ItemCount { get; set; }

        public List<IdWithCount> In { get; set; } = [];
        public List<IdWithCount> Out { get; set; } = [];
    }

    /// <summary>The definition of one achievement.</summary>
    public sealed class AchievementItemData
    {
        public int Id { get; set; }

        [JsonProperty("grp")]
        public int GroupNumber { get; set; }

        [JsonProperty("grp_id")]
        public int NumberInGroup { get; set; }

        /// <summary>The count that reaches each level.</summary>
        [JsonProperty("l")]
        public List<int> Levels { get; set; } = [];

        /// <summary>The rewards of each level; the first is its tokens.</summary>
        [JsonProperty("rwrd")]
        public List<List<IdWithCount>> Rwrd { get; set; } = [];
    }

    /// <summary>The achievement definitions by id.</summary>
    public sealed class AchievementData : Dictionary<int, AchievementItemData>;
}
