using Glimmerhaven.Game.Core.Behaviours;

namespace Glimmerhaven.Game.Missions.Arrows;

/// <summary>The template of the arrows of one type.</summary>
internal sealed record QuestArrowPrefabElement(QuestArrowType Type, ITemplate<FollowingObject> ArrowPrefab);
