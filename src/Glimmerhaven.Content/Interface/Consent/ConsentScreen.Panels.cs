/*
 * Builds the dialogs for the age check, the first consent question and the detailed choices. Each
 * Build method lays out one dialog on the canvas and returns a record of the widgets that change
 * or get pressed. No click handlers are attached here, and nearly all words start empty, so the
 * holder of a record has to supply both. Every dialog is made with startsShown set, so hiding one
 * is also up to that holder, through the record's Node.
 */
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Text;
using Glimmerhaven.Game.Services.Gdpr;

namespace Glimmerhaven.Content.Interface.Consent;

internal static partial class ConsentScreen
{
    /// <summary>
    /// Fixed, so that a long list of partners scrolls instead of making the window taller.
    /// </summary>
    private const float PartnersHeight = 230;
    /// <summary>
    /// The same for both states, so that the row does not shift when a flip swaps words of
    /// different length.
    /// </summary>
    private const float StateWidth = 108;
    /// <summary>
    /// With the label's inset of 8 above and below, 32 is left for the name and the address.
    /// </summary>
    private const float PartnerHeight = 48;

    /// <summary>
    /// The card's label has a fixed box, so a long address cannot widen it; MinSize sets how small
    /// the text may get.
    /// </summary>
    private static readonly TextStyle PartnerStyle = Theme.Body with
    {
        Size = 18,
        MinSize = 11,
        Align = TextAlign.Reading,
        IsRightToLeft = true,
    };

    /// <summary>A card for one partner in a list, with its name over its policy's address.</summary>
    private static readonly Template<Element> PartnerRow = new("Partner", node =>
    {
        Image card = node.AsElement().Painted(Theme.Card, Theme.ControlRadius).Tall(PartnerHeight);
        // The template returns only the card's element, so code that fills in a card has to find
        // this label beneath it.
        card.Label("Text", PartnerStyle).Filling(new Padding(18, 8));
        return card.Element;
    });

    private static AgePanel BuildAgePanel(Element canvas)
    {
        Dialog dialog = canvas.Dialog("Age check", Caption.Plain(), width: 520, startsShown: true);
        // Shows the text for no age until the holder of the panel writes one, although the slider
        // already stands somewhere in its range.
        Label age = dialog.Body.Label("Age", Theme.Title with { Size = 60 }, Theme.Accent, GDPRUI.NoAgeText);
        Slider slider = dialog.Body.Slider("Age slider", min: 0, max: 99, step: 1);
        // The string converts to a caption that is a key, so this button follows the language by
        // itself, unlike the empty captions in the other dialogs.
        Button ok = dialog.Footer.Button("UI_OK", color: Theme.Accent, icon: Icons.Check).WithKey(Key.Enter);
        // Stays off until the holder of the panel enables it, so an age has to be dealt with
        // first.
        ok.IsInteractable = false;
        return new AgePanel(dialog.Node, dialog.Title.Bidirectional(), age, slider, ok);
    }

    private static FirstPanel BuildFirstPanel(Element canvas)
    {
        Dialog dialog = canvas.Dialog("Consent", Caption.Plain(), width: 660, startsShown: true);
        Label description = dialog.Body.Label("Description", Theme.Paragraph, Theme.MutedInk).Bidirectional();
        Element links = dialog.Body.Row("Links", align: Anchor.Center);
        // An empty caption says nothing about the button, so Named gives the node a name that can
        // be told apart in the tree.
        Button privacy = links.Button(Caption.Plain(), color: Theme.Card, icon: Icons.Shield).Named("Privacy policy");
        Button terms = links.Button(Caption.Plain(), color: Theme.Card, icon: Icons.Info).Named("Terms of service");
        Button manage = dialog.Footer.Button(Caption.Plain()).Named("Manage data");
        Button accept = dialog.Footer.Button(Caption.Plain(), color: Theme.Accent).Named("Accept").WithKey(Key.Enter);
        foreach (Button button in new[] { privacy, terms, manage, accept })
            button.Words.Bidirectional();
        return new FirstPanel(dialog.Node, dialog.Title.Bidirectional(), description, privacy, terms, manage, accept);
    }

