using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Cleaning.Interaction;

namespace Glimmerhaven.Game.UI.Hud;

/// <summary>One of the HUD's buttons for what can be done to the object in sight.</summary>
internal sealed class ActionButton : Component
{
    internal required Label ActionName;

    /// <summary>The key of the action's name, which the label follows into every language.</summary>
    private string? localizedAction;

    public ActionData? CurrentAction { get; private set; }

    public void Init(ActionData act)
    {
        CurrentAction = act;
        localizedAction = act.ActionName;
        ActionName.Text = World.Strings.Get(localizedAction);
    }

    public void ChangedValue(string s) => ActionName.Text = s;

    public void PerformAction()
    {
        if (CurrentAction is not { } action)
            return;
        Log.Info($"Pressed action {action.ActionType}");
        InteractionSystem.InstanceIfAlive?.PerformAction(action.ActionType);
    }

    protected override void OnCreate() => World.Strings.LocaleChanged.Add(OnLocaleChanged);

    protected override void OnDestroy() => World.Strings.LocaleChanged.Remove(OnLocaleChanged);

    private void OnLocaleChanged(Locale locale)
    {
        if (localizedAction is not null)
            ChangedValue(World.Strings.Get(localizedAction));
    }
}
