using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.UI.Screens.Map;

/// <summary>
/// The town's map with a marker for every mission on it, rebuilt at each showing: the markers appear after a moment
/// and fade in one after another, and a tap on one opens its popup, from which the mission starts.
/// </summary>
internal sealed class UIMissionMap : UIScreen
{
    public const float MarkersDelay = 0.5f;
    public const float FadeInSeconds = 0.5f;
    public const float HideDelay = 0.5f;

    /// <summary>Holds the markers; its rectangle is the map's.</summary>
    internal required Element _elementHolder;

    internal required ITemplate<UIMissionMapElement> _elementTemplate;
    internal required UIMissionMapPopup _popup;
    internal required Node _backButton;

    private Routine? _popupHiding;
    private Routine? _fadingIn;

    public override void ShowScreen(UIScreenParameter? parameters)
    {
        base.ShowScreen(parameters);
        HidePopup();
        foreach (Node marker in _elementHolder.Node.Children.ToArray())
        {
            marker.SetParent(null);
            marker.Destroy();
        }

        List<UIMissionMapElement> markers = [];
        foreach (Quest quest in QuestManager.Instance.GetQuests())
        {
            if (!quest.ShowOnMap)
                continue;
            UIMissionMapElement marker = _elementTemplate.Instantiate(_elementHolder.Node);
            marker.SetUp(quest, ShowPopup);
            marker.SetElementsOpcaity(0);
            markers.Add(marker);
        }
        _elementHolder.Node.SetActive(false);
        _fadingIn?.Stop();
        _fadingIn = StartRoutine(FadeIn(markers));
    }

    public override void HideScreen()
    {
        _popupHiding?.Stop();
        _elementHolder.Node.SetActive(false);
        _popup.Hide();
        base.HideScreen();
    }

    /// <summary>Opens the mission's popup in place of the markers and the back button.</summary>
    public void ShowPopup(Quest quest)
    {
        // A marker tapped as the map comes up must not have the markers brought back over its popup.
        _popupHiding?.Stop();
        _popup.Show(quest);
        _elementHolder.Node.SetActive(false);
        _backButton.SetActive(false);
    }

    /// <summary>Closes the popup; the markers and the back button come back a moment later.</summary>
    public void HidePopup()
    {
        _popupHiding?.Stop();
        _popupHiding = StartRoutine(HidingPopup());
    }

    public void OnBackButtonClicked() => UIController.Instance.HideAllScreens();

    private IEnumerator<Wait> HidingPopup()
    {
        _popup.Hide();
        yield return Wait.Seconds(MarkersDelay);
        _elementHolder.Node.SetActive(true);
        _backButton.SetActive(true);
    }

    private IEnumerator<Wait> FadeIn(List<UIMissionMapElement> markers)
    {
        yield return Wait.Seconds(MarkersDelay);
        if (markers.Count == 0)
            yield break;
        float each = FadeInSeconds / markers.Count;
        foreach (UIMissionMapElement marker in markers)
        {
            for (float elapsed = 0; elapsed < each; elapsed += Clock.Delta)
            {
                marker.SetElementsOpcaity(elapsed / each);
                yield return Wait.NextFrame;
            }
            marker.SetElementsOpcaity(1);
        }
    }
}
