namespace Glimmerhaven.Game.Cleaning.Stains;

internal sealed partial class NewBlotsSpawner
{
    /// <summary>One stain template and the points where it is spawned, with the looks it may take.</summary>
    internal sealed record BlotElement
    {
        public required ITemplate<Blot> Blot { get; set; }

        /// <summary>One, chosen at random, replaces the template's own picture.</summary>
        public Texture[]? OverwriteTextures { get; set; }

        /// <summary>Tints for stains that are not blood; blood takes the player's blood colour.</summary>
        public Gradient[]? OverwriteColors { get; set; }

        public required SpawnPoint[] SpawnPoints { get; set; }

        public bool IsBlood { get; set; }
    }
}
