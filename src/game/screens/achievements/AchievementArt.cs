namespace Vantorel.Screens;

/// <summary>Which picture stands for each achievement, and for each group of them.</summary>
internal static class AchievementArt
{
    /// <summary>The group that has one achievement for every colour of coat.</summary>
    private const int OilskinsGroup = 7;

    private static readonly string[] GroupNames =
        ["life-at-sea", "impostor", "sailor", "ghost", "friends", "shore-leave", "oilskins"];

    /// <summary>By group, then by number in the group.</summary>
    private static readonly string[][] Emblems =
    [
        ["ship/helm", "ship/model-ship", "emotions/seasick", "emotions/suspicion", "ship/gramophone"],
        ["hats/balaclava", "hats/horned-helm", "ship/anchor", "ship/warning-sign", "scenes/piano"],
        ["ship/bucket", "ship/house-red", "ship/lifebuoy", "ship/workbench", "ship/extinguisher"],
        ["emotions/shock", "ship/skeleton"],
        ["emotions/laughter", "achievements/trophy", "emotions/love"],
        ["ship/sea-chest", "ship/telescope"],
    ];

    public static Picture[] Groups => [.. GroupNames.Select(name => Picture.Load($"achievements/{name}"))];

    public static Picture Trophy => Picture.Load("achievements/trophy");

    /// <summary>An achievement that the server has added since gets the trophy.</summary>
    public static Picture Of(StaticData.AchievementItemData achievement)
    {
        var index = achievement.NumberInGroup - 1;
        if (achievement.GroupNumber == OilskinsGroup && index >= 0 && index < ResourceManager.DefaultColorNames.Count)
            return ResourceManager.CharacterBigIconGet(index);

        var name = Emblems.ElementAtOrDefault(achievement.GroupNumber - 1)?.ElementAtOrDefault(index);
        return name is null ? Trophy : Picture.Load(name);
    }
}
