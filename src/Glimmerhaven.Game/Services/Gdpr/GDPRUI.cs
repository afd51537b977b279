using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.UI;

namespace Glimmerhaven.Game.Services.Gdpr;

/// <summary>
/// The consent screen: the age check where the region needs one, a first panel that accepts or leads on to the
/// choices, and a second panel with a switch each for analytics and advertising and the partners behind them.
/// </summary>
internal sealed class GDPRUI : Component
{
    /// <summary>What the age shows until the player has chosen one.</summary>
    public const string NoAgeText = "_ _";

    public const float PartnerRowWidth = 700;
    public const float PartnerRowHeight = 90;

    private const float PartnersSpacing = 35;
    private const int EuropeanConsentAge = 16;
    private const int ConsentAge = 13;

    internal required GDPRMain _gdprMain;
    internal required Node _parentPanel;
    internal required Node _firstPanel;
    internal required Node _secondPanel;
    internal required Node _agePanel;
    internal required Button _ageOkButton;
    internal required Node _manageDataButton;
    internal required StackLayout _partnersLayout;

    /// <summary>Element 0 shows while analytics are allowed, element 1 while they are not.</summary>
    internal required Node[] _analyticsToggleGroups;

    /// <summary>Element 0 shows while advertising is allowed, element 1 while it is not.</summary>
    internal required Node[] _advertisementToggleGroups;

    internal required Label _ageLabel;

    /// <summary>One partner's row: an element with a label somewhere in it.</summary>
    internal required Template<Element> _partnerRowTemplate;
    internal required Node _analyticsPartnersContainer;
    internal required Node _advertisementPartnersContainer;

    internal required Label _firstPanelTitle;
    internal required Label _firstPanelDescription;
    internal required Label _privacyPolicyLink;
    internal required Label _termsOfServiceLink;
    internal required Label _firstPanelAcceptLabel;
    internal required Label _manageDataLabel;
    internal required Label _secondPanelTitle;
    internal required Label _analyticsLabel;
    internal required Label _analyticsToggleLabel;
    internal required Label _advertisingLabel;
    internal required Label _advertisingToggleLabel;
    internal required Label _secondPanelAcceptLabel;
    internal required Label _backLabel;
    internal required Label _analyticsOnLabel;
    internal required Label _analyticsOffLabel;
    internal required Label _advertisingOnLabel;
    internal required Label _advertisingOffLabel;
    internal required Label _ageQuestion;

    private GDPRLocalization? _localization;
    private bool _analyticsConsentValue = true;
    private bool _advertisementConsentValue = true;
    private int _playerAge = 17;
    private bool _isPlayerAnAdult = true;
    private bool _partnersPanelInitialized;

    /// <summary>
    /// Opens the screen: at the choices when it is reopened, else at the age or the first panel. The game's time
    /// stands still until the answers close it, so that the day does not run on before the player has begun.
    /// </summary>
    public void EnableGdprPanel(bool isSecondLaunch)
    {
        DisablePanels();
        _parentPanel.SetActive(true);
        TimeStops.Stop(_gdprMain);
        _localization = new GDPRLocalization(_gdprMain.GetLocalizationData(), _gdprMain.EnableDebugMessages);
        HandleLocalization();
        HandlePartnersPanel();

        if (isSecondLaunch)
        {
            _secondPanel.SetActive(true);
            _analyticsConsentValue = GDPRMain.IsAnalyticsConsent();
            ShowToggleState(_analyticsToggleGroups, _analyticsConsentValue);
            _advertisementConsentValue = GDPRMain.IsAdvertisementConsent();
            ShowToggleState(_advertisementToggleGroups, _advertisementConsentValue);
        }
        else if (NeedsAgeCheck())
            _agePanel.SetActive(true);
        else
            _firstPanel.SetActive(true);
        HandleButtonFocus();
    }

    public void OnAcceptConsentsClick() =>
        _gdprMain.HandleConsents(_analyticsConsentValue, _advertisementConsentValue, _isPlayerAnAdult);

    public void HandleToggleClick(bool isAnalyticsToggle)
    {
        if (isAnalyticsToggle)
        {
            _analyticsConsentValue = !_analyticsConsentValue;
            ShowToggleState(_analyticsToggleGroups, _analyticsConsentValue);
        }
        else
        {
            _advertisementConsentValue = !_advertisementConsentValue;
            ShowToggleState(_advertisementToggleGroups, _advertisementConsentValue);
        }
    }

    public void HandleAgeChoice(Slider slider)
    {
        _ageLabel.Text = slider.Value == 0 ? NoAgeText : slider.Value.ToString(CultureInfo.InvariantCulture);
        _playerAge = (int)slider.Value;
        _ageOkButton.IsInteractable = slider.Value > 0;
    }

