/*
 * Holds the IDs of owned skills and turns them into modifier changes. Loading copies the saved IDs
 * and unlocks their skills again in that order; a purchase appends an ID and applies its skill.
 * The list is handed to the database when the save signal is raised, so changes made in between
 * live only in memory.
 */
using Glimmerhaven.Game.Core.Saving;

namespace Glimmerhaven.Game.Missions.Progression;

/// <summary>Keeps the skills that the player owns, and rebuilds the modifiers from them on every start.</summary>
internal sealed class SkillsManager : Singleton<SkillsManager>
{
    private const string TableName = DataSaver.PlayerTable;
    private const string EntryID = DataSaver.PlayerEntry;
    private const string ValueID = "PlayerSkills";

    internal required Skill[] _skills;
    internal required Skill[] _fameSkills;
    internal Action<Skill>? SkillUnlocked;

    /// <summary>In the order bought, which matters when several kinds of skill change one modifier.</summary>
    private List<string> _ownedSkills = [];

    public enum SkillSupercategory
    {
        Skill,
        Fame,
    }

    public Skill[] GetSkills(SkillSupercategory supercategory) =>
        supercategory == SkillSupercategory.Fame ? _fameSkills : _skills;

    public bool IsSkillUnlocked(Skill skill) => _ownedSkills.Contains(skill.SkillID);

    /// <summary>Gives the player a skill, and says whether it is new. It reaches the file with the next save.</summary>
    public bool UnlockSkill(Skill skill)
    {
        if (IsSkillUnlocked(skill))
            return false;
        // Handlers run before the ID is added, so IsSkillUnlocked still returns false for this
        // skill inside them.
        SkillUnlocked?.Invoke(skill);
        _ownedSkills.Add(skill.SkillID);
        skill.UnlockSkill();
        return true;
    }

    public void RemoveAllSkills(SkillSupercategory category)
    {
        // Indices are gathered first, in ascending order, so the list does not shift while it is
        // being scanned. IDs outside the category are skipped and stay owned.
        List<int> indices = [];
        for (int i = 0; i < _ownedSkills.Count; i++)
        {
            if (Find(GetSkills(category), _ownedSkills[i]) is not { } skill)
                continue;
            skill.RemoveSkill();
            indices.Add(i);
        }

        for (int removed = 0; removed < indices.Count; removed++)
        {
            // Every earlier removal moved the later entries down by one: for indices 1 and 3, the
            // second removal is at 3 - 1 = 2.
            int index = indices[removed] - removed;
            Log.Info(
                $"In total there are {indices.Count} elements to remove. There are {_ownedSkills.Count} owned skills. Removing"
                    + $"at original index {indices[removed]} with offset -({indices.Count} - {indices.Count - removed}) = {-removed}"
                    + $"giving offset index {index}."
            );
            Log.Info($"Which is {_ownedSkills[index]}");
            _ownedSkills.RemoveAt(index);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        DataSaver.OnDataLoaded.Add(DataLoaded);
        DataSaver.OnDataSave.Add(SaveData);
    }

    private static Skill? Find(Skill[] skills, string id) => Array.Find(skills, skill => skill.SkillID == id);

    private void DataLoaded()
    {
        // With nothing saved, the owned list and the modifiers stay as they are.
        if (!DataSaver.Instance.TryGetData(TableName, EntryID, ValueID, out List<string>? saved))
            return;

        _ownedSkills = [.. saved];
        foreach (string id in _ownedSkills)
        {
            // Applies the effect without raising SkillUnlocked. An unknown ID is only logged; it
            // stays in the list and is saved again.
            if ((Find(_skills, id) ?? Find(_fameSkills, id)) is { } skill)
                skill.UnlockSkill();
            else
                Log.Error($"Something went wrong while loading skill {id}");
        }
    }

    private void SaveData() => DataSaver.Instance.SetData(TableName, EntryID, ValueID, _ownedSkills);
}
