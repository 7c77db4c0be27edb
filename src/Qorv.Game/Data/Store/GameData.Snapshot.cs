namespace Qorv.Game.Data;

// The snapshot from which an interrupted run is resumed.
public sealed partial class GameData
{
    /// <summary>Every snapshot that was ever written names the stage of its run.</summary>
    private const string SnapshotMark = nameof(Data.SaveRunTimeData.m_nSceneSN);

    public readonly string m_strRunTimeSaveDataPath = "/RunTimeSave.byte";

    /// <summary>The snapshot found at the last lobby entry.</summary>
    public SaveRunTimeData? m_aSaveRunTimeData;

    /// <summary>The snapshot last written by this process.</summary>
    public SaveRunTimeData? m_aTempSaveRunTimeData;

    /// <summary>
    /// The run has ended, but the disk refused the profile that banks it: its snapshot stays on the disk until that profile is
    /// written, so that a stop meanwhile still leaves the run to continue, and this process no longer offers it.
    /// </summary>
    private bool snapshotOutlived;

    /// <summary>Reads the snapshot into <see cref="m_aSaveRunTimeData"/> and tells whether there is one.</summary>
    public bool HasRunTimeData()
    {
        m_aSaveRunTimeData = ReadSaveRunTimeData();
        return m_aSaveRunTimeData is not null;
    }

    /// <summary>The stored snapshot; none when the file is missing or damaged, and then a damaged one is kept aside.</summary>
    public SaveRunTimeData? ReadSaveRunTimeData()
    {
        if (snapshotOutlived || !Storage.Exists(m_strRunTimeSaveDataPath))
            return null;

        var run = Open<SaveRunTimeData>(m_strRunTimeSaveDataPath, "ReadSaveRunTimeData m_strSaveDataPath Error ", SnapshotMark).Value;
        if (run is null)
            unreadable.Keep(m_strRunTimeSaveDataPath);
        return run;
    }

    /// <summary>
    /// Ends the run that could be resumed. The profile's waiting changes, which hold what the run brought in, are written first:
    /// a stop at any moment leaves the run to continue or its rewards in the profile.
    /// </summary>
    public void DelRunTimeData()
    {
        snapshotOutlived = true;
        FlushPlayerData();
        if (profileBehind)
            MyLog.LogWarning($"{Path.GetFileName(m_strRunTimeSaveDataPath)} is kept until the profile that banks its run can be written.");
        else
            DeleteOutlivedSnapshot();
    }

    private void DeleteOutlivedSnapshot()
    {
        if (snapshotOutlived && ChangeFile(m_strRunTimeSaveDataPath, () => Storage.Delete(m_strRunTimeSaveDataPath)))
            snapshotOutlived = false;
    }

    /// <summary>Makes a snapshot the stored one, after the profile's waiting changes, so that the two reach the disk in order.</summary>
    public void WriteRunTimeData(SaveRunTimeData snapshot)
    {
        m_aTempSaveRunTimeData = snapshot;
        snapshotOutlived = false;
        FlushPlayerData();
        ChangeFile(m_strRunTimeSaveDataPath, () =>
        {
            var bytes = Seal(snapshot);
            unreadable.MoveRestAside();
            Storage.Write(m_strRunTimeSaveDataPath, bytes);
        });
    }
}