    /// <summary>Takes the chosen age: an under-age player shares nothing and is offered no choices.</summary>
    public void OnAgeAccept()
    {
        // An age check that passes without an age would check nothing; the panel opens with none chosen.
        if (!_ageOkButton.IsInteractable)
            return;
        bool isUnderAge = _gdprMain.IsEUPlayer ? _playerAge < EuropeanConsentAge : _playerAge < ConsentAge;
        if (isUnderAge)
            (_analyticsConsentValue, _advertisementConsentValue, _isPlayerAnAdult) = (false, false, false);

        if (_gdprMain.ExpressGDPRPopup && _isPlayerAnAdult)
        {
            _gdprMain.HandleConsents(true, true, true);
            return;
        }
        _manageDataButton.SetActive(_isPlayerAnAdult);
        _firstPanel.SetActive(true);
    }

    public void OpenUrl(string url) => World.Host.Browser.Open(url);

    public void DisablePanels()
    {
        _agePanel.SetActive(false);
        _firstPanel.SetActive(false);
        _secondPanel.SetActive(false);
    }

    public void HandleLocalization()
    {
        Show(_firstPanelTitle, "gdpr_help_label");
        Show(_firstPanelDescription, "gdpr1_description3");
        Show(_privacyPolicyLink, "gdpr_policy_privacy");
        Show(_termsOfServiceLink, "gdpr_terms_of_service");
        Show(_firstPanelAcceptLabel, "gdpr_accept_terms_button");
        Show(_manageDataLabel, "gdpr_manage_data_button");
        Show(_secondPanelTitle, "gdpr3_top_label");
        Show(_analyticsLabel, "gdpr_analytics_support");
        Show(_analyticsToggleLabel, "gdpr_analytics_support");
        Show(_advertisingLabel, "gdpr_advertising");
        Show(_advertisingToggleLabel, "gdpr_advertising");
        Show(_secondPanelAcceptLabel, "gdpr_accept_button");
        Show(_backLabel, "gdpr_back_button");
        Show(_analyticsOnLabel, "gdpr_toggle_on");
        Show(_advertisingOnLabel, "gdpr_toggle_on");
        Show(_analyticsOffLabel, "gdpr_toggle_off");
        Show(_advertisingOffLabel, "gdpr_toggle_off");
        Show(_ageQuestion, "gdpr_age_check");
    }

    /// <summary>Lists the partners once for the screen, each under what it does with the data.</summary>
    public void HandlePartnersPanel()
    {
        List<PartnerData> partners = _gdprMain.GetPartnersDataList();
        if (partners.Count == 0 || _partnersPanelInitialized)
            return;

        foreach (PartnerData partner in partners)
        {
            if (string.IsNullOrEmpty(partner.PartnerName))
                continue;
            Node container = partner.IsAnalyticsPartner ? _analyticsPartnersContainer : _advertisementPartnersContainer;
            Element row = _partnerRowTemplate.Instantiate(container);
            Label text = row.Node.GetInChildren<Label>(includeInactive: true)!;
            text.Text = "● " + partner.PartnerName;
            if (!string.IsNullOrEmpty(partner.PartnerPolicyLink))
            {
                text.Text += "\n" + partner.PartnerPolicyLink;
                (row.Size, row.FitsWidth, row.FitsHeight) = (
                    new Vector2(PartnerRowWidth, PartnerRowHeight),
                    false,
                    false
                );
            }
        }
        _partnersLayout.Spacing = PartnersSpacing;
        _partnersPanelInitialized = true;
    }

    /// <summary>Gives the keyboard to the button that confirms the panel on show, so that Enter presses it.</summary>
    public void HandleButtonFocus()
    {
        Button? confirming =
            _firstPanel.IsActiveSelf ? ButtonOf(_firstPanelAcceptLabel)
            : _secondPanel.IsActiveSelf ? ButtonOf(_secondPanelAcceptLabel)
            : _agePanel.IsActiveSelf ? _ageOkButton
            : null;
        confirming?.Focus();
    }

    protected override void OnFirstFrame()
    {
        // Any missing answer opens the screen, or a game whose age alone was lost would wait for ever.
        if (!GDPRMain.AreConsentsFilled())
            EnableGdprPanel(false);
    }

    private bool NeedsAgeCheck() =>
        _gdprMain.AgeControl && _gdprMain.TargetAge < (_gdprMain.IsEUPlayer ? EuropeanConsentAge : ConsentAge);

    private void Show(Label label, string key) => label.Text = _localization?.GetLocalizedString(key);

    private static void ShowToggleState(Node[] states, bool isOn)
    {
        states[0].SetActive(isOn);
        states[1].SetActive(!isOn);
    }

    private static Button? ButtonOf(Label label) => label.Node.Parent?.Get<Button>();
}
