/*
 * Drives a showcase in which two dropdowns act on all figures at once. The first frame fills the
 * animation list, subscribes to both lists and plays state 0. From then on a change of the
 * animation list passes its index to every figure and to the label, while a change of the other
 * list swaps the visible pack. The next and previous buttons only move the animation list and
 * leave the rest to its change handler.
 */
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;

namespace Glimmerhaven.Game.Core.Demo;

/// <summary>The character showcase: every figure plays the state chosen in one list and wears the pack chosen in another.</summary>
internal sealed class BkfCharactersDemo : Component
{
    internal required List<string> animationStatesNames;
    internal required BkfTestCharacter[] testCharactersArray;
    internal required Dropdown animationsDropdown;
    internal required Dropdown accessoriesDropdown;
    internal required Label animationNameText;
    internal required BkfTestAccessoriesPack[] accessoriesPacksArray;

    /// <summary>
    /// Null until a pack is first chosen, so nothing has to be hidden then.
    /// </summary>
    private BkfTestAccessoriesPack? currentAccessoriesPack;

    public BkfTestAccessoriesPack? CurrentAccessoriesPack => currentAccessoriesPack;

    public void ChangeAllCharactersAnimationsToID(int id)
    {
        // An id past the end is logged and leaves both figures and label as they were.
        if (id >= animationStatesNames.Count)
        {
            Log.Info("Wrong animationID!!! ");
            return;
        }
        string state = animationStatesNames[id];
        foreach (BkfTestCharacter character in testCharactersArray)
            character.ChangeCharacterAnimation(state);
        // The position is read from the dropdown and counted from one, so value 0 of 12 options
        // shows as [1/12].
        animationNameText.Text = $"[{animationsDropdown.Value + 1}/{animationsDropdown.Options.Count}] {state}";
    }

    public void AnimationsDropdownValueChanged(Dropdown dropdown) => ChangeAllCharactersAnimationsToID(dropdown.Value);

    public void AccesoriesDropdownValueChanged(Dropdown dropdown)
    {
        // Hiding comes before showing, so choosing the same pack again leaves it visible.
        currentAccessoriesPack?.SetAllObjectsVisibility(false);
        int index = dropdown.Value;
        Log.Info($"{index}");
        currentAccessoriesPack = accessoriesPacksArray[index];
        currentAccessoriesPack.SetAllObjectsVisibility(true);
    }

    public void OnNextAnimationButtonClick()
    {
        int count = animationsDropdown.Options.Count;
        // Wraps past the end: with 5 options, value 4 goes to 0.
        animationsDropdown.Value = animationsDropdown.Value + 1 >= count ? 0 : animationsDropdown.Value + 1;
    }

    public void OnPrevAnimationButtonClick()
    {
        int count = animationsDropdown.Options.Count;
        // Wraps before the start: with 5 options, value 0 goes to 4.
        animationsDropdown.Value = animationsDropdown.Value - 1 < 0 ? count - 1 : animationsDropdown.Value - 1;
    }

    public void TestAnimationChange() => ChangeAllCharactersAnimationsToID(1);

    protected override void OnFirstFrame()
    {
        // The options must be set before state 0 is played, because the label shows their count.
        animationsDropdown.Options = animationStatesNames;
        animationsDropdown.Changed.Add(ChangeAllCharactersAnimationsToID);
        ChangeAllCharactersAnimationsToID(0);
        accessoriesDropdown.Changed.Add(_ => AccesoriesDropdownValueChanged(accessoriesDropdown));
    }
}
