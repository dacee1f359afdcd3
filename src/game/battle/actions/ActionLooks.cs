namespace Vantorel.Battle;

/// <summary>Gives actions their kind, their slot and their button's pictures.</summary>
public static class ActionLooks
{
    public static Picture PictureOf(ActionName name) => Picture.Load($"hud/{name.ToString().ToLowerInvariant()}");

    /// <summary>The action has its kind's picture unless it is given another.</summary>
    public static T As<T>(this T action, ActionName name, Picture? picture = null)
        where T : ActionData
    {
        action.Name = name;
        action.ButtonSprite = picture ?? PictureOf(name);
        action.ButtonSpriteOff = action.ButtonSprite.Grey();
        action.Position = name switch
        {
            ActionName.Report => ActionPosition.P2,
            ActionName.Kill => ActionPosition.P6,
            _ => ActionPosition.P3,
        };
        return action;
    }

    /// <summary>The one action of a kind. The bell and the report button thus share an identity.</summary>
    public static ActionData Of(ActionName name) => new ActionData(name.ToString().ToLowerInvariant()).As(name);
}
