namespace Vantorel.Battle;

/// <summary>A spot with one fixed action: the ship's bell, the chart table, the cameras or the sea chest.</summary>
public sealed class ActionController : Spot
{
    public required ActionData Data { get; init; }

    public bool ImpostorAllowed { get; init; }

    public override ActionData ActionData => Data;

    protected override bool IsOpen =>
        (ImpostorAllowed || !BattleController.IsImpostor) && !(BattleController.IsDead && Data.Name.IsGhostForbid());
}
