/*
 * Builds the advert window and hands its changeable parts to an AdvertStage. Build lays the card
 * out from top to bottom: a tag and the dial, the picture, the title and text, the reward hint,
 * and the network's name beside the close button. The picture, title, text, network and seconds
 * are left blank here; the stage, added to the canvas's own node, receives them along with the
 * promos.
 */
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Content.Platform;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Engine.Text;

namespace Glimmerhaven.Content.Interface.Adverts;

/// <summary>
/// The advert card that the ad networks' stand-ins show: a window of the game's own over the darkened screen, with a
/// picture, a name and a line for one of the town's businesses, the seconds left on a dial, and a button to leave.
/// </summary>
internal static class AdvertCard
{
    /// <summary>In front of everything but the loading screen, since an advert covers the whole game.</summary>
    public const int SortOrder = 90;

    private const float Width = 600;
    private const float PictureHeight = 170;
    private const float DialSize = 46;

    private static readonly Color Backdrop = Theme.Backdrop with { A = 0.86f };

    /// <summary>
    /// Made anew for each Build, so the icons and theme colours are read when the card is made.
    /// </summary>
    private static AdvertPromo[] Promos =>
        [
            new("AD_TITLE_MOPS", "AD_TEXT_MOPS", Icons.Mop, Theme.Accent),
            new("AD_TITLE_MARKET", "AD_TEXT_MARKET", Icons.Store, Theme.Good),
            new("AD_TITLE_WASHERS", "AD_TEXT_WASHERS", Icons.Washer, Theme.Gold),
        ];

    public static AdvertStage Build(Node parent)
    {
        Element canvas = parent.Canvas("Adverts", SortOrder);
        View view = canvas.Modal("Advert", Backdrop);
        Image window = view.Panel("Card", Theme.Panel, radius: 22)
            .Edged(Theme.Accent, 2)
            .Wide(Width)
            .AsColumn(16, new Padding(28, 22, 28, 22));
        (view.Moving, view.HiddenScale) = (window.Element, 0.92f);

        Element top = window.Row("Top", align: Anchor.Center);
        Image tag = top.Pill("Tag", Theme.Card).Tall(32);
        tag.Icon(Icons.Video, 20, Theme.Accent);
        tag.Text("AD_LABEL", Theme.Small, Theme.MutedInk);
        top.Spacer();
        (Image dial, Label secondsLeft) = Dial(top);

        Image stage = window.Panel("Picture", Theme.Card, radius: 18).Tall(PictureHeight);
        stage.Icon(Icons.Sparkle, 34, Theme.Gold).At(Anchor.TopLeft, 30, 26);
        stage.Icon(Icons.Sparkle, 24, Theme.Gold with { A = 0.7f }).At(Anchor.BottomRight, 36, 30);
        // Has no texture yet; it goes to the stage together with the promos, whose entries carry
        // an icon.
        Image picture = stage.Icon(null, 120).At(Anchor.Center);

        Label title = Localized(window, "Title", Theme.Title with { Wraps = true }, Theme.Ink);
        Label text = Localized(window, "Text", Theme.Message, Theme.MutedInk);

        Element reward = window.Row("Reward", spacing: 8, align: Anchor.Center);
        reward.Icon(Icons.Star, 22);
        reward.Text("AD_REWARD_HINT", Theme.Body, Theme.Gold);

        Element bottom = window.Row("Bottom", align: Anchor.Center);
        // The column grows into the spare width, which keeps the close button at the end of the
        // row.
        Element column = bottom.Column("Small print", spacing: 2).Growing();
        Label network = column.Label("Network", Theme.Small, Theme.Accent);
        column.Text("AD_SAMPLE_NOTE", Theme.Small with { Wraps = true }, Theme.MutedInk);
        // No click action is given here; the button goes to the stage with only its Escape key
        // set.
        Button close = bottom.Button("AD_CLOSE", color: Theme.Control).WithKey(Key.Escape);

        // Require needs a LocalizedLabel on each of these nodes: Localized adds those of the title
        // and text, and the close button's must come with its words.
        return canvas.Node.Add(
            new AdvertStage
            {
                _view = view,
                _picture = picture,
                _title = title.Node.Require<LocalizedLabel>(),
                _text = text.Node.Require<LocalizedLabel>(),
                _network = network,
                _secondsLeft = secondsLeft,
                _dial = dial,
                _rewardHint = reward.Node,
                _close = close,
                _closeWords = close.Words.Node.Require<LocalizedLabel>(),
                _promos = Promos,
            }
        );
    }

    /// <summary>A ring that empties as the seconds run out, with their number in it.</summary>
    private static (Image Fill, Label Seconds) Dial(Element row)
    {
        Image track = row.Panel("Dial", Theme.Track, Image.FullyRound).Sized(DialSize, DialSize);
        Image fill = track.Panel("Fill", Theme.Accent, Image.FullyRound).Filling();
        // Both rings get the same width, 46 / 9 or about 5.1, so the accent lies exactly on the
        // track.
        track.RingWidth = fill.RingWidth = DialSize / 9;
        fill.FillKind = FillKind.Radial;
        Label seconds = track.Label("Seconds", Theme.Centered).At(Anchor.Center);
        return (fill, seconds);
    }

    /// <summary>
    /// The LocalizedLabel is added without a key, so the label has no words of its own until one is
    /// set.
    /// </summary>
    private static Label Localized(Component parent, string name, TextStyle style, Color color)
    {
        Label label = parent.Label(name, style with { IsRightToLeft = true }, color);
        label.Node.Add(new LocalizedLabel());
        return label;
    }
}
