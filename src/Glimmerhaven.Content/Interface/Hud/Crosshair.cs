using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Game.UI.Controls;
using static Glimmerhaven.Content.Interface.Art.IconSheet;

namespace Glimmerhaven.Content.Interface.Hud;

/// <summary>The crosshair: a dot a metre in front of the eyes, a ring round it for what can be used, and a hint below.</summary>
internal static class Crosshair
{
    private const float Distance = 1;

    /// <summary>At this distance a metre is about 620 pixels of a screen 720 high.</summary>
    private const float DotSize = 0.016f;

    private const float RingSize = 0.042f;

    /// <summary>White, to take the cursor's colour, with a dark rim that shows it against pale walls.</summary>
    private static Texture Dot =>
        field ??= Draw(s => s.Solid(Circle(12, 12, 10), Theme.Panel with { A = 0.6f }).Solid(Circle(12, 12, 7)));

    public static PlayerCursorController AddTo(Node camera)
    {
        Node node = camera.Child("Crosshair", Vector3.Forward * Distance);
        SpriteRenderer ring = node.Child("Ring")
            .Add(
                new SpriteRenderer
                {
                    Texture = Icons.Ring,
                    Size = new Vector2(RingSize),
                    IsOnTop = true,
                }
            );
        SpriteRenderer dot = node.Child("Dot")
            .Add(
                new SpriteRenderer
                {
                    Texture = Dot,
                    Size = new Vector2(DotSize),
                    IsOnTop = true,
                }
            );
        WorldLabel hint = node.Child("Hint", Vector3.Down * 0.05f)
            .Add(
                new WorldLabel
                {
                    Size = new Vector2(0.45f, 0.05f),
                    LetterSize = 0.028f,
                    Backing = Theme.Panel with { A = 0.7f },
                    Style = Theme.Centered,
                    IsOnTop = true,
                }
            );
        return node.Add(
            new PlayerCursorController
            {
                _mainCursor = dot,
                _secondaryCursor = ring,
                _cursorHint = hint,
            }
        );
    }
}