    private static SecondPanel BuildSecondPanel(Element canvas)
    {
        Dialog dialog = canvas.Dialog("Choices", Caption.Plain(), width: 780, startsShown: true);
        Element body = dialog.Body;
        Switch analytics = BuildSwitch(body, "Analytics");
        Switch advertising = BuildSwitch(body, "Advertising");

        // Added after the switches, and so placed below them: the body is a column in the order of
        // the calls.
        ScrollView partners = body.ScrollList("Partners").Tall(PartnersHeight);
        (Label analyticsHeading, Element analyticsPartners) = PartnerSection(partners, "Analytics partners");
        (Label advertisingHeading, Element advertisingPartners) = PartnerSection(partners, "Advertising partners");

        Button back = dialog.Footer.Button(Caption.Plain()).Named("Back").WithKey(Key.Escape);
        // The node is called Save, but the record hands this button out as Accept.
        Button accept = dialog.Footer.Button(Caption.Plain(), color: Theme.Accent).Named("Save").WithKey(Key.Enter);
        back.Words.Bidirectional();
        accept.Words.Bidirectional();
        // The arguments go by position, and several neighbours have the same type. Swapping the
        // two switches, or Back and Accept, would still compile.
        return new SecondPanel(
            dialog.Node,
            dialog.Title.Bidirectional(),
            analytics,
            advertising,
            partners,
            analyticsHeading,
            analyticsPartners,
            advertisingHeading,
            advertisingPartners,
            back,
            accept
        );
    }

    /// <summary>A line with a consent's name and its state, which a tap anywhere on it flips.</summary>
    private static Switch BuildSwitch(Element body, string name)
    {
        Image row = body.Panel(name, Theme.Card, Theme.ControlRadius)
            .Tall(58)
            .AsRow(Theme.Spacing, new Padding(18, 0, 10, 0), Anchor.Center);
        // Takes the spare width, which keeps the state at the far end of the row.
        Label label = row.Label("Label").Bidirectional().Growing();
        Element state = row.Box("State").Sized(StateWidth, 38);

        // On and Off both fill the same box, one over the other. Filling leaves their size at 0,
        // yet AsRow does not shrink them to their content, because their anchors lie at opposite
        // edges.
        Image on = state
            .Panel("On", Theme.Accent, Image.FullyRound)
            .Filling()
            .AsRow(6, new Padding(12, 0), Anchor.Center);
        on.Icon(Icons.Check, 18, Theme.DarkInk);
        Label onLabel = on.Label("Words", Theme.Small, Theme.DarkInk).Bidirectional();
        Image off = state
            .Panel("Off", Theme.Control, Image.FullyRound)
            .Filling()
            .AsRow(6, new Padding(12, 0), Anchor.Center);
        Label offLabel = off.Label("Words", Theme.Small, Theme.MutedInk).Bidirectional();
        // Only one of the two may be active, or they would overlap. A new switch shows On until
        // its state is set.
        off.Inactive();

        // The order of the states matters: index 0 is the node for on, index 1 the one for off.
        return new Switch(row.Clickable(), label, [on.Node, off.Node], onLabel, offLabel);
    }

    /// <summary>
    /// Adds to the list's Content, as that is what scrolls. The rows get a column of their own, so
    /// they can be filled or emptied without touching the heading.
    /// </summary>
    private static (Label Heading, Element Partners) PartnerSection(ScrollView list, string name)
    {
        Element section = list.Content.Column(name, spacing: 4);
        Label heading = section.Label("Heading", Theme.Small, Theme.Accent).Bidirectional();
        return (heading, section.Column("Rows", spacing: 8));
    }

    /// <summary>
    /// Node is that of the dialog's view, so switching it takes the backdrop along with the window.
    /// </summary>
    private sealed record AgePanel(Node Node, Label Question, Label Age, Slider Slider, Button Ok);

    private sealed record FirstPanel(
        Node Node,
        Label Title,
        Label Description,
        Button PrivacyPolicy,
        Button TermsOfService,
        Button ManageData,
        Button Accept
    );

    private sealed record SecondPanel(
        Node Node,
        Label Title,
        Switch Analytics,
        Switch Advertising,
        ScrollView Partners,
        Label AnalyticsHeading,
        Element AnalyticsPartners,
        Label AdvertisingHeading,
        Element AdvertisingPartners,
        Button Back,
        Button Accept
    );

    /// <param name="States">Shown while the consent is on, and while it is off.</param>
    private sealed record Switch(Button Row, Label Label, Node[] States, Label OnLabel, Label OffLabel);
}
