/*
 * Adds the managers for choosing tools, for the tool models and for rubbish. AddTools takes its
 * data from the catalogues and reads nothing that another stage has built.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Store;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    private void AddTools()
    {
        // Read once for both managers, so the lance action given to ToolController comes from the
        // same slots as the ToolActionManager's list.
        ToolSlots slots = ToolSlots.Current;
        AddManager(
            new ToolActionManager
            {
                _defaultToolAction = slots.Hands,
                _toolActions = slots.All,
                _updateUIEvent = Channels.Current.ToolSelected,
                LockedIcon = Icons.Lock,
                LockedBackground = Icons.SlotMarked,
                UnlockedBackground = Icons.SlotPlain,
            }
        );
        // The initial tools come from the same ToolModels as the full list.
        AddManager(
            new ToolController
            {
                _powerWasherLanceToolAction = slots.Lance,
                _tools = ToolModels.Current.All,
                _initialTools = ToolModels.Current.Initial,
            }
        );
        AddManager(new TrashManager { _trashVisualPrefabs = [.. RubbishTemplates.Looks] });
    }
}
