using System.Globalization;
using Glimmerhaven.Content.Interface.Hud;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.UI.Controls;

namespace Glimmerhaven.Tests.Game.Controls;

public sealed class PlayerCursorControllerTests : WorldTest
{
    [Fact]
    public void The_crosshair_starts_plain_and_shows_a_hint_as_written_even_in_arabic()
    {
        Restart(host => host with { Locale = CultureInfo.GetCultureInfo("ar") });
        World.Strings.Start(StringTable.Read(new MemoryStream("key,en,ar\nHINT,Full hands,abc"u8.ToArray())));
        Spawn(new LocalizationManager());
        PlayerCursorController cursor = Crosshair.AddTo(new Node("Camera"));
        RunFrames(2);
        Assert.True(LocalizationManager.HasRTLEnabled());
        Assert.False(cursor._secondaryCursor.Enabled || cursor._cursorHint.Enabled);

        cursor.ShowCursorHint("HINT");
        Assert.True(cursor._cursorHint.Enabled);
        Assert.Equal("abc", cursor._cursorHint.Text);

        cursor.ShowCursorHint("");
        Assert.False(cursor._cursorHint.Enabled);
    }
}
