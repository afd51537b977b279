using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Game.Services.Gdpr;

namespace Glimmerhaven.Content.Interface.Consent;

/// <summary>
/// Builds the consent gate on its holder: the answers' keeper and the screen's logic on the holder itself, and the
/// canvas with the age check and the two panels as its first child, shut until the logic opens it.
/// </summary>
internal static partial class ConsentScreen
{
    /// <summary>In front of the HUD and the mission's screens, behind the loading screen.</summary>
    public const int SortOrder = 50;

    /// <summary>Under the European Union's age of consent but not the world's: only players there are asked.</summary>
    private const int YoungestPlayer = 13;

    /// <summary>The gate, which asks on its first frame unless every answer is stored.</summary>
    public static Template<GDPRUI> Gate { get; } = new("Consent", Build);

    private static GDPRUI Build(Node holder)
    {
        GDPRMain main = holder.Add(
            new GDPRMain
            {
                AgeControl = true,
                TargetAge = YoungestPlayer,
                _partnersData = DataPartners.All,
            }
        );
        Element canvas = holder.Canvas("Consent screen", SortOrder).Inactive();
        AgePanel age = BuildAgePanel(canvas);
        FirstPanel first = BuildFirstPanel(canvas);
        SecondPanel second = BuildSecondPanel(canvas);

        GDPRUI ui = holder.Add(
            new GDPRUI
            {
                _gdprMain = main,
                _parentPanel = canvas.Node,
                _firstPanel = first.Node,
                _secondPanel = second.Node,
                _agePanel = age.Node,
                _ageOkButton = age.Ok,
                _manageDataButton = first.ManageData.Node,
                _partnersLayout = second.Partners.Content.Node.Require<StackLayout>(),
                _analyticsToggleGroups = second.Analytics.States,
                _advertisementToggleGroups = second.Advertising.States,
                _ageLabel = age.Age,
                _partnerRowTemplate = PartnerRow,
                _analyticsPartnersContainer = second.AnalyticsPartners.Node,
                _advertisementPartnersContainer = second.AdvertisingPartners.Node,
                _firstPanelTitle = first.Title,
                _firstPanelDescription = first.Description,
                _privacyPolicyLink = first.PrivacyPolicy.Words,
                _termsOfServiceLink = first.TermsOfService.Words,
                _firstPanelAcceptLabel = first.Accept.Words,
                _manageDataLabel = first.ManageData.Words,
                _secondPanelTitle = second.Title,
                _analyticsLabel = second.AnalyticsHeading,
                _analyticsToggleLabel = second.Analytics.Label,
                _advertisingLabel = second.AdvertisingHeading,
                _advertisingToggleLabel = second.Advertising.Label,
                _secondPanelAcceptLabel = second.Accept.Words,
                _backLabel = second.Back.Words,
                _analyticsOnLabel = second.Analytics.OnLabel,
                _analyticsOffLabel = second.Analytics.OffLabel,
                _advertisingOnLabel = second.Advertising.OnLabel,
                _advertisingOffLabel = second.Advertising.OffLabel,
                _ageQuestion = age.Question,
            }
        );

        age.Slider.Changed.Add(_ => ui.HandleAgeChoice(age.Slider));
        age.Ok.Clicked.Add(() =>
        {
            age.Node.SetActive(false);
            ui.OnAgeAccept();
        });
        first.PrivacyPolicy.Clicked.Add(() => ui.OpenUrl(PrivacyLinks.PrivacyPolicy));
        first.TermsOfService.Clicked.Add(() => ui.OpenUrl(PrivacyLinks.TermsOfService));
        first.Accept.Clicked.Add(ui.OnAcceptConsentsClick);
        first.ManageData.Clicked.Add(() => Replace(first.Node, second.Node));
        second.Analytics.Row.Clicked.Add(() => ui.HandleToggleClick(isAnalyticsToggle: true));
        second.Advertising.Row.Clicked.Add(() => ui.HandleToggleClick(isAnalyticsToggle: false));
        second.Accept.Clicked.Add(ui.OnAcceptConsentsClick);
        second.Back.Clicked.Add(() => Replace(second.Node, first.Node));
        return ui;
    }

    private static void Replace(Node panel, Node with)
    {
        panel.SetActive(false);
        with.SetActive(true);
    }

    /// <summary>Lets a text that the rules fill in run from right to left when it is Arabic.</summary>
    private static Label Bidirectional(this Label label)
    {
        label.IsRightToLeft = true;
        return label;
    }
}
