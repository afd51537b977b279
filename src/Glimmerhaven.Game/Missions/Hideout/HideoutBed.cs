using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Sleep;

namespace Glimmerhaven.Game.Missions.Hideout;

/// <summary>The hideout's bed, which opens the screen for sleeping until a chosen hour.</summary>
internal sealed class HideoutBed : Component
{
    public void OpenSleepingInterface() =>
        UIController.Instance.ShowUIScreen(typeof(UISleepViewScreen), true, null, true);
}
