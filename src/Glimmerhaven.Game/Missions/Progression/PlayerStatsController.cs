using Glimmerhaven.Game.Core.Events;
using Glimmerhaven.Game.Core.Saving;

namespace Glimmerhaven.Game.Missions.Progression;

/// <summary>The player's level and experience. Changes go into the database and reach the file with the next save.</summary>
internal sealed class PlayerStatsController : Singleton<PlayerStatsController>
{
    private const string TableID = DataSaver.PlayerTable;
    private const string EntryID = DataSaver.PlayerEntry;
    private const string LevelValueID = "PlayerLevel";
    private const string XPValueID = "PlayerXP";
    private const int XpStep = 20;

    /// <summary>Out of any player's reach; it keeps a damaged save from overflowing the thresholds.</summary>
    private const int HighestLoadedLevel = 1_000_000;

    internal required Modifier _xpGainedMoifier;
    internal required IntEventChannelSO _levelChangedEvent;
    internal required FloatEventChannelSO _xpChangedNormalisedEvent;

    private int _level = 1;
    private int _xp;

    public bool DataLoaded { get; private set; }

    public int Level
    {
        get => _level;
        set
        {
            _level = value;
            _levelChangedEvent.RaiseEvent(value);
            Store();
        }
    }

    /// <summary>The points within the current level. Those beyond its threshold carry over into the next.</summary>
    public int XP
    {
        get => _xp;
        set
        {
            _xp = value;
            while (_xp >= Threshold)
            {
                _xp -= Threshold;
                Level++;
            }
            _xpChangedNormalisedEvent.RaiseEvent(XPNormalised);
            Store();
        }
    }

    public float XPNormalised => (float)_xp / Threshold;

    private int Threshold => XpToGainLevel(_level + 1);

    /// <summary>The points needed to reach a level from the one below.</summary>
    public static int XpToGainLevel(int level) => level >= 2 ? XpStep * (level + 1) : 0;

    public void GainXP(int xp, bool useModifier)
    {
        int amount = useModifier ? (int)(xp * _xpGainedMoifier.Value) : xp;
        Log.Info($"Gained {amount} xp");
        // However much the developer menu hands out, the points neither wrap round nor go below none.
        XP = (int)Math.Clamp((long)_xp + amount, 0, int.MaxValue);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        DataSaver.OnDataLoaded.Add(LoadData);
    }

    private void LoadData()
    {
        DataSaver saver = DataSaver.Instance;
        Level = saver.TryGetData(TableID, EntryID, LevelValueID, out int level)
            ? Math.Clamp(level, 0, HighestLoadedLevel)
            : 1;
        XP = Math.Max(saver.GetData<int>(TableID, EntryID, XPValueID).Value, 0);
        DataLoaded = true;
    }

    // Both values are stored together: a load that levels up stores neither, and one alone would lose those levels.
    private void Store()
    {
        if (!DataLoaded)
            return;
        DataSaver.Instance.SetData(TableID, EntryID, LevelValueID, _level);
        DataSaver.Instance.SetData(TableID, EntryID, XPValueID, _xp);
    }
}
