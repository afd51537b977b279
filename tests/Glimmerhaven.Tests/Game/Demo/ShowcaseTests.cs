using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Scenes;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Diagnostics;
using Glimmerhaven.Game.Core.Demo;

namespace Glimmerhaven.Tests.Game.Demo;

public sealed class ShowcaseTests : WorldTest
{
    [Fact]
    public void The_animation_buttons_go_round_the_list_and_the_label_follows()
    {
        BkfCharactersDemo demo = OpenShowcase();
        Assert.Equal("[1/4] Walk", demo.animationNameText.Text);

        demo.OnPrevAnimationButtonClick();
        Assert.Equal("[4/4] Give money", demo.animationNameText.Text);
        demo.OnNextAnimationButtonClick();
        Assert.Equal("[1/4] Walk", demo.animationNameText.Text);

        demo.ChangeAllCharactersAnimationsToID(4);
        Assert.Equal("[1/4] Walk", demo.animationNameText.Text);
        Assert.Contains(Logged.Lines, line => line.Message == "Wrong animationID!!! ");
    }

    [Fact]
    public void An_accessory_pack_shows_alone()
    {
        BkfCharactersDemo demo = OpenShowcase();
        BkfTestAccessoriesPack hats = demo.accessoriesPacksArray[1];
        BkfTestAccessoriesPack bags = demo.accessoriesPacksArray[2];
        Assert.All([.. hats.gameObjectsArray, .. bags.gameObjectsArray], thing => Assert.False(thing.IsActive));

        demo.accessoriesDropdown.Value = 1;
        Assert.All(hats.gameObjectsArray, hat => Assert.True(hat.IsActive));
        demo.accessoriesDropdown.Value = 2;
        Assert.All(hats.gameObjectsArray, hat => Assert.False(hat.IsActive));
        Assert.All(bags.gameObjectsArray, bag => Assert.True(bag.IsActive));
    }

    [Fact]
    public void The_font_switcher_changes_only_the_labels_in_the_old_font()
    {
        Node screen = new("Screen");
        Label[] labels =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(i => screen.Child($"Label {i}").Add(new Label { Font = i < 3 ? Fonts.Usual : Fonts.Plain })),
        ];
        FontSwitcher switcher = Spawn(
            new FontSwitcher { _previousFontAsset = Fonts.Usual, _currentFontAsset = Fonts.Plain }
        );
        RunFrames();

        switcher.SwitchFonts();

        Assert.All(labels, label => Assert.Same(Fonts.Plain, label.Font));
        Assert.Equal(2, Logged.Lines.Count(line => line.Message.StartsWith("Ignored text component Screen/Label ")));
        Assert.Contains(Logged.Lines, line => line.Message == "Finished! Switched fonts for 3 compoenents");
    }

    private BkfCharactersDemo OpenShowcase()
    {
        World.Scenes.Define(ShowcaseScene.Definition);
        World.Scenes.Load(ShowcaseScene.Name);
        RunFrames(2);
        return World.Scenes.Roots.SelectMany(root => root.GetAllInChildren<BkfCharactersDemo>()).Single();
    }
}
