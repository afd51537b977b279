using Glimmerhaven.Engine.Animation;

namespace Glimmerhaven.Content.Props.Store;

/// <summary>The named nodes of a built box: its root, the clips that open and close it, its flaps and its spots.</summary>
internal sealed record CardboxAnchors(Node Box, ClipPlayer Clips, IReadOnlyList<Node> Flaps, IReadOnlyList<Node> Spots);
