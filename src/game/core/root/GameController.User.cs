using System.Globalization;
using System.Text;
using Vantorel.Screens;

namespace Vantorel;

// The user's name and what the user wears.
public sealed partial class GameController
{
    private const int MostSymbolsInARow = 3;

    private Routine? latestDressing;

    /// <summary>Trims a typed name and shortens runs of one symbol. The first four characters always stay.</summary>
    public static string UserNameValidate(string value)
    {
        var name = new StringBuilder();
        var run = 0;
        foreach (var character in value.Trim())
        {
            run = name.Length > 0 && name[^1] == character ? run + 1 : 1;
            if (!IsSymbol(character) || run <= MostSymbolsInARow || name.Length <= MostSymbolsInARow)
                name.Append(character);
        }

        return name.ToString();
    }

    /// <summary>
    /// A routine for the caller to run. <see cref="User"/> is read anew even after the server's refusal; a name of the
    /// wrong length is refused here instead, in the player's own language, and nothing is asked.
    /// </summary>
    public IEnumerator ChangeNick(string newNick, Action<string>? errorCallback) => HasAllowedLength(newNick)
        ? ServerClient.ChangeNick(
            newNick,
            user =>
            {
                LinkAchievements(user);
                User = user;
            },
            errorCallback)
        : RefuseLength(errorCallback);

    /// <summary>Takes an item off, or puts it on in place of its group's, and then tells the server.</summary>
    public Routine InventorySetItem(ItemType itemType, bool isOn)
    {
        var changes = new List<(ItemType, bool)>();
        if (isOn && User.Inventory.Find(item => item.IsOn && item.Type.GroupId() == itemType.GroupId()) is { } worn)
        {
            worn.IsOn = false;
            changes.Add((worn.Type, false));
        }

        var owned = User.Inventory.Find(item => item.Type == itemType);
        if (owned?.IsOn != isOn)
            changes.Add((itemType, isOn));

        if (owned is null)
            User.Inventory.Add(new UserItem { Type = itemType, IsOn = isOn });
        else
            owned.IsOn = isOn;

        return latestDressing = StartRoutine(SendWorn(changes, after: latestDressing));
    }

    // Counted as the server counts: a letter from beyond the first plane is one character, not two.
    private static bool HasAllowedLength(string name) =>
        !string.IsNullOrWhiteSpace(name) && name.EnumerateRunes().Count() <= ChangeNameScreen.LongestName;

    private static IEnumerator RefuseLength(Action<string>? errorCallback)
    {
        errorCallback?.Invoke(string.Format(
            CultureInfo.InvariantCulture, Locale.ChangeNameScreen_name_length_0, ChangeNameScreen.LongestName));
        yield break;
    }

    private static bool IsSymbol(char character) =>
        character is (>= ' ' and <= '`' or '~' or (>= '\u00a1' and <= '\u00bf' and not '\u00ad'))
        && !char.IsAsciiLetterOrDigit(character);

    // Requests that overtook each other after quick clicks would leave the server with the wrong hat.
    private IEnumerator SendWorn(List<(ItemType, bool)> changes, Routine? after)
    {
        if (after is { IsDone: false })
            yield return after;

        foreach (var (itemType, isOn) in changes)
        {
            if (ProductOf(itemType) is { } product)
                yield return ServerClient.Item(product.Id, isOn);
        }
    }
}
