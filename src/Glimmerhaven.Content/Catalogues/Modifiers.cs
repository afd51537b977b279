/*
 * Holds one modifier for each skill effect, shared by whoever uses the same Modifiers object.
 * Skills picks its icons by comparing against these properties, so they must keep returning the
 * same instances.
 */
using Glimmerhaven.Game.Missions.Progression;

namespace Glimmerhaven.Content.Catalogues;

/// <summary>Every number that a skill can raise.</summary>
internal sealed class Modifiers : PerWorld<Modifiers>
{
    public Modifier WalkingSpeed { get; } = new("Walking speed");

    public Modifier MopPower { get; } = new("Mop power");

    public Modifier SpongePower { get; } = new("Sponge power");

    public Modifier TrashCapacity { get; } = new("Trash capacity");

    public Modifier CashGained { get; } = new("Dollars gained");

    public Modifier StarsGained { get; } = new("Stars gained");

    public Modifier XpGained { get; } = new("Experience gained");

    /// <summary>
    /// Listed by hand: a new modifier must be added here too.
    /// </summary>
    public Modifier[] All => [WalkingSpeed, MopPower, SpongePower, TrashCapacity, CashGained, StarsGained, XpGained];
}
