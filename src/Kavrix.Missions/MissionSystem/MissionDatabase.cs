using Kavrix.QuickDatabase;

namespace Kavrix.MissionSystem;

/// <summary>One mission's saved completion.</summary>
[Serializable]
public sealed class MissionData
{
    public string ID = "";
    public bool IsCompleted;
}

/// <summary>The saved completion flags of every mission, by mission identifier.</summary>
public sealed class MissionDatabase : ScriptableDataObject
{
    public List<MissionData> datas = [];

    /// <summary>The mission's flag; the first query of a mission adds its record and saves.</summary>
    public bool GetIsCompleted(Mission mission) => GetOrAddMissionData(mission).IsCompleted;

    /// <summary>Sets the mission's flag and saves, also when it did not change.</summary>
    public void SetIsCompleted(Mission mission, bool isCompleted)
    {
        GetOrAddMissionData(mission).IsCompleted = isCompleted;
        this.Save();
    }

    private MissionData GetOrAddMissionData(Mission mission)
    {
        if (TryGetMissionData(mission, out var data)) return data;
        data = new MissionData { ID = mission.MissionID, IsCompleted = false };
        datas.Add(data);
        this.Save();
        return data;
    }

    private bool TryGetMissionData(Mission mission, out MissionData data)
    {
        foreach (var record in datas)
        {
            if (record == null || !string.Equals(record.ID, mission.MissionID, StringComparison.Ordinal)) continue;
            data = record;
            return true;
        }
        data = null!;
        return false;
    }
}
