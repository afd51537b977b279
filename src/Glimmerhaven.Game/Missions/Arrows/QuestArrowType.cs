namespace Glimmerhaven.Game.Missions.Arrows;

/// <summary>The looks of a quest arrow, by what it points at.</summary>
internal enum QuestArrowType
{
    Standard = 0,
    ToolLayer = 1,
    PhotoTarget = 2,
}
