using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Store.Checkout;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>A money button of the change tray: a note of whole dollars, or a coin of cents, and its model.</summary>
internal sealed class ChangeButton : Component
{
    internal required int ChangeVal;

    /// <summary>Whether <see cref="ChangeVal"/> counts dollars; otherwise cents.</summary>
    internal bool Dollars = true;

    internal required Label Label;

    /// <summary>What is handed over for this button.</summary>
    internal required ITemplate<SceneObject> MoneyPrefab;

    public float GetChangeValue() => Dollars ? ChangeVal : ChangeVal / 100f;

    /// <summary>Hands the note or the coin back at the till where the player serves, while the pile takes more.</summary>
    public void HandlePressed()
    {
        if (Checkouts.Serving() is not { } till)
            return;
        if (till.CanGiveMoreChange())
            till.AddMoreChange(MoneyPrefab, GetChangeValue());
        else
            TillHints.ShowError(TillHints.ToMuchChange);
    }

    protected override void OnFirstFrame()
    {
        string value = ChangeVal.ToString(CultureInfo.InvariantCulture);
        Label.Text = Dollars ? "$" + value : value + "C";
    }
}
