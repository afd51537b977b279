/*
 * Lays out the window of a developer menu and connects it to a UIDevMenu, whose methods do the
 * work behind the buttons. The access code and the options are two columns inside one content
 * column, and the menu is given both nodes. The order of building matters: first the fields,
 * labels and empty rows, then the menu, which takes the fields and labels, and last the buttons,
 * whose handlers call the menu.
 */
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Text;
using Glimmerhaven.Game.UI.Screens.Dev;

namespace Glimmerhaven.Content.Interface.Screens;

/// <summary>
/// The testers' menu, in plain words of its own that no player reads: the access code, then rows of buttons that
/// add money, stars and experience, finish or start missions, unlock the tools and reset the skills.
/// </summary>
internal static class DevMenuScreen
{
    private const float Width = 720;

    /// <summary>
    /// Each number in these lists makes one button, in the order given here. The same number goes
    /// into the caption and to the menu, so the two cannot drift apart.
    /// </summary>
    public static readonly int[] Dollars = [100, 1000, 10000];
    public static readonly int[] Stars = [10, 100];
    public static readonly int[] Experience = [100, 1000];

    public static UIDevMenu Build(Element screens)
    {
        View view = screens.Modal("Developer menu");
        Image background = view.Panel("Window", Theme.Panel, radius: 22)
            .Edged()
            .Wide(Width)
            .AsColumn(14, new Padding(28, 22, 28, 24), Anchor.Center);
        (view.Moving, view.HiddenScale) = (background.Element, 0.95f);
        Element content = background.Column("Content", spacing: 14, align: Anchor.Center);
        Label title = content.Label("Title", Theme.Title);
        Element facts = content.Row("Facts", spacing: 24, align: Anchor.Center);
        Label time = facts.Label("Time", Theme.Body, Theme.MutedInk);
        Label completed = facts.Label("Completed", Theme.Body, Theme.MutedInk);

        // Neither this column nor the options are hidden here; which of them shows is left to the
        // menu.
        Element codeTab = content.Column("Access code", spacing: 12, align: Anchor.Center);
        TextField code = codeTab.TextField("Code", Caption.Plain("Access code")).Wide(320);
        code.IsSecret = true;
        code.MaxLength = 32;

        Element options = content.Column("Options", spacing: 10, align: Anchor.Center);
        Element money = Line(options, "Money");
        Element stars = Line(options, "Stars");
        Element xp = Line(options, "Experience");
        Element missions = Line(options, "Missions");
        Element tools = Line(options, "Tools");
        Element start = Line(options, "Start");
        Dropdown quests = start.Dropdown("Quest").Wide(300);
        // A child of the content and of neither column, so the button and its Escape key do not go
        // away when one of the columns is hidden.
        Button exit = content.Button(Caption.Plain("Exit"), color: Theme.Accent).Named("DevExit").WithKey(Key.Escape);

        // Has to come after the widgets it takes and before the buttons below, whose handlers hold
        // on to it.
        UIDevMenu menu = view.Node.Add(
            new UIDevMenu
            {
                _background = background.Node,
                _content = content.Node,
                _passwordTab = codeTab.Node,
                _devOptionsTab = options.Node,
                _passwordInputField = code,
                _titleLabel = title,
                _completedQuestsLabel = completed,
                _currentTimeLabel = time,
                _levelSelectDropdown = quests,
            }
        );
        // Each pass has its own amount variable, so the three handlers keep 100, 1000 and 10000
        // and do not all end up with the last.
        foreach (int amount in Dollars)
            Plain(money, $"+{amount} $", () => menu.OnAddMoneyButtonClicked(amount));
        foreach (int amount in Stars)
            Plain(stars, $"+{amount} stars", () => menu.OnAddStarsButtonClicked(amount));
        foreach (int amount in Experience)
            Plain(xp, $"+{amount} XP", () => menu.OnAddXPButtonClicked(amount));
        Plain(missions, "Complete tasks", menu.OnCompleteTasksButtonClicked);
        Plain(tools, "Unlock all tools", menu.OnUnlockAllToolsButtonClicked);
        Plain(tools, "Reset skills", menu.OnResetAllSkillsButtonClicked);
        Plain(tools, "Reset fame", menu.OnResetAllFameButtonClicked);
        Plain(start, "Start quest", menu.OnStartQuestButtonClicked);
        exit.Clicked.Add(menu.OnExitButtonClicked);
        return menu;
    }

    /// <summary>
    /// Returns a row that holds only its title, for the caller to add buttons to. The name serves
    /// twice, as the node's name and as the words shown.
    /// </summary>
    private static Element Line(Element options, string name)
    {
        Element row = options.Row(name, spacing: 10, align: Anchor.Center);
        row.Label("Name", Theme.Small with { Align = TextAlign.Right }, Theme.MutedInk, name).Wide(110);
        return row;
    }

    /// <summary>
    /// The words are both the caption and the node's name, so rewording a button also renames it:
    /// the first in the money row is named +100 $.
    /// </summary>
    private static void Plain(Element row, string words, Action onClick) =>
        row.Button(Caption.Plain(words), onClick).Named(words);
}
