namespace Glimmerhaven.Game.Core.Audio;

/// <summary>A channel and the name by which callers ask for it.</summary>
internal sealed record AudioChannelReference(string ChannelName, AudioChannelSO Channel);
