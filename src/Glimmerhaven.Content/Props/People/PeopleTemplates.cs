using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Simple;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.People;

/// <summary>
/// Templates of the people the player talks to. Each is aimed at as one piece: its model, on a child named "Model", is
/// what an outline works on, and a box round it stops the player walking through.
/// </summary>
internal static class PeopleTemplates
{
    private static readonly (Color Cardigan, Color Trousers, Color Hair)[] ClientClothes =
    [
        (Sage, Cardboard, Ink),
        (Wine, Slate, Stone),
        (Coral, Denim, Mustard),
        (Olive, Charcoal, Soil),
        (Porcelain, Navy, Walnut),
        (Plum, Charcoal, Porcelain),
    ];

    /// <summary>The player's lawyer, who waits in the hideout for the first talk.</summary>
    public static Template<Node> Lawyer { get; } = Person("Lawyer", Figures.Lawyer);

    /// <summary>The clients who stand outside the mission places, one look after another.</summary>
    public static IReadOnlyList<Template<Node>> Clients { get; } =
    [
        .. ClientClothes.Select(
            (clothes, look) =>
                Person($"Client {look + 1}", Figures.Client(clothes.Cardigan, clothes.Trousers, clothes.Hair))
        ),
    ];

    /// <summary>Stands a person on a spot, as its only child, facing the way the spot faces.</summary>
    public static Node Stand(Node spot, Template<Node> person) => person.Instantiate(spot);

    /// <summary>Stands a client on a spot, who says their piece when talked to, and then does what follows, if anything.</summary>
    public static Node StandClient(Node spot, Template<Node> client, string words, Action? afterTalk = null)
    {
        Node person = Stand(spot, client);
        person.Add(
            new ShowMessageInteractable
            {
                defaultAction = ActionType.TALK_CLIENT,
                IgnoresGrabbedObjects = true,
                ToOutline = person.Find("Model"),
                _messageTextKey = words,
                _messageAction = afterTalk,
            }
        );
        return person;
    }

    private static Template<Node> Person(string name, Prop look) => new(name, node =>
        {
            LooseLooks.Dress(node, look);
            return node;
        });
}
