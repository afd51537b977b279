/*
 * Shows a row of customers in the showcase, with a panel to change their animation and
 * accessories. AddCharacters assembles the figures, collecting their hats and bags as it goes,
 * groups those into accessory packs, builds the panel, and gives it all to a BkfCharactersDemo
 * that the two buttons call. StatesOf turns a look's moves into animation states, and PartyHat
 * models a hat on a head bone. Packs and AccessoryKeys are matched by position.
 */
using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Content.Props.People;
using Glimmerhaven.Engine.Animation;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Game.Core.Demo;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class ShowcaseScene
{
    private const int Figures = 5;
    private const float FigureSpacing = 0.85f;

    /// <summary>
    /// One colour for each of the five figures; with more figures the colours repeat from the
    /// first.
    /// </summary>
    private static readonly Color[] HatColours = [Coral, Sky, Mustard, Lime, Lilac];

    /// <summary>Five of the shop's customers in a row, playing their clips, with two lists and two buttons to drive them.</summary>
    private void AddCharacters()
    {
        // Carries the accessory packs and the demo; the figures themselves are placed through the
        // room's spots.
        Node row = root.Child("Characters");
        List<BkfTestCharacter> characters = [];
        List<Node> hats = [];
        List<Node> bags = [];
        for (int i = 0; i < Figures; i++)
        {
            // The remainder wraps round to the first look when there are fewer looks than figures.
            CustomerLook look = CustomersLooks.All[i % CustomersLooks.All.Count];
            // Centres the row on x = 5: the first of five stands at 5 - 2 * 0.85 = 3.3 and the
            // last at 6.7. Dividing by 2f keeps the half step that an even number of figures
            // needs.
            float x = 5 + (i - (Figures - 1) / 2f) * FigureSpacing;
            Node figure = _room.Spot($"Figure {i + 1}", x, 5.3f, 180);
            (Node model, IReadOnlyDictionary<string, Node> bones) = Customers.Assemble(figure, look);
            // The shadow widens with the look's girth, so a stouter figure does not outgrow it.
            figure.Add(new BlobShadow { Size = new Vector2(0.6f * look.Girth, 0.5f * look.Girth) });
            model.Add(new Animator(StatesOf(look)));
            characters.Add(model.Add(new BkfTestCharacter()));
            // Hat and bag belong to bones, so they follow the animation; the lists gather them
            // across figures so that a pack can hold one kind for the whole row.
            hats.Add(PartyHat(bones[CustomersBodies.Head], look, HatColours[i % HatColours.Length]));
            bags.Add(bones[CustomersBodies.ShoppingBag]);
        }

        // Keep this order in step with AccessoryKeys. The first pack is empty, which gives the
        // list a choice of wearing nothing.
        BkfTestAccessoriesPack[] packs =
        [
            row.Child("No accessories").Add(new BkfTestAccessoriesPack { gameObjectsArray = [] }),
            row.Child("Party hats").Add(new BkfTestAccessoriesPack { gameObjectsArray = [.. hats] }),
            row.Child("Shopping bags").Add(new BkfTestAccessoriesPack { gameObjectsArray = [.. bags] }),
        ];

        Image panel = SidePanel("Characters panel", Anchor.TopLeft, "DEV_CHARACTERS");
        panel.Overline("DEV_ANIMATION");
        Dropdown animations = panel.Dropdown("Animations");
        Element stepper = panel.Row("Stepper", 8, Anchor.Center);
        Button previous = stepper.IconButton(Icons.ChevronLeft, size: 40);
        Label current = stepper.Label("Animation name", Theme.Body, Theme.Accent).Growing();
        current.Style = Theme.Centered;
        Button next = stepper.IconButton(Icons.ChevronRight, size: 40);
        panel.Overline("DEV_ACCESSORIES");
        // Looks up each pack's place in the array to find its key, so a pack added without a key
        // would throw here.
        Dropdown accessories = panel.Dropdown(
            "Accessories",
            [.. packs.Select(pack => World.Current.Strings.Get(AccessoryKeys[Array.IndexOf(packs, pack)]))]
        );

        // The names come from the first look alone, so the other looks need states of the same
        // names to play along.
        BkfCharactersDemo demo = row.Add(
            new BkfCharactersDemo
            {
                animationStatesNames = [.. CustomersMoves.For(CustomersLooks.All[0]).Select(move => move.Name)],
                testCharactersArray = [.. characters],
                animationsDropdown = animations,
                accessoriesDropdown = accessories,
                animationNameText = current,
                accessoriesPacksArray = packs,
            }
        );
        // Wired last, because the handlers belong to the demo, which itself needs the label and
        // lists built before it.
        previous.Clicked.Add(demo.OnPrevAnimationButtonClick);
        next.Clicked.Add(demo.OnNextAnimationButtonClick);
    }

    /// <summary>
    /// The texts' keys in the order of the packs array: none, hats, bags.
    /// </summary>
    private static readonly string[] AccessoryKeys =
    [
        "DEV_ACCESSORIES_NONE",
        "DEV_ACCESSORIES_HATS",
        "DEV_ACCESSORIES_BAGS",
    ];

    /// <summary>The look's four clips, idle first, each a state named after its clip.</summary>
    private static AnimationStates StatesOf(CustomerLook look)
    {
        // Needs at least two moves: the second one's clip goes to the constructor, then With is
        // called for every move in order, the second included, each call building on the result of
        // the last.
        IReadOnlyList<CustomerMove> moves = look.Moves;
        AnimationStates states = new(moves[1].Clip);
        return moves.Aggregate(states, (all, move) => all.With(move.Clip));
    }

    /// <summary>A striped paper cone on the crown, which grows with the look.</summary>
    private static Node PartyHat(Node head, CustomerLook look, Color colour)
    {
        // The cone narrows from 0.09 to 0.005 over a height of 0.22, and the ball at 0.225 covers
        // its tip.
        Model m = new("Party hat");
        m.Cylinder(0.09, 0.22, colour, topRadius: 0.005).On(0, 0, 0);
        m.Torus(0.085, 0.012, Cream).At(0, 0.02, 0);
        m.Ball(0.025, Cream).At(0, 0.225, 0);
        // Height sets both the hat's place and its scale: a look of height 1.1 wears it 0.44 above
        // the head bone at 1.1 times its size.
        Node hat = head.Child("Party hat", new Vector3(0, 0.4f * look.Height, -0.02f), Quaternion.Euler(-8, 0, 6));
        hat.LocalScale = new Vector3(look.Height);
        // Not static, because the hat moves with the head bone.
        hat.Add(new MeshRenderer(m.ToMesh()) { IsStatic = false });
        return hat;
    }
}
