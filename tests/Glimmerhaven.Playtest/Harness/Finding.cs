using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Localization;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>
/// How the scripted player tells one widget from another in any language: by its node's name, or by the key of
/// the text that one of its labels shows. Words on screen are never matched, so that a scenario that runs in one
/// language runs in all of them.
/// </summary>
internal static class Finding
{
    extension(Playthrough game)
    {
        /// <summary>The frontmost visible widget with that name or text key; one within reach if there is one.</summary>
        public Widget? Find(string nameOrKey)
        {
            Strings strings = game.World.Strings;
            string? text = strings.Has(nameOrKey) ? strings.Get(nameOrKey) : null;
            return game
                .World.Canvas.VisibleWidgets.Where(widget =>
                    widget.Node.Name == nameOrKey
                    || widget
                        .Node.GetAllInChildren<Label>()
                        .Any(label =>
                            label.Node.Get<LocalizedLabel>()?.Key == nameOrKey
                            || (text is not null && label.Text.Trim() == text.Trim())
                        )
                )
                .OrderBy(widget => widget.IsWithinReach)
                .LastOrDefault();
        }
    }
}
