using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Input;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Controls;

namespace Glimmerhaven.Game.UI.Hud.Tutorial;

/// <summary>
/// The first run's lesson in the controls: look around, then walk. It goes through once and then finishes setting
/// up the game.
/// </summary>
internal sealed class ControlsTutorialScreen : BaseUIScreen
{
    internal required Node DragScreen;
    internal required Node MoveScreen;

    /// <summary>Seconds of game time that each step stays up once the player has done what it asks.</summary>
    /// <summary>The mission that the game begins with, once the player can look and walk.</summary>
    public const string FirstQuest = "TalkToLawyerQuest";

    internal float infoTime = 1;

    private ControlsTutorialState state;
    private float startTime;

    public ControlsTutorialState State => state;

    public override void Show()
    {
        base.Show();
        DragScreen.SetActive(true);
        MoveScreen.SetActive(false);
        ControllerRotationAreaUI.e_OnPlayerRotationControllerDrag.Remove(OnDragged);
        ControllerRotationAreaUI.e_OnPlayerRotationControllerDrag.Add(OnDragged);
    }

    /// <summary>Only the first look counts, so that looking on does not hold the next step back.</summary>
    public void OnDragged(Vector2 pos)
    {
        if (state != ControlsTutorialState.NONE)
            return;
        state = ControlsTutorialState.DRAG;
        startTime = Clock.Now;
    }

    protected override void OnFrame()
    {
        if (state == ControlsTutorialState.DRAG && Clock.Now - startTime > infoTime)
        {
            state = ControlsTutorialState.MOVE;
            ControllerRotationAreaUI.e_OnPlayerRotationControllerDrag.Remove(OnDragged);
            Sfx.Play(SoundNames.UINotification, ChannelNames.UI);
            DragScreen.SetActive(false);
            MoveScreen.SetActive(true);
        }
        else if (
            state == ControlsTutorialState.MOVE
            && PlayerInputSystem.Instance.GetPlayerMovementInput() != Vector2.Zero
        )
        {
            state = ControlsTutorialState.DONE;
            StartRoutine(Finish());
        }
    }

    protected override void OnDestroy() => ControllerRotationAreaUI.e_OnPlayerRotationControllerDrag.Remove(OnDragged);

    private IEnumerator<Wait> Finish()
    {
        yield return Wait.Seconds(infoTime);
        Hide();
        QuestManager.InstanceIfAlive?.StartQuest(FirstQuest);
        GameManager.Instance.FinishGameSetup();
    }
}
