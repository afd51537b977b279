using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Core.Spawning;

namespace Glimmerhaven.Game.Store;

/// <summary>The store's stains, waiting to be spilt again.</summary>
internal sealed class BlotsPool : ComponentPool<Blot>;
