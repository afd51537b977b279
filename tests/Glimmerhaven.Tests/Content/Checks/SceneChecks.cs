using System.Reflection;
using Glimmerhaven.Content.Scenes;
using Glimmerhaven.Content.Sounds;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Tests.Content.Checks;

/// <summary>What can dangle in the game scene as it loads: sounds and channels named by the rules, layers, text keys.</summary>
internal static class SceneChecks
{
    /// <summary>Every sound and channel that the rules name by a constant has exactly one of its name.</summary>
    public static IEnumerable<string> DanglingSounds()
    {
        AudioController audio = GameAudio.NewController();
        string[] sounds = [.. audio._sfxSo.Select(sound => sound.Name)];
        string[] channels = [.. audio._channels.Select(entry => entry.ChannelName)];
        foreach (string name in Constants(typeof(SoundNames)).Where(name => sounds.Count(sound => sound == name) != 1))
            yield return $"The sound {name} is named by the rules, but the game has {sounds.Count(s => s == name)} of it.";
        foreach (string name in Constants(typeof(ChannelNames)).Where(name => channels.Count(c => c == name) != 1))
            yield return $"The channel {name} is named by the rules, but the game has {channels.Count(c => c == name)} of it.";
    }

    /// <summary>Loads the game scene and looks at every node: its layer is one the rules know, its texts have keys.</summary>
    public static IEnumerable<string> DanglingInScene(World world)
    {
        world.Scenes.Define(GameScene.Definition);
        world.Scenes.Load(GameScene.Name);
        HashSet<int> layers = [.. typeof(Layers).GetFields().Select(field => (int)field.GetValue(null)!)];
        foreach (Node node in world.Scenes.Roots.SelectMany(root => root.Tree()))
        {
            if (!layers.Contains(node.Layer))
                yield return $"{node.Path} is on layer {node.Layer}, which the rules do not know.";
            if (node.Get<LocalizedLabel>() is { Key.Length: > 0 } text && !world.Strings.Has(text.Key))
                yield return $"{node.Path} shows the text {text.Key}, which the table lacks.";
        }
    }

    private static IEnumerable<string> Constants(Type names) =>
        names
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!);
}
