/*
 * Turns the user record of a server reply into typed values, all within the constructor. The
 * account fields are read first, then ById turns each wanted member of the record into a map from
 * id to value. ReadItems joins the item amounts with their status and with the catalogue in
 * gameController.Items, and ReadAchievements joins progress, claimed levels and dates by the same
 * id.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Vantorel.Network;

public sealed partial class ServerClient
{
    /// <summary>The signed-in user as the server sent it. The catalogue must be loaded first.</summary>
    public sealed class UserInfo : IUserInfo
    {
        /// <summary>
        /// ById skips a member with this name, because int.Parse would throw on it and the whole
        /// record would fail to read.
        /// </summary>
        private const string NotAnItem = "a";

        private readonly JToken jToken;

        public UserInfo(JToken user)
        {
            // Has to be set before ReadItems and ReadAchievements run, since ById reads from it.
            jToken = user;
            var account = user.Required<JObject>("info");
            UID = account.RequiredText("uid");
            Level = ValueInt(account["level"]);
            Name = (string?)(user["data"] as JObject)?["nick"] ?? "";
            ReadItems();
            ReadAchievements();
        }

        public string UID { get; }
        public int Level { get; }
        public string Name { get; }
        public UserInvetory Inventory { get; set; } = [];
        public int Tokens { get; set; }
        public List<UserAchievement> Achievements { get; set; } = [];

        /// <summary>
        /// A missing member and a JSON null both count as 0.
        /// </summary>
        private static int ValueInt(JToken? value) => (int?)value ?? 0;

        private void ReadItems()
        {
            var status = ById("items_status");
            foreach (var (id, amount) in ById("items"))
            {
                // An id that the catalogue lacks gives null here, and the entry is then left out.
                // The token product goes to Tokens as an amount instead of into the inventory.
                var product = Array.Find(gameController.Items, product => product.Id == id);
                var isWorn = ValueInt(status.GetValueOrDefault(id)) > 0;
                if (product?.Type == ItemType.Token)
                    Tokens = ValueInt(amount);
                else if (product is not null)
                    Inventory.Add(new UserItem { Type = product.Type, IsOn = isWorn });
            }
        }

        private void ReadAchievements()
        {
            var claimed = ById("achiv_lvl");
            var dates = ById("achiv_date");
            foreach (var (id, progress) in ById("achiv"))
            {
                // Without a claimed entry the level is 0. Without a date entry DateTime stays at
                // its default, while a date of 86400 gives one day after the Unix epoch.
                Achievements.Add(new UserAchievement
                {
                    Id = id,
                    Value = ValueInt(progress),
                    ClaimedLevel = ValueInt(claimed.GetValueOrDefault(id)),
                    DateTime = dates.TryGetValue(id, out var seconds)
                        ? DateTime.UnixEpoch.AddSeconds((long?)seconds ?? 0)
                        : default,
                });
            }
        }

        /// <summary>The members of an object whose names are ids, in its order.</summary>
        private OrderedDictionary<int, JToken> ById(string name)
        {
            var values = new OrderedDictionary<int, JToken>();
            foreach (var member in (jToken[name] as JObject)?.Properties() ?? [])
            {
                // TryAdd keeps the first of two names that parse to the same number, such as "7"
                // and "07", where Add would throw.
                if (member.Name != NotAnItem)
                    values.TryAdd(int.Parse(member.Name, CultureInfo.InvariantCulture), member.Value);
            }

            return values;
        }
    }
}
