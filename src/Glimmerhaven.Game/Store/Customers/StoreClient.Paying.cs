using Glimmerhaven.Game.Store.Checkout;

namespace Glimmerhaven.Game.Store.Customers;

internal sealed partial class StoreClient
{
    private const float CardMoveTime = 0.5f;

    /// <summary>Holds out the cash or a card, once the last unit is scanned.</summary>
    public void StartPayment()
    {
        bool byCard = currentCheckoutType == CheckoutType.Card;
        SceneObject made = byCard ? Environment.Instance.CreateCard() : Environment.Instance.CreateCash();
        Node payment = made as Node ?? ((Component)made).Node;
        payment.SetParent(MoneyPos, keepWorldPose: false);
        payment.LocalPosition = Vector3.Zero;
        payment.LocalRotation = Quaternion.Identity;
        payment.Get<PaymentObject>()?.Init(this);
        Model.PlayGiveMoney();
        ShowPaymentHint();
    }

    public void PayByCash()
    {
        Log.Info("Paying with cash");
        Model.Resume();
        Model.PlayIdle();
        checkout?.StartPayment(CheckoutType.Cash);
    }

    /// <summary>Hands the card over: it goes to lie by the terminal until the customer takes it back on leaving.</summary>
    public void PayByCard(Node card)
    {
        Log.Info("Paying with card");
        Model.Resume();
        Model.PlayIdle();
        cardObj = card;
        if (checkout is not { } till)
            return;
        card.StopTweens();
        card.SetParent(till.CardPos, keepWorldPose: true);
        card.TweenLocalPosition(Vector3.Zero, CardMoveTime);
        card.TweenLocalRotation(Quaternion.Identity, CardMoveTime);
        card.TweenScale(till.CardPos.LocalScale, CardMoveTime);
        till.StartPayment(CheckoutType.Card);
    }

    /// <summary>Tells a player new to the till to tap what the customer holds out, the cash or the card.</summary>
    private void ShowPaymentHint() =>
        TillHints.ShowInitial(currentCheckoutType == CheckoutType.Card ? TillHints.TapCard : TillHints.TapMoney);
}
