using Glimmerhaven.Game.Cleaning.Stains;

namespace Glimmerhaven.Game.UI.Screens.Shop;

/// <summary>The welcome's card of blood colours: a swatch for each, which a click chooses.</summary>
internal sealed class SelectColorCard : Component
{
    internal required Node _colorsHolder;
    internal required ITemplate<SelectColorElement> _colorSelectElement;

    /// <summary>Shows the card with one swatch for each colour the stains have, made afresh.</summary>
    public void SetUp()
    {
        Node.SetActive(true);
        foreach (Node old in _colorsHolder.Children.ToArray())
            old.Destroy();
        Color[] colors = BlotGlobalController.Instance.GetBloodColors();
        for (int index = 0; index < colors.Length; index++)
        {
            SelectColorElement element = _colorSelectElement.Instantiate(_colorsHolder);
            element.SetUp(index, colors[index]);
        }
    }
}
