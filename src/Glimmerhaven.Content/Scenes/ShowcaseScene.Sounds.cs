/*
 * Instantiates the sound engine under the scene's root and builds a panel at the top right to
 * drive it. The clip buttons come from a table of captions and actions that call the engine, while
 * the two toggles first copy the engine's present settings and then pass later changes on to it.
 * SidePanel draws on the canvas, so AddCanvas must have run before.
 */
using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Content.Sounds;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.Core.Audio.Banks;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class ShowcaseScene
{
    /// <summary>The sound banks, with a button for each kind of clip and the two switches.</summary>
    private void AddSounds()
    {
        SoundEngine engine = SoundBanks.Engine.Instantiate(root);
        Image panel = SidePanel("Sounds panel", Anchor.TopRight, "DEV_SOUND_BANKS");
        Element grid = panel.Box("Clips").AsGrid(2, 44);
        (string Key, Action Play)[] clips =
        [
            ("DEV_MUSIC_FIRST", () => engine.PlayMusic(MusicType.DEFAULT)),
            ("DEV_MUSIC_SECOND", () => engine.PlayMusic(MusicType.LEVEL1)),
            ("DEV_STEPS", engine.PlayWalkEffect),
            ("DEV_EFFECT_MOP", () => engine.PlayPlayerEffect(PlayerEffect.MOP_CLEAN)),
            ("DEV_EFFECT_RUBBISH", () => engine.PlayPlayerEffect(PlayerEffect.TRASH_COLLECT)),
            ("DEV_EFFECT_COINS", () => engine.PlayPlayerEffect(PlayerEffect.COIN)),
            ("DEV_UI_CLICK", () => engine.PlayUIClip(0)),
            ("DEV_GAME_DONE", () => engine.PlayGameEffect(GameplayEffect.TUTORIAL_DONE)),
        ];
        // The key is both the caption and the node's name, so two rows with one key would give two
        // nodes of the same name.
        foreach ((string key, Action play) in clips)
            grid.Button(key, play, icon: Icons.Play).Node.Name = key;

        Toggle music = panel.ToggleRow("DEV_MUSIC_SWITCH", Icons.Music);
        // Set before the handler is added, so showing the engine's present state does not write it
        // back through SetMusic.
        music.SetQuietly(engine.GetMusic());
        music.Changed.Add(engine.SetMusic);
        Toggle sounds = panel.ToggleRow("DEV_SOUND_SWITCH", Icons.Speaker);
        sounds.SetQuietly(engine.GetSound());
        sounds.Changed.Add(engine.SetSound);
    }
}
