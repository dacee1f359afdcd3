namespace Vantorel.Battle;

/// <summary>Tells which actions are for the living alone.</summary>
public static class ActionNameExt
{
    public static bool IsGhostForbid(this ActionName name) =>
        name is ActionName.Kill or ActionName.Report or ActionName.Sabotage;
}
